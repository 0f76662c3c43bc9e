using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The product templates and the burnt smoke every kitchen makes. A product ("Product") carries its number and its
/// looks, one per stage (raw, cooked, burnt, or plain and topped); the burger kitchen draws its products by mesh, the
/// donut and pizza kitchens by sprite.
/// </summary>
internal static class KitchenProductFactory
{
    /// <summary>A product drawn by a mesh whose material is its stage's look.</summary>
    public static GameObject Meshed(string name, int id, bool cooks, Sprite[] stages)
    {
        var go = GameObject.Template(name);
        go.Tag = SceneTags.Product;
        var looks = stages.Select(BurgerKitchenLooks.Look).ToList();
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Material = looks[0];
        mesh.Shape = stages[0];
        mesh.SortingLayer = "Products";
        mesh.SortingOrder = 5;
        var p = Controller(go, id, cooks);
        p.productStages = looks;
        return go;
    }

    /// <summary>A product drawn by a sprite, one per stage.</summary>
    public static GameObject Drawn(string name, int id, bool cooks, Sprite[] stages, int order)
    {
        var go = GameObject.Template(name);
        go.Tag = SceneTags.Product;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = stages[0];
        r.SortingLayer = "Products";
        r.SortingOrder = order;
        var p = Controller(go, id, cooks);
        p.donutProductStages = stages.ToList();
        return go;
    }

    private static TheProductController Controller(GameObject go, int id, bool cooks)
    {
        var p = go.AddComponent<TheProductController>();
        p.productID = id;
        p.needProcess = cooks;
        return p;
    }

    /// <summary>The puffs of smoke over something burnt, as a template the products copy.</summary>
    public static GameObject Smoke(string name)
    {
        var go = GameObject.Template(name);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Sprite = BurgerKitchenLooks.Sized(KitchenArt.SmokePuff(), 0.4f);
        ps.SortingLayer = "Effects";
        ps.BurstCount = 4;
        ps.EmissionRate = 7f;
        ps.Lifetime = 1.3f;
        ps.Speed = 0.9f;
        ps.Direction = 90f;
        ps.Spread = 50f;
        ps.Gravity = 0.6f;
        ps.StartSize = 0.3f;
        ps.EndSize = 0.8f;
        ps.StartColor = Color.White.WithAlpha(0.9f);
        ps.EndColor = Color.White.WithAlpha(0f);
        ps.PlayOnEnable = true;
        return go;
    }
}
