using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.State;

namespace CounterRush.Game.Services;

/// <summary>The two ad pieces: a house-ad card with its close countdown, and the 15 s rewarded video.</summary>
public sealed partial class AdPlayer
{
    // The house-ad card's parts.
    public Image? HouseBackdrop, Hero;
    public Image[] Icons = [];
    public Text? Headline, Subline, CallToActionText;
    public Button? CallToAction;

    // The video's parts.
    public Image[] Stars = [];
    public Image[] Coins = [];
    public Text? Caption, VideoTimer;
    public Image? ProgressFill;

    /// <summary>The words of the video, one line per part of it.</summary>
    public static readonly string[] VideoLines =
    [
        "The lunch rush is on!",
        "Donuts fresh from the fryer...",
        "...and pizza straight from the oven!",
    ];

    /// <summary>The house-ad design on screen (null when none).</summary>
    public HouseAd? Design { get; private set; }

    private static readonly Vector2[] StarHomes = [new(-560, -150), new(0, -130), new(560, -150)];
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
        var k = MathF.Min(box.X / s.Width, box.Y / s.Height);
        return new Vector2(s.Width * k, s.Height * k);
    }

    /// <summary>Icons stand in a 2 x 2 block in place of a picture, or in a row under the picture beside it.</summary>
    private static Vector2 IconHome(int i, int count, bool besideHero)
    {
        if (!besideHero) return new Vector2(-440 + (i % 2 - 0.5f) * 300, 20 - (i / 2 - 0.5f) * 300);
        return new Vector2(-440 + (i - (count - 1) / 2f) * 150, -320);
    }

    private void TickInterstitial()
    {
        var t = _shownFor;
        var left = CloseAfter - t;
        if (left > 0f)
        {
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
            var s = 1f + 0.08f * MathF.Sin(t * 4f + i * 1.3f);
            Icons[i].Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }

    private void StartVideo()
    {
        if (Sound != null && VideoBed != null)
        {
            Sound.Clip = VideoBed;
            Sound.Loop = true;
            Sound.Mute = Prefs.GetInt(Keys.SoundSetting) == 1;
            Sound.Play();
        }
        TickVideo();
    }

    private void BackInVideo()
    {
        if (_rewarded) CloseAd();
        else if (SkipWarning is { ActiveSelf: true }) KeepWatching();
        else AskToSkip();
    }

    /// <summary>The skip button: the video holds and the warning asks whether to give up the reward.</summary>
    public void AskToSkip()
    {
        if (_current?.Format != AdFormat.RewardedVideo || _rewarded) return;
        SkipWarning?.SetActive(true);
    }

    /// <summary>The warning's "keep watching": the video goes on.</summary>
    public void KeepWatching() => SkipWarning?.SetActive(false);

    /// <summary>The warning's "skip": the video ends without its reward.</summary>
    public void SkipVideo()
    {
        if (_current?.Format != AdFormat.RewardedVideo || _rewarded) return;
        Play(CloseClip);
        Finish(false);
    }

    private void TickVideo()
    {
        var t = MathF.Min(_shownFor, VideoSeconds);
        if (ProgressFill != null) ProgressFill.FillAmount = t / VideoSeconds;
        if (VideoTimer != null)
            VideoTimer.Value = _rewarded ? "Reward earned!" : $"Reward in {(int)MathF.Ceiling(VideoSeconds - t)} s";
        var part = Math.Min(VideoLines.Length - 1, (int)(t / (VideoSeconds / VideoLines.Length)));
        if (Caption != null) Caption.Value = VideoLines[part];
        for (int i = 0; i < Stars.Length; i++) PlaceStar(Stars[i], i, t);
        for (int i = 0; i < Coins.Length; i++) PlaceCoin(Coins[i], i, Coins.Length, t);

        if (!_rewarded && _shownFor >= VideoSeconds) EarnReward();
        // The video and its sound wait while the warning is up or the player is away from the window.
        if (_rewarded || Sound == null) return;
        var running = Application.Focused && SkipWarning is not { ActiveSelf: true };
        if (running && Sound.IsPaused) Sound.UnPause();
        else if (!running && !Sound.IsPaused) Sound.Pause();
    }

    private void EarnReward()
    {
        _rewarded = true;
        SkipButton?.GameObject.SetActive(false);
        SkipWarning?.SetActive(false);
        EndCard?.SetActive(true);
        CloseButton?.GameObject.SetActive(true);
        Sound?.Stop();
        Play(RewardClip);
        Report(_current!, "Completed");
        _current!.Rewarded?.Invoke();
    }

    /// <summary>Each food drops onto the counter in its part of the video, then bobs and breathes.</summary>
    private static void PlaceStar(Image star, int i, float t)
    {
        var start = i * (VideoSeconds / 3f) + 0.4f;
        var home = StarHomes[i % StarHomes.Length];
        if (t < start)
        {
            star.GameObject.SetActive(false);
            return;
        }
        star.GameObject.SetActive(true);
        var k = Math.Clamp((t - start) / 0.7f, 0f, 1f);
        var drop = Easing.Evaluate(Ease.OutBack, k);
        var y = home.Y + (1f - drop) * 760f + 14f * MathF.Sin((t - start) * 3f + i);
        star.Transform.LocalPosition = new Vector2(home.X, y);
        var s = 0.9f + 0.1f * drop + 0.04f * MathF.Sin((t - start) * 5f);
        star.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    /// <summary>Coins rain in the last part of the video and on its end card.</summary>
    private static void PlaceCoin(Image coin, int i, int count, float t)
    {
        var start = 10.5f + i * 0.35f;
        if (t < start)
        {
            coin.GameObject.SetActive(false);
            return;
        }
        coin.GameObject.SetActive(true);
        var fall = (t - start) * 520f % 1400f;
        var x = -840f + i * 1680f / Math.Max(1, count - 1) + 40f * MathF.Sin(t * 2f + i);
        coin.Transform.LocalPosition = new Vector2(x, 640f - fall);
    }
}
