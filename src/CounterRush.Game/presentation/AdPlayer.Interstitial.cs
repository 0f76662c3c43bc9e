/*
 * Fills the house-ad card with a design and animates it while it is up. Present calls ShowDesign
 * once per interstitial, then Update advances _shownFor and calls TickInterstitial each frame.
 * Motion and countdown are worked out from _shownFor alone, so they restart when Present resets it
 * to zero.
 */
using CounterRush.Engine;
using CounterRush.Game.Services;
using CounterRush.Game.Art;

namespace CounterRush.Game.Presentation;

/// <summary>The house-ad card: its design, its close countdown and its gentle motion.</summary>
public sealed partial class AdPlayer
{
    // The house-ad card's parts.
    public Image? HouseBackdrop, Hero;
    public Image[] Icons = [];
    public Text? Headline, Subline, CallToActionText;
    public Button? CallToAction;

    /// <summary>The house-ad design on screen (null when none).</summary>
    public HouseAd? Design { get; private set; }

    /// <summary>
    /// Must equal the position the builder gives the picture, or it jumps on the first tick.
    /// </summary>
    private static readonly Vector2 HeroHome = new(-440, 10);

    private void ShowDesign(HouseAd ad)
    {
        Design = ad;
        if (HouseBackdrop != null) HouseBackdrop.Sprite = AdArt.HouseBackdrop(ad.Scheme);
        if (Headline != null) Headline.Value = ad.Headline;
        if (Subline != null) Subline.Value = ad.Subline;
        if (CallToActionText != null) CallToActionText.Value = ad.CallToAction;
        var hero = ad.Hero?.Invoke();
        if (Hero != null)
        {
            Hero.GameObject.SetActive(hero != null);
            Hero.Sprite = hero;
            // A picture without icons gets the larger box; with icons it shrinks to leave room for
            // their row.
            if (hero != null) Hero.Rect.Size = Fit(hero, ad.Icons == null ? new Vector2(600, 780) : new Vector2(420, 620));
        }
        var icons = ad.Icons?.Invoke() ?? [];
        for (int i = 0; i < Icons.Length; i++)
        {
            Icons[i].GameObject.SetActive(i < icons.Length);
            if (i >= icons.Length) continue;
            Icons[i].Sprite = icons[i];
            Icons[i].Rect.Size = hero != null ? new Vector2(140, 140) : new Vector2(230, 230);
            Icons[i].Transform.LocalPosition = IconHome(i, icons.Length, hero != null);
        }
    }

    private static Vector2 Fit(Sprite s, Vector2 box)
    {
        // The smaller ratio keeps the whole sprite inside the box: 300 x 300 in 420 x 620 gives
        // 1.4, so 420 x 420.
        var k = MathF.Min(box.X / s.Width, box.Y / s.Height);
        return new Vector2(s.Width * k, s.Height * k);
    }

    /// <summary>Icons stand in a 2 x 2 block in place of a picture, or in a row under the picture beside it.</summary>
    private static Vector2 IconHome(int i, int count, bool besideHero)
    {
        // Icon 0 lands at (-590, 170) and icon 3 at (-290, -130).
        if (!besideHero) return new Vector2(-440 + (i % 2 - 0.5f) * 300, 20 - (i / 2 - 0.5f) * 300);
        // Centres the row on x = -440: three icons stand at -590, -440 and -290.
        return new Vector2(-440 + (i - (count - 1) / 2f) * 150, -320);
    }

    private void TickInterstitial()
    {
        var t = _shownFor;
        var left = CloseAfter - t;
        if (left > 0f)
        {
            // Rounding up shows 3 at 2.5 s left and 1 until the button appears, so 0 is not shown.
            if (Countdown != null) Countdown.Value = ((int)MathF.Ceiling(left)).ToString();
        }
        else if (CloseButton != null && !CloseButton.GameObject.ActiveSelf)
        {
            CountdownDisc?.SetActive(false);
            CloseButton.GameObject.SetActive(true);
        }
        var pulse = 1f + 0.05f * MathF.Sin(t * 5f);
        if (CallToAction != null) CallToAction.Transform.LocalScale = new Vector3(pulse, pulse, 1f);
        if (Hero != null) Hero.Transform.LocalPosition = HeroHome + new Vector2(0, 10f * MathF.Sin(t * 2f));
        for (int i = 0; i < Icons.Length; i++)
        {
            // The 1.3 offset per icon keeps them from pulsing in step.
            var s = 1f + 0.08f * MathF.Sin(t * 4f + i * 1.3f);
            Icons[i].Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }
}
