using CounterRush.Engine;
using CounterRush.Game.Services;
using CounterRush.Game.Art;
using CounterRush.Game.State;

namespace CounterRush.Game.Presentation;

/// <summary>The 15 s rewarded video: its motion, progress bar, sound bed, skip warning and end card.</summary>
public sealed partial class AdPlayer
{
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

    private static readonly Vector2[] StarHomes = [new(-560, -150), new(0, -130), new(560, -150)];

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

    // Enter presses the button in front: keep watching on the warning, close on the end card.
    private void EnterInVideo()
    {
        if (_rewarded) CloseAd();
        else if (SkipWarning is { ActiveSelf: true }) KeepWatching();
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
