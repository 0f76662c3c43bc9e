using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using CounterRush.Engine;
using CounterRush.Game.Sound.Dsp;
using CounterRush.Game.Sound.Music;

namespace CounterRush.Game.Sound;

/// <summary>
/// Every clip of the game, synthesised at start-up and looked up by its <see cref="ClipNames"/> name: effects in mono,
/// music loops in interleaved stereo at <see cref="MusicRate"/>; every clip as 16-bit samples.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, AudioClip> _ready;
    private readonly Task<Dictionary<string, AudioClip>>? _later;

    private SoundLibrary(Dictionary<string, AudioClip> ready, Task<Dictionary<string, AudioClip>>? later)
    {
        _ready = ready;
        _later = later;
    }

    /// <summary>Sample rate of every effect the library makes: the output's own, so nothing is resampled on the way.</summary>
    public const int SampleRate = Osc.Rate * 2;

    /// <summary>
    /// Sample rate of the music loops: half the output's, where everything they hold fits (they are mastered under
    /// 7 kHz). The player doubles them as it plays with the very filter the effects are doubled with when made, so
    /// they sound the same at half the memory.
    /// </summary>
    public const int MusicRate = Osc.Rate;

    /// <summary>The rate the clip of that name is made at.</summary>
    public static int RateOf(string name) => IsLoop(name) ? MusicRate : SampleRate;

    /// <summary>Names of every clip the library makes, in a fixed order.</summary>
    public static IReadOnlyList<string> Names { get; } = NamesOf(ClipRecipes.All);

    private static string[] NamesOf(IReadOnlyList<ClipRecipe> recipes)
    {
        var names = new string[recipes.Count];
        for (int i = 0; i < names.Length; i++)
            names[i] = recipes[i].Name;
        return names;
    }

    /// <summary>Synthesises every clip, spread over the machine's cores; the same samples on every call.</summary>
    public static SoundLibrary Synthesize() => new(Build(ClipRecipes.All), null);

    /// <summary>
    /// Synthesises the effects now and the music on a background task, for the shortest possible start. A music
    /// clip asked for before it is done waits for it; <see cref="Ready"/> completes when everything is made.
    /// </summary>
    public static SoundLibrary SynthesizeMusicInBackground()
    {
        var music = Task.Run(() => Build(ClipRecipes.All.Where(r => r.Loop).ToArray()));
        return new SoundLibrary(Build(ClipRecipes.All.Where(r => !r.Loop).ToArray()), music);
    }

    /// <summary>
    /// Synthesises the effects, then each music loop in turn (each step spread over the scheduler it runs on), handing
    /// what is made to <paramref name="made"/> as soon as it is done: the short sounds a scene asks for first are
    /// there soonest, and only one loop's notes and scratch buffers are held at a time.
    /// </summary>
    public static SoundLibrary SynthesizeInTurn(Action<IReadOnlyDictionary<string, AudioClip>> made)
    {
        var all = Build(ClipRecipes.All.Where(r => !r.Loop).ToArray());
        made(all);
        foreach (var loop in ClipRecipes.All.Where(r => r.Loop))
        {
            var music = Build([loop]);
            made(music);
            foreach (var (name, clip) in music) all[name] = clip;
        }
        return new SoundLibrary(all, null);
    }

    /// <summary>Completes once every clip has been synthesised.</summary>
    public Task Ready => _later ?? Task.CompletedTask;

    /// <summary>
    /// One job per one-shot and one per distinct music note, the longest first so no core idles at the end; then
    /// the loops are laid down from their notes.
    /// </summary>
    private static Dictionary<string, AudioClip> Build(IReadOnlyList<ClipRecipe> recipes)
    {
        var loops = new List<ClipRecipe>();
        var shots = new List<ClipRecipe>();
        foreach (var r in recipes)
            (r.Loop ? loops : shots).Add(r);
        var renderers = new SongRenderer[loops.Count];
        for (int i = 0; i < loops.Count; i++)
            renderers[i] = new SongRenderer(loops[i].Compose!(), ClipRecipes.TargetOf(loops[i]));

        var made = new AudioClip[recipes.Count];
        var jobs = new List<Job>();
        foreach (var renderer in renderers)
            for (int k = 0; k < renderer.DistinctNotes; k++)
                jobs.Add(new Job(renderer.NoteSpan(k), renderer, k, null, 0));
        for (int i = 0; i < shots.Count; i++)
            jobs.Add(new Job(shots[i].Cost * 20_000L, null, 0, shots[i], loops.Count + i));
        jobs.Sort(static (a, b) => b.Cost.CompareTo(a.Cost));
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            if (job.Song is not null) job.Song.RenderNote(job.Note);
            else made[job.Slot] = ToClip(job.Shot!);
        });
        Parallel.For(0, loops.Count, i => made[i] = Kept(loops[i].Name, renderers[i].Finish(), 2, MusicRate));

        var byName = new Dictionary<string, AudioClip>(made.Length, StringComparer.Ordinal);
        foreach (var clip in made)
            byName[clip.Name] = clip;
        return byName;
    }

    private sealed record Job(long Cost, SongRenderer? Song, int Note, ClipRecipe? Shot, int Slot);

    /// <summary>Synthesises just the named clip.</summary>
    public static AudioClip SynthesizeClip(string name)
    {
        var recipe = ClipRecipes.All.FirstOrDefault(r => r.Name == name)
            ?? throw new ArgumentException($"No clip named '{name}'", nameof(name));
        return ToClip(recipe);
    }

    private static AudioClip ToClip(ClipRecipe recipe)
        => Kept(recipe.Name, ClipRecipes.Make(recipe), recipe.Loop ? 2 : 1, recipe.Loop ? MusicRate : SampleRate);

    // Sixteen bits are what a sound device plays anyway: every clip is kept so, at half the memory of floats.
    private static AudioClip Kept(string name, float[] samples, int channels, int rate)
        => new(name, AudioClip.ToPcm16(samples), rate, channels);

    /// <summary>The clip of that name; throws when the name is unknown.</summary>
    public AudioClip this[string name] =>
        TryGet(name, out var clip) ? clip : throw new KeyNotFoundException($"No clip named '{name}'");

    /// <summary>The clip of that name, if the library has one (waiting for background music if need be).</summary>
    public bool TryGet(string name, [NotNullWhen(true)] out AudioClip? clip)
    {
        if (_ready.TryGetValue(name, out clip)) return true;
        if (_later is not null) return _later.GetAwaiter().GetResult().TryGetValue(name, out clip);
        return false;
    }

    /// <summary>Every clip, in the order of <see cref="Names"/>.</summary>
    public IEnumerable<AudioClip> Clips => Names.Select(n => this[n]);

    /// <summary>Whether the clip is meant to loop (the music).</summary>
    public static bool IsLoop(string name) => ClipNames.Music.Contains(name);
}
