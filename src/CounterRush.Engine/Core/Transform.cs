namespace CounterRush.Engine.Core;

/// <summary>Position, scale and rotation of an object relative to its parent, and the ordered child list.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent => _parent;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>Position relative to the parent (z is depth).</summary>
    public Vector3 LocalPosition { get; set; }
    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;
    /// <summary>Rotation about z in degrees, counter-clockwise, relative to the parent.</summary>
    public float LocalRotation { get; set; }

    public Transform GetChild(int index) => _children[index];

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => _parent == null ? LocalPosition : _parent.TransformPoint(LocalPosition);
        set => LocalPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        get => _parent == null ? LocalRotation : _parent.Rotation + LocalRotation;
        set => LocalRotation = _parent == null ? value : value - _parent.Rotation;
    }

    /// <summary>World scale (the product of the scales up the hierarchy; rotation ignored).</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (_parent == null) return LocalScale;
            var p = _parent.LossyScale;
            return new Vector3(p.X * LocalScale.X, p.Y * LocalScale.Y, p.Z * LocalScale.Z);
        }
    }

    /// <summary>Maps a point from this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        WorldPose(out var p, out var rotation, out var s);
        return Apply(p, rotation, s, local);
    }

    /// <summary>Maps a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        WorldPose(out var p, out var rotation, out var s);
        var v = new Vector2(world.X - p.X, world.Y - p.Y).Rotate(-rotation);
        return new Vector3(s.X == 0 ? 0 : v.X / s.X, s.Y == 0 ? 0 : v.Y / s.Y, world.Z - p.Z);
    }

    // World position, rotation and scale in one walk up the hierarchy: each level is the parent's pose applied to
    // the local values, summed and multiplied from the root down, as Position, Rotation and LossyScale define them.
    private void WorldPose(out Vector3 position, out float rotation, out Vector3 scale)
    {
        if (_parent == null)
        {
            position = LocalPosition;
            rotation = LocalRotation;
            scale = LocalScale;
            return;
        }
        _parent.WorldPose(out var pp, out var pr, out var ps);
        position = Apply(pp, pr, ps, LocalPosition);
        rotation = pr + LocalRotation;
        var ls = LocalScale;
        scale = new Vector3(ps.X * ls.X, ps.Y * ls.Y, ps.Z * ls.Z);
    }

    private static Vector3 Apply(Vector3 p, float rotation, Vector3 s, Vector3 local)
    {
        var v = new Vector2(local.X * s.X, local.Y * s.Y).Rotate(rotation);
        return new Vector3(p.X + v.X, p.Y + v.Y, p.Z + local.Z);
    }

    /// <summary>Re-parents, keeping the world position when <paramref name="worldPositionStays"/> is true.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent) return;
        for (var t = parent; t != null; t = t._parent)
            if (t == this) throw new InvalidOperationException("An object cannot be its own ancestor.");
        var world = Position;
        var wasActive = GameObject.ActiveInHierarchy;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        if (worldPositionStays) Position = world;
        GameObject.OnHierarchyChanged(wasActive);
    }

    /// <summary>Index among the parent's children.</summary>
    public int SiblingIndex => _parent?._children.IndexOf(this) ?? 0;

    /// <summary>Moves this object to the end of its parent's child list (drawn last, on top).</summary>
    public void SetAsLastSibling()
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        _parent._children.Add(this);
    }

    /// <summary>Moves this object to the start of its parent's child list.</summary>
    public void SetAsFirstSibling()
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        _parent._children.Insert(0, this);
    }

    /// <summary>Finds a descendant by a name or a '/'-separated path of names, active or not.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
                if (c.GameObject.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Finds a descendant at any depth by name, active or not (depth-first).</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.GameObject.Name == name) return c;
            var d = c.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>Re-parents without hooks or position changes (used while building copies).</summary>
    internal void SetParentSilently(Transform parent)
    {
        _parent?._children.Remove(this);
        _parent = parent;
        parent._children.Add(this);
    }

    internal void DetachChild(Transform child) => _children.Remove(child);
}
