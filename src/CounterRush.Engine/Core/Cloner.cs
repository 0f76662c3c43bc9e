/*
 * Builds a live copy of a GameObject tree in two passes. CopyTree makes detached objects with
 * shallow component copies and records original-to-copy pairs in a map; RemapFields then redirects
 * references in the copied components through that finished map. Only afterwards does Clone place
 * the root, call OnCloned, register the tree with World and activate it, in that order. FieldCache
 * is the one state kept between calls.
 */
using System.Collections;
using System.Reflection;

namespace CounterRush.Engine.Core;

/// <summary>Deep copies of object trees with references into the tree remapped to the copies.</summary>
internal static class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(GameObject original, Transform? parent, Vector3? position)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(original, null, map, isRoot: true);
        // Waits for the complete map, since a component may refer to an object that is copied
        // after it.
        foreach (var pair in map.ToArray())
            if (pair.Key is Component src) RemapFields(src, (Component)pair.Value, map);

        // The parent comes before the position because the Position setter converts to local
        // space: under an unrotated parent at x 10 with scale 2, world x 14 becomes local x 2.
        if (parent != null) root.Transform.SetParentSilently(parent);
        if (position.HasValue) root.Transform.Position = position.Value;
        foreach (var c in root.GetComponentsInChildren<Component>(true)) c.OnCloned();
        RegisterTree(root);
        if (root.ActiveInHierarchy) ActivateTree(root);
        return root;
    }

    private static GameObject CopyTree(GameObject src, GameObject? parent, Dictionary<object, object> map, bool isRoot)
    {
        // A detached object is not registered yet, so setting its tag below does not make World
        // retag it.
        var go = GameObject.CreateDetached(isRoot ? src.Name + "(Clone)" : src.Name);
        go.Tag = src.Tag;
        go.SetActiveSilently(src.ActiveSelf);
        go.Transform.LocalPosition = src.Transform.LocalPosition;
        go.Transform.LocalScale = src.Transform.LocalScale;
        go.Transform.LocalRotation = src.Transform.LocalRotation;
        if (parent != null) go.Transform.SetParentSilently(parent.Transform);
        map[src] = go;
        map[src.Transform] = go.Transform;
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed) continue;
            var copy = c.RawCopy();
            go.AttachClone(copy);
            map[c] = copy;
        }
        foreach (var child in src.Transform.Children) CopyTree(child.GameObject, go, map, false);
        return go;
    }

    private static void RegisterTree(GameObject go)
    {
        World.Register(go);
        foreach (var c in go.Components) World.RegisterComponent(c);
        foreach (var child in go.Transform.Children) RegisterTree(child.GameObject);
    }

    private static void ActivateTree(GameObject go)
    {
        if (!go.ActiveSelf) return;
        World.Activate(go);
        // Walks a snapshot, since hooks run by activation may change the child list.
        foreach (var child in go.Transform.Children.ToArray()) ActivateTree(child.GameObject);
    }

    private static void RemapFields(Component src, Component dst, Dictionary<object, object> map)
    {
        foreach (var f in Fields(src.GetType()))
        {
            var v = f.GetValue(src);
            if (v == null) continue;
            var mapped = Remap(v, map);
            if (!ReferenceEquals(mapped, v)) f.SetValue(dst, mapped);
        }
    }

    /// <summary>
    /// References into the tree become their copies, while objects outside it stay shared. Arrays,
    /// lists and dictionaries are rebuilt but not entered in the map, so two fields that shared one
    /// list end up with a list each.
    /// </summary>
    private static object? Remap(object? v, Dictionary<object, object> map)
    {
        switch (v)
        {
            case null: return null;
            case string: return v;
            case GameObject or Component or Transform:
                return map.TryGetValue(v, out var m) ? m : v;
            case IDeepCopy d: return d.DeepCopy();
            case Delegate del: return RemapDelegate(del, map);
            case Array arr:
                {
                    var et = arr.GetType().GetElementType()!;
                    var copy = Array.CreateInstance(et, arr.Length);
                    for (int i = 0; i < arr.Length; i++) copy.SetValue(et.IsValueType ? arr.GetValue(i) : Remap(arr.GetValue(i), map), i);
                    return copy;
                }
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var copy = (IList)Activator.CreateInstance(v.GetType())!;
                    foreach (var e in list) copy.Add(e == null || e.GetType().IsValueType ? e : Remap(e, map));
                    return copy;
                }
            case IDictionary dict when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(Dictionary<,>):
                {
                    var copy = (IDictionary)Activator.CreateInstance(v.GetType())!;
                    // Keys are carried over as they are; only values go through Remap.
                    foreach (DictionaryEntry e in dict) copy[e.Key] = e.Value == null || e.Value.GetType().IsValueType ? e.Value : Remap(e.Value, map);
                    return copy;
                }
            default: return v;
        }
    }

    /// <summary>
    /// Treats each handler separately: with one handler on a copied component and one on an outside
    /// object, the first is rebound to the copy and the second is kept. If none changes, the same
    /// delegate comes back and RemapFields skips the write.
    /// </summary>
    private static Delegate RemapDelegate(Delegate del, Dictionary<object, object> map)
    {
        var parts = del.GetInvocationList();
        var changed = false;
        var result = new Delegate[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            if (p.Target != null && map.TryGetValue(p.Target, out var t))
            {
                result[i] = Delegate.CreateDelegate(p.GetType(), t, p.Method);
                changed = true;
            }
            else result[i] = p;
        }
        return changed ? Delegate.Combine(result)! : del;
    }

    private static FieldInfo[] Fields(Type t)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(t, out var fs)) return fs;
            var list = new List<FieldInfo>();
            // Reflection omits the private fields of base classes, so each level is read with
            // DeclaredOnly. Stopping at Component leaves its GameObject reference to AttachClone;
            // value-type and string fields stay as RawCopy copied them.
            for (var tt = t; tt != null && tt != typeof(Component); tt = tt.BaseType)
                foreach (var f in tt.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!f.FieldType.IsValueType && f.FieldType != typeof(string))
                        list.Add(f);
            fs = list.ToArray();
            FieldCache[t] = fs;
            return fs;
        }
    }
}
