using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Progression;

// The player's choice of frame rate: the menus ask for 30 frames a second and keep it; with smooth motion on, the
// desktop draws at the display's rate instead. The game's rules run on time, not frames, so play is the same.
public sealed partial class MainMenu
{
    /// <summary>The setting ("1" on) that lets the desktop run at the display's rate.</summary>
    public const string SmoothMotionSetting = "SmoothMotion";

    /// <summary>The settings panel's smooth-motion button (its caption says on or off).</summary>
    public Button? smoothMotionButton;

    public static bool SmoothMotion => AppSettings.Get(SmoothMotionSetting, "0") == "1";

    public void SmoothMotionButton()
    {
        AppSettings.Set(SmoothMotionSetting, SmoothMotion ? "0" : "1");
        PopupSound();
        ShowSmoothMotion();
    }

    /// <summary>Shows the smooth-motion choice on its button.</summary>
    public void ShowSmoothMotion()
    {
        if (smoothMotionButton == null) return;
        var on = SmoothMotion;
        if (smoothMotionButton.GameObject.GetComponentInChildren<Text>() is { } caption) caption.Value = on ? "ON" : "OFF";
        if (smoothMotionButton.GameObject.GetComponent<Image>() is { } face)
            face.Sprite = UiArt.Button(on ? ButtonStyle.Confirm : ButtonStyle.Secondary, 240, 110);
    }
}
