namespace CounterRush.Engine.Rendering;

/// <summary>Named sorting layers in drawing order (earlier names are drawn first, behind).</summary>
public static class SortingLayers
{
    private static readonly List<string> Names = new() { "Background", "Default", "Kitchen", "Customers", "Products", "Foreground", "Effects", "Top" };

    /// <summary>The layer's rank (unknown names rank as "Default").</summary>
    public static int Rank(string? name)
    {
        if (name == null) return 1;
        var i = Names.IndexOf(name);
        return i < 0 ? 1 : i;
    }

    /// <summary>Adds a layer drawn in front of all others.</summary>
    public static void Add(string name)
    {
        if (!Names.Contains(name)) Names.Add(name);
    }

    /// <summary>Adds a layer drawn just behind <paramref name="before"/> (in front of all others when that is unknown).</summary>
    public static void AddBefore(string name, string before)
    {
        if (Names.Contains(name)) return;
        var i = Names.IndexOf(before);
        if (i < 0) Names.Add(name);
        else Names.Insert(i, name);
    }
}
