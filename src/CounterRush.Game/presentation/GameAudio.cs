using CounterRush.Engine;
using CounterRush.Game.Sound;

namespace CounterRush.Game.Presentation;

/// <summary>
/// The synthesised clips of this run: made once, on first use, or by the host's warm-up after its first frame (with
/// <see cref="Deferred"/>, clips asked for before that sound once they are made).
/// </summary>
public static class GameAudio
{
    private static SoundLibrary? _library;
    private static Task<SoundLibrary>? _making;
    private static readonly Dictionary<string, AudioClip> StandIns = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AudioClip> Promised = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AudioClip> MadeSoFar = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>
    /// True when nothing will ever be heard in this run (the program started muted, or found no sound device): clips
    /// are then silent stand-ins and nothing is synthesised.
    /// </summary>
    public static bool Silent { get; set; }

    /// <summary>
    /// True when the host makes the clips itself (<see cref="WarmUp"/>) once its first frame is up: a clip asked for
    /// before then is handed out at once and stays silent until it is made, so no scene waits for the sounds.
    /// </summary>
    public static bool Deferred { get; set; }

    /// <summary>Every clip, synthesised on first use (or waited for, when the warm-up is still making them).</summary>
    public static SoundLibrary Library
    {
        get
        {
            if (_library != null) return _library;
            Task<SoundLibrary>? making;
            lock (Gate)
            {
                if (_library != null) return _library;
                making = _making;
                if (making == null)
                {
                    var watch = System.Diagnostics.Stopwatch.StartNew();
                    _library = SoundLibrary.SynthesizeMusicInBackground();
                    Log.Line($"Sounds made in {watch.ElapsedMilliseconds} ms when first needed (cold; the music follows in the background).");
                    return _library;
                }
            }
            return making.GetAwaiter().GetResult();
        }
    }

    /// <summary>Completes when the warm-up has made every clip (at once when there is none).</summary>
    public static Task Made => _making ?? Task.CompletedTask;

    /// <summary>
    /// Starts making every clip in the background on at most <paramref name="workers"/> threads, leaving the other
    /// cores to the window and the first scenes: the effects first, then the music; says in the log how long it took.
    /// </summary>
    public static void WarmUp(int workers = 2)
    {
        lock (Gate)
        {
            if (_library != null || _making != null || Silent) return;
            var limited = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, workers).ConcurrentScheduler;
            Log.Line($"Making the sounds on {workers} workers.");
            _making = Task.Factory.StartNew(() =>
            {
                var watch = System.Diagnostics.Stopwatch.StartNew();
                // Synthesis spreads over the scheduler it runs on: here, the limited one.
                var library = SoundLibrary.SynthesizeInTurn(Keep);
                Log.Line($"Sounds made in {watch.ElapsedMilliseconds} ms on {workers} workers (cold).");
                lock (Gate)
                {
                    _library = library;
                    MadeSoFar.Clear();
                }
                // Synthesis works in large scratch buffers; hand that memory back.
                GC.Collect(2, GCCollectionMode.Aggressive, true, true);
                return library;
            }, CancellationToken.None, TaskCreationOptions.DenyChildAttach, limited);
        }
    }

    // Clips made so far by the warm-up: the ones handed out early get their samples, later askers get them at once.
    private static void Keep(IReadOnlyDictionary<string, AudioClip> clips)
    {
        lock (Gate)
        {
            foreach (var (name, clip) in clips)
            {
                MadeSoFar[name] = clip;
                if (Promised.Remove(name, out var promised)) promised.Fill(clip);
            }
        }
    }

    /// <summary>A clip by name, or null (and a log line) when there is none.</summary>
    public static AudioClip? Clip(string name)
    {
        if (Silent)
        {
            lock (StandIns)
            {
                if (!StandIns.TryGetValue(name, out var quiet)) StandIns[name] = quiet = new AudioClip(name, new float[1], SoundLibrary.SampleRate, 1);
                return quiet;
            }
        }
        if (Deferred && _library == null)
        {
            lock (Gate)
            {
                if (_library == null)
                {
                    if (MadeSoFar.TryGetValue(name, out var made)) return made;
                    if (!SoundLibrary.Names.Contains(name)) return Missing(name);
                    if (!Promised.TryGetValue(name, out var later)) Promised[name] = later = AudioClip.Later(name, SoundLibrary.RateOf(name));
                    return later;
                }
            }
        }
        return Library.TryGet(name, out var clip) ? clip : Missing(name);
    }

    private static AudioClip? Missing(string name)
    {
        Log.Line($"No sound clip named \"{name}\".");
        return null;
    }

    /// <summary>
    /// Builds a shop scene's "GameSound" object: source 0 for effects, 1 the level music (starts on load),
    /// 2 the stereo boost's music, and the sound desk with every clip.
    /// </summary>
    public static GameSoundController CreateGameSound(Transform? parent = null)
    {
        var go = new GameObject("GameSound", parent) { Tag = GameSoundController.GameSoundTag };
        go.AddComponent<AudioSource>();
        var music = go.AddComponent<AudioSource>();
        music.Clip = Clip(ClipNames.MusicLevel);
        music.Loop = true;
        music.Volume = 0.55f;
        var boost = go.AddComponent<AudioSource>();
        boost.Clip = Clip(ClipNames.MusicLevelBoost);
        boost.Loop = true;
        boost.Volume = 0.6f;
        var desk = go.AddComponent<GameSoundController>();
        // The desk starts the music itself after reading the music setting, so music-off levels never blip.
        desk.playMusicOnLoad = true;
        desk.burnSound = Clip(ClipNames.Burning);
        desk.burnSound02 = Clip(ClipNames.BurnSmoke);
        desk.fryingSound = Clip(ClipNames.Frying);
        desk.readySound = Clip(ClipNames.ProductReady);
        desk.sound02 = Clip(ClipNames.Pour);
        desk.orderPop = Clip(ClipNames.OrderPop);
        desk.levelComplete = Clip(ClipNames.LevelSuccess);
        desk.levelFail = Clip(ClipNames.LevelFail);
        desk.goalReached = Clip(ClipNames.GoalReached);
        desk.ketchupSound = Clip(ClipNames.Ketchup);
        desk.topingSound = Clip(ClipNames.Topping);
        desk.trashSound = Clip(ClipNames.Trash);
        desk.happyNappy = Clip(ClipNames.CustomerHappy);
        desk.sadSady = Clip(ClipNames.CustomerSad);
        desk.happyVoices = ClipNames.CustomerHappyVariants.Select(Clip).ToArray();
        desk.sadVoices = ClipNames.CustomerSadVariants.Select(Clip).ToArray();
        desk.bunFill = Clip(ClipNames.BunFill);
        desk.platePlacement = Clip(ClipNames.PlatePlacement);
        desk.prodDelivery = Clip(ClipNames.ProductDelivery);
        desk.panel1PopupIN = Clip(ClipNames.PanelClose);
        desk.panel1PopupOUT = Clip(ClipNames.PanelOpen);
        desk.buttonSound = Clip(ClipNames.ButtonClick);
        desk.lolliSound = Clip(ClipNames.Lollipop);
        desk.panel2PopupIN = Clip(ClipNames.PanelSlideIn);
        desk.panel2PopupOUT = Clip(ClipNames.PanelSlideOut);
        desk.juicerMachine = new[] { Clip(ClipNames.MachineHum7), Clip(ClipNames.MachineHum5), Clip(ClipNames.MachineHum3) };
        return desk;
    }
}
