using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using CounterRush.Engine;

namespace CounterRush.Game.Sound;

/// <summary>Every clip of the game, synthesised at start-up and looked up by its <see cref="ClipNames"/> name.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, AudioClip> _clips;

    private SoundLibrary(Dictionary<string, AudioClip> clips) => _clips = clips;

    /// <summary>Sample rate of every clip the library makes.</summary>
    public const int SampleRate = Osc.Rate;

    /// <summary>Names of every clip the library makes, in a fixed order.</summary>
    public static IReadOnlyList<string> Names { get; } = ClipRecipes.All.Select(r => r.Name).ToArray();

    /// <summary>Synthesises every clip, spread over the machine's cores; the same samples on every call.</summary>
    public static SoundLibrary Synthesize()
    {
        var loops = ClipRecipes.All.Where(r => r.Loop).ToArray();
        var shots = ClipRecipes.All.Where(r => !r.Loop).ToArray();
        var renderers = loops.Select(r => new SongRenderer(r.Compose!(), r.Peak)).ToArray();

        var made = new AudioClip[ClipRecipes.All.Count];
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
        return new SoundLibrary(made.ToDictionary(c => c.Name, StringComparer.Ordinal));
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
    public AudioClip this[string name] => _clips[name];

    /// <summary>The clip of that name, if the library has one.</summary>
    public bool TryGet(string name, [NotNullWhen(true)] out AudioClip? clip) => _clips.TryGetValue(name, out clip);

    /// <summary>Every clip, in the order of <see cref="Names"/>.</summary>
    public IEnumerable<AudioClip> Clips => Names.Select(n => _clips[n]);

    /// <summary>Whether the clip is meant to loop (the music).</summary>
    public static bool IsLoop(string name) => ClipNames.Music.Contains(name);
}
