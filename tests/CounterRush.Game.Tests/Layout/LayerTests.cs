using System.Text.RegularExpressions;

namespace CounterRush.Game.Tests.Layout;

/// <summary>
/// The game's folders form layers, lowest first; a file may use its own layer and those below it, never one above.
/// The layers and the two known crossings are described in docs/ARCHITECTURE.md.
/// </summary>
public sealed partial class LayerTests
{
    // Lowest first. Each folder of src/CounterRush.Game is one layer and its namespace (CounterRush.Game.<Folder>).
    private static readonly string[] Layers =
        ["state", "services", "sound", "art", "tutorials", "presentation", "progression", "play", "kitchen", "scenes"];

    // Known crossings, to be taken out as they are mended: the product is handled both by customers (play) and by
    // stations (kitchen), the donut tutorial waits for an empty tray, and the in-level sound controller plays the
    // stereo boost that the boost screen owns.
    private static readonly HashSet<string> KnownCrossings =
    [
        "play/TheCustomerController.Orders.cs -> kitchen",
        "play/TheCustomerController.Serving.cs -> kitchen",
        "play/TheCustomerController.Slots.cs -> kitchen",
        "play/TheGameController.DonutTutorial.cs -> kitchen",
        "presentation/GameSoundController.cs -> progression",
    ];

    [Fact]
    public void Every_game_folder_is_a_layer_with_its_own_namespace()
    {
        var root = GameSources();
        var folders = Directory.GetDirectories(root).Select(Path.GetFileName).Where(d => d is not ("bin" or "obj")).ToList();
        Assert.Empty(folders.Except(Layers));
        foreach (var file in SourceFiles(root))
        {
            var ns = NamespaceLine().Match(File.ReadAllText(file));
            if (!ns.Success) continue; // assembly attributes only
            var folder = Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/').Split('/');
            var expected = "CounterRush.Game." + string.Join('.', folder);
            Assert.True(string.Equals(expected, ns.Groups[1].Value, StringComparison.OrdinalIgnoreCase),
                $"{Path.GetRelativePath(root, file)} is in namespace {ns.Groups[1].Value}, its folder says {expected}.");
        }
    }

    [Fact]
    public void No_file_uses_a_layer_above_its_own()
    {
        var root = GameSources();
        var crossings = new List<string>();
        foreach (var file in SourceFiles(root))
        {
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            var own = Array.IndexOf(Layers, relative.Split('/')[0]);
            var text = StripComments(File.ReadAllText(file));
            var used = FullName().Matches(text).Select(m => m.Groups[1].Value)
                .Concat(ShortName().Matches(text).Select(m => m.Groups[1].Value))
                .Select(n => n.ToLowerInvariant()).Distinct();
            foreach (var layer in used)
            {
                var rank = Array.IndexOf(Layers, layer);
                if (rank > own) crossings.Add($"{relative} -> {layer}");
            }
        }

        var unexpected = crossings.Where(c => !KnownCrossings.Contains(c)).ToList();
        Assert.True(unexpected.Count == 0, "Files use a layer above their own:\n" + string.Join("\n", unexpected));
        var mended = KnownCrossings.Except(crossings).ToList();
        Assert.True(mended.Count == 0, "Mended crossings still listed as known (take them out):\n" + string.Join("\n", mended));
    }

    private static string GameSources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var game = Path.Combine(dir.FullName, "src", "CounterRush.Game");
            if (File.Exists(Path.Combine(dir.FullName, "CounterRush.slnx")) && Directory.Exists(game)) return game;
        }
        throw new InvalidOperationException("The repository's src/CounterRush.Game was not found above the test folder.");
    }

    private static IEnumerable<string> SourceFiles(string root)
        => Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(root, f).Split(Path.DirectorySeparatorChar).Any(p => p is "bin" or "obj"))
            .Where(f => Path.GetDirectoryName(f) != root);

    private static string StripComments(string text) => Comment().Replace(text, "");

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    // using directives (plain, static, alias) and fully qualified names alike.
    [GeneratedRegex(@"\bCounterRush\.Game\.(\w+)")]
    private static partial Regex FullName();

    // A layer named by its short namespace (Presentation.GameSoundController) from inside the game's namespace;
    // the names that are also common member names (Play, Sound, State, Art) are only seen fully written.
    [GeneratedRegex(@"(?<![\w.?])(Services|Tutorials|Presentation|Progression|Kitchen|Scenes)\.[A-Z]")]
    private static partial Regex ShortName();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|""(?:\\.|[^""\\\n])*""", RegexOptions.Singleline)]
    private static partial Regex Comment();
}
