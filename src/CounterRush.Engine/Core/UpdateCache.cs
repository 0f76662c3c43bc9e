using System.Reflection;

namespace CounterRush.Engine.Core;

/// <summary>Remembers which component types override Update so the loop skips the rest.</summary>
internal static class UpdateCache
{
    private static readonly Dictionary<Type, bool> Cache = new();

    public static bool Overrides(Type t)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(t, out var v)) return v;
            var m = t.GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            v = m != null && m.DeclaringType != typeof(Component);
            Cache[t] = v;
            return v;
        }
    }
}
