namespace CounterRush.Engine.Core;

public sealed partial class GameObject
{
    /// <summary>The first active live object with this name (creation order), or null.</summary>
    public static GameObject? Find(string name)
    {
        foreach (var go in World.Objects)
            if (go.Name == name && !go.IsDestroyed && go.ActiveInHierarchy) return go;
        return null;
    }

    /// <summary>The first live object with this name, active or not, or null.</summary>
    public static GameObject? FindIncludingInactive(string name)
    {
        foreach (var go in World.Objects)
            if (go.Name == name && !go.IsDestroyed) return go;
        return null;
    }

    /// <summary>The first active object with this tag (creation order), or null.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        var tagged = World.Tagged(tag);
        for (int i = 0; i < tagged.Count; i++)
        {
            var go = tagged[i];
            if (!go.IsDestroyed && go.ActiveInHierarchy) return go;
        }
        return null;
    }

    /// <summary>All active objects with this tag, in creation order.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        FindGameObjectsWithTag(tag, list);
        return list.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the active objects with this tag, in creation order.</summary>
    public static void FindGameObjectsWithTag(string tag, List<GameObject> results)
    {
        results.Clear();
        var tagged = World.Tagged(tag);
        for (int i = 0; i < tagged.Count; i++)
        {
            var go = tagged[i];
            if (!go.IsDestroyed && go.ActiveInHierarchy) results.Add(go);
        }
    }

    /// <summary>The first live component of type T in the scene (active objects only), or null.</summary>
    public static T? FindObjectOfType<T>() where T : class
    {
        foreach (var c in World.Components)
            if (c is T t && !c.IsDestroyed && c.GameObject.ActiveInHierarchy) return t;
        return null;
    }

    /// <summary>
    /// A deep copy of <paramref name="original"/> (children, components and their field values; references inside the
    /// copied tree point at the copies). The copy's root is named original name + "(Clone)".
    /// </summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null, Vector3? position = null)
    {
        var copy = Cloner.Clone(original, parent, position);
        return copy;
    }

    /// <summary>Destroys the object at the end of this frame (or after <paramref name="delay"/> seconds of game time).</summary>
    public static void Destroy(GameObject? go, float delay = 0f)
    {
        if (go == null || go.IsDestroyed) return;
        if (delay > 0f) World.Timers.Schedule(null, () => Destroy(go), delay, 0f, false, false);
        else World.QueueDestroy(go);
    }

    /// <summary>Destroys a component at the end of this frame.</summary>
    public static void Destroy(Component? c)
    {
        if (c == null || c.IsDestroyed) return;
        World.QueueDestroy(c);
    }

    /// <summary>Marks an object (a root) to survive scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent != null) root = root.Parent;
        root.GameObject.KeepOnLoad = true;
    }
}
