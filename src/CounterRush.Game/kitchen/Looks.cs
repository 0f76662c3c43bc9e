using CounterRush.Engine;

namespace CounterRush.Game.Kitchen;

/// <summary>Puts a look (a material with its picture) on an object, whichever renderer draws it.</summary>
public static class Looks
{
    /// <summary>Gives the object's mesh the material, or its sprite the material's picture.</summary>
    public static void Apply(GameObject go, Material? look)
    {
        if (look == null) return;
        if (go.GetComponent<MeshRenderer>() is { } mesh) mesh.Material = look;
        else if (go.GetComponent<SpriteRenderer>() is { } sprite && look.MainTexture != null) sprite.Sprite = look.MainTexture;
    }

    /// <summary>Entry <paramref name="index"/> of a look list, or null when the list has none.</summary>
    public static Material? At(List<Material> looks, int index) => index >= 0 && index < looks.Count ? looks[index] : null;

    /// <summary>The material the object is drawn with (a mesh's), or null.</summary>
    public static Material? Of(GameObject go) => go.GetComponent<MeshRenderer>()?.Material;
}
