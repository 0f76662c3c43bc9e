namespace CounterRush.Engine.Core;

/// <summary>A named, tagged object of a scene (or a template outside any scene) holding components and a transform.</summary>
public sealed partial class GameObject
{
    private static int _nextId;
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Creates a live object in the current scene, optionally under a parent.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null) : this(name, parent?.GameObject.IsTemplate ?? false)
    {
        if (parent != null) Transform.SetParent(parent, false);
    }

    private GameObject(string name, bool isTemplate)
    {
        Name = name;
        _isTemplate = isTemplate;
        Id = ++_nextId;
        Transform = new Transform(this);
        if (!isTemplate) World.Register(this);
    }

    /// <summary>An object that is not registered yet (the cloner registers the finished tree).</summary>
    internal static GameObject CreateDetached(string name) => new(name, true) { _detached = true };

    private bool _detached;

    /// <summary>Sets the active flag without running hooks (used while building copies).</summary>
    internal void SetActiveSilently(bool value) => _activeSelf = value;

    /// <summary>Creates a template object: never updated nor drawn, only copied with <see cref="Instantiate"/>.</summary>
    public static GameObject Template(string name) => new(name, true);

    /// <summary>Creates a child (a template child under a template, else a live object).</summary>
    public static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name, parent.IsTemplate);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    public string Name { get; set; }
    /// <summary>The object's tag; the world keeps its objects indexed by tag, so a tag search costs what it finds.</summary>
    public string Tag
    {
        get => _tag;
        set
        {
            if (string.Equals(_tag, value, StringComparison.Ordinal)) return;
            var old = _tag;
            _tag = value;
            if (RegistrationIndex > 0 && !IsDestroyed) World.Retag(this, old);
        }
    }
    private string _tag = "Untagged";
    /// <summary>Order of joining the world (0: not live); the world's lists keep this order.</summary>
    internal long RegistrationIndex { get; set; }
    /// <summary>Creation number: later objects have larger ids.</summary>
    public int Id { get; private set; }
    public bool IsTemplate => _isTemplate && !_detached;
    private readonly bool _isTemplate;
    public bool IsDestroyed { get; internal set; }
    /// <summary>True once destroy was requested (it happens at the end of the frame).</summary>
    public bool IsDestroyPending { get; internal set; }
    /// <summary>Survives scene loads.</summary>
    public bool KeepOnLoad { get; internal set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and all its ancestors active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return !IsDestroyed;
        }
    }

    /// <summary>Shows or hides the object and its subtree, running enable/disable hooks.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        var was = ActiveInHierarchy;
        _activeSelf = value;
        OnHierarchyChanged(was);
    }

    internal void OnHierarchyChanged(bool wasActive)
    {
        if (IsTemplate || IsDestroyed) return;
        var now = ActiveInHierarchy;
        if (now == wasActive) return;
        Propagate(this, now, true);
    }

    private static void Propagate(GameObject go, bool active, bool isRoot = false)
    {
        if (!isRoot && !go._activeSelf) return; // its subtree's state did not change
        if (active) World.Activate(go);
        else World.Deactivate(go);
        for (int i = 0; i < go.Transform.ChildCount; i++) Propagate(go.Transform.GetChild(i).GameObject, active);
    }

    /// <summary>Adds a new component of type T.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a prepared component instance.</summary>
    public Component AddComponent(Component c)
    {
        if (c.GameObject != null) throw new InvalidOperationException("The component already belongs to an object.");
        c.GameObject = this;
        _components.Add(c);
        if (!IsTemplate)
        {
            World.RegisterComponent(c);
            if (ActiveInHierarchy) World.Activate(c);
        }
        return c;
    }

    internal void AttachClone(Component c)
    {
        c.GameObject = this;
        _components.Add(c);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>True and the component when this object has one of type T.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>All components of type T on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>The first component of type T on this object or a descendant (depth-first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!includeInactive && !child.GameObject.ActiveSelf) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>All components of type T on this object and its descendants, depth-first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, includeInactive, list);
        return list;
    }

    private static void Collect<T>(GameObject go, bool includeInactive, List<T> list) where T : class
    {
        if (!includeInactive && !go.ActiveSelf) return;
        foreach (var c in go._components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        for (int i = 0; i < go.Transform.ChildCount; i++) Collect(go.Transform.GetChild(i).GameObject, includeInactive, list);
    }

    /// <summary>The first component of type T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Calls the named parameterless method on every component of this object that has it.</summary>
    public bool SendMessage(string method) => MessageCache.Send(this, method);

    /// <summary>True when the object has the given tag.</summary>
    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;
}
