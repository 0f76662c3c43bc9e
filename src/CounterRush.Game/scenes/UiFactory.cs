using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The UI kit every screen is built with (canvas units: origin at the centre, y up): canvases and nodes here;
/// labels, images, buttons, round buttons, panels and their animations in the files beside this one; prices in
/// <see cref="PriceUi"/>.
/// </summary>
public static partial class UiFactory
{
    /// <summary>A canvas root object.</summary>
    public static GameObject Canvas(string name, int sortOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<Engine.UI.Canvas>().SortOrder = sortOrder;
        return go;
    }

    /// <summary>An empty UI object with a rect.</summary>
    public static GameObject Node(GameObject parent, string name, Vector2 size, Vector2 position)
    {
        var go = GameObject.Child(parent, name);
        go.Transform.LocalPosition = position;
        var rect = go.AddComponent<UIRect>();
        rect.Size = size;
        return go;
    }
}
