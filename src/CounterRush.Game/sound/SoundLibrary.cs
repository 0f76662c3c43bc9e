using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using CounterRush.Engine;

namespace CounterRush.Game.Sound;

/// <summary>Every clip of the game, synthesised at start-up and looked up by its <see cref="ClipNames"/> name.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, AudioClip> _ready;
    private readonly Task<Dictionary<string, AudioClip>>? _later;

    private SoundLibrary(Dictionary<string, AudioClip> ready, Task<Dictionary<string, AudioClip>>? later)
    {
        _ready = ready;
        _later = later;
    }

    /// <summary>Sample rate of every clip the library makes.</summary>
    public const int SampleRate = Osc.Rate;

    /// <summary>Names of every clip the library makes, in a fixed order.</summary>
    public static IReadOnlyList<string> Names { get; } = ClipRecipes.All.Select(r => r.Name).ToArray();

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

    /// <summary>Completes once every clip has been synthesised.</summary>
    public Task Ready => _later ?? Task.CompletedTask;

    /// <summary>
    /// One job per one-shot and one per distinct music note, the longest first so no core idles at the end; then
    /// the loops are laid down from their notes.
    /// </summary>
    private static Dictionary<string, AudioClip> Build(IReadOnlyList<ClipRecipe> recipes)
    {
        var loops = recipes.Where(r => r.Loop).ToArray();
        var shots = recipes.Where(r => !r.Loop).ToArray();
        var renderers = loops.Select(r => new SongRenderer(r.Compose!(), r.Peak)).ToArray();

        var made = new AudioClip[recipes.Count];
        var jobs = new List<(long Cost, Action Run)>();
        foreach (var renderer in renderers)
            for (int k = 0; k < renderer.DistinctNotes; k++)
            {
                int note = k;
                jobs.Add((renderer.NoteSpan(k), () => renderer.RenderNote(note)));
            }
        for (int i = 0; i < shots.Length; i++)
        {
            int shot = i;
            jobs.Add((shots[i].Cost * 20_000L, () => made[loops.Length + shot] = ToClip(shots[shot])));
        }
        var ordered = jobs.OrderByDescending(j => j.Cost).Select(j => j.Run).ToArray();
        Parallel.ForEach(Partitioner.Create(ordered, EnumerablePartitionerOptions.NoBuffering), run => run());
        Parallel.For(0, loops.Length, i => made[i] = new AudioClip(loops[i].Name, renderers[i].Finish(), SampleRate, 1));
        return made.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }

    /// <summary>Synthesises just the named clip.</summary>
    public static AudioClip SynthesizeClip(string name)
    {
        var recipe = ClipRecipes.All.FirstOrDefault(r => r.Name == name)
            ?? throw new ArgumentException($"No clip named '{name}'", nameof(name));
        return ToClip(recipe);
    }

    private static AudioClip ToClip(ClipRecipe recipe) => new(recipe.Name, ClipRecipes.Make(recipe), SampleRate, 1);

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
