using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>A map level button's face: a padlock while locked, its number once open, a star once won; the one to play next stands out.</summary>
public sealed class LevelButtonLook : Component
{
    public int level;
    /// <summary>The map's highest unlocked level, read when the button starts.</summary>
    public string unlockKey = "";
    public GameObject? numberLabel, lockIcon, star;
    public Image? face;
    public Sprite? lockedSprite, openSprite, currentSprite;

    protected override void Start()
    {
        var open = GameObject.GetComponent<Button>()?.Interactable ?? false;
        var unlocked = Prefs.GetInt(unlockKey);
        var won = open && level < unlocked;
        numberLabel?.SetActive(open);
        lockIcon?.SetActive(!open);
        star?.SetActive(won);
        if (face != null) face.Sprite = !open ? lockedSprite : won ? openSprite : currentSprite ?? openSprite;
    }
}
