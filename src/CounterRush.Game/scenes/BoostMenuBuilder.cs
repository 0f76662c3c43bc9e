using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;

namespace CounterRush.Game.Scenes;

/// <summary>The boost selection menu shown before a level: a panel that slides in, its title and its close buttons.</summary>
public static class BoostMenuBuilder
{
    public static GameObject Build(GameObject canvas, TheMainUISystem ui)
    {
        var menu = UiFactory.Modal(canvas, "BoostSelectionMenu", "Pick your boosts", out var card, cardSize: new Vector2(1300, 760));
        card.AddComponent<SelectBoastMenuAnimations>();
        var close = UiFactory.ImageButton(card, "CloseBoostMenu", UiArt.CloseButton, new Vector2(112, 112), new Vector2(600, 330));
        close.Bind(ui.CancelBoastSelectionMenuMenu);
        UiFactory.FlatButton(card, "StartLevelButton", "Play!", ButtonStyle.Primary, new Vector2(0, -290), ui.CancelBoastSelectionMenuMenu);
        var rows = UiFactory.Node(card, "BoostRows", new Vector2(1200, 460), new Vector2(0, 20));
        // The three boost rows (quick cook, music, lights) with their buttons and counts.
        BoostRowsFactory.Build(rows);
        return menu;
    }
}
