/*
 * Send resolves the name against each component's runtime type through Lookup, invokes the match
 * and passes a returned IEnumerator to StartCoroutine. Its result tells whether a method was
 * found, whatever that method returned.
 */
using System.Reflection;

namespace CounterRush.Engine.Core;

/// <summary>Calls parameterless methods by name on an object's components (animation events, SendMessage).</summary>
internal static class MessageCache
{
    private static readonly Dictionary<(Type, string), MethodInfo?> Cache = new();

    public static bool Send(GameObject go, string method)
    {
        var any = false;
        // Snapshot, because an invoked method may add or remove components.
        foreach (var c in go.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var m = Lookup(c.GetType(), method);
            if (m == null) continue;
            any = true;
            var r = m.Invoke(c, null);
            if (r is System.Collections.IEnumerator e) c.StartCoroutine(e);
        }
        return any;
    }

    private static MethodInfo? Lookup(Type t, string name)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((t, name), out var m)) return m;
            m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            // A miss is stored as null too, so reflection runs once per type and name.
            Cache[(t, name)] = m;
            return m;
        }
    }
}
