/*
 * Starts the real desktop program as a child process and judges it from outside by its exit code,
 * error output and log. RunToEnd does the starting and waiting for all the tests. Two tests give
 * the child no display, or one with too old a GL, and expect the clear no-display exit; the third
 * sends random taps to a list of scenes and expects exit code 0 with nothing on the error output.
 * Each run has its own TempFolder as working and data folder, so runs in parallel share no files.
 */
using CounterRush.Desktop.Platform;
using CounterRush.Desktop.Store;
using Xunit.Abstractions;
using CounterRush.Desktop.Tests.Window;
using CounterRush.Desktop.Window;
using CounterRush.Game.Scenes;

namespace CounterRush.Desktop.Tests.Reliability;

public sealed class ProgramExitTests : IClassFixture<XDisplayFixture>
{
    private static readonly string[] Scenes =
    [
        GameScenes.FirstScene, "MainMenu", "ShopStage", "Level", "LevelDonut", "PizzaLevel", "Upgrade", "DonutUpgrade",
        "PizzaUpgrade", "BoostShop", "BurgerGame", "DonutGame", "PizzaGame",
    ];

    private readonly XDisplay _display;
    private readonly ITestOutputHelper _output;

    public ProgramExitTests(XDisplayFixture fixture, ITestOutputHelper output)
    {
        _display = fixture.Display;
        _output = output;
    }

    /// <summary>
    /// A null value makes GameProcess remove DISPLAY from the child's environment, while ":4719"
    /// names a display number on which no server is expected to listen.
    /// </summary>
    public static TheoryData<string, string?> NoDisplays => new()
    {
        { "no DISPLAY", null },
        { "a DISPLAY with no server", ":4719" },
    };

    [Theory]
    [MemberData(nameof(NoDisplays))]
    public void without_a_display_the_program_says_so_in_one_line_and_in_its_log_and_exits_with_3(string what, string? display)
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        // WAYLAND_DISPLAY is removed as well, so that a Wayland session on the machine cannot
        // offer the child a display by another way.
        var (code, error) = RunToEnd(["--frames", "5", "--mute", "--data-dir", data], folder.Path,
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });

        Assert.True(code == DisplayCheck.NoDisplayExitCode, $"{what}: exit code {code}\n{error}");
        // Equality, not Contains: a stack trace or any second line on the error output fails the
        // test.
        Assert.Equal(DisplayCheck.NoDisplayMessage, error.Trim());
        Assert.Contains(DisplayCheck.NoDisplayMessage, File.ReadAllText(Path.Combine(data, FileLogSink.FileName)));
    }

    [WindowFact]
    public void a_display_that_cannot_make_the_gl_context_gets_the_same_clear_exit()
    {
        Assert.True(_display.Name != null, _display.Problem);
        using var folder = new TempFolder();
        // Mesa (which the virtual screen runs on) then offers nothing newer than GL 2.0.
        var (code, error) = RunToEnd(["--frames", "5", "--mute", "--data-dir", folder.File("data")], folder.Path,
            new Dictionary<string, string?> { ["DISPLAY"] = _display.Name, ["MESA_GL_VERSION_OVERRIDE"] = "2.0" });

        Assert.True(code == DisplayCheck.NoDisplayExitCode, $"exit code {code}\n{error}");
        Assert.Equal(DisplayCheck.NoDisplayMessage, error.Trim());
    }

    [WindowFact]
    public void random_taps_on_every_scene_through_the_real_program_never_crash_it()
    {
        Assert.True(_display.Name != null, _display.Problem);
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        var reached = new System.Collections.Concurrent.ConcurrentBag<string>();
        // The number passed to --random-taps is the scene's position plus one, so a scene gets the
        // same number in each run ("MainMenu" gets 2). Failures are collected instead of asserted
        // in the loop, so one bad scene does not keep the others from running or being reported.
        Parallel.ForEach(Scenes, new ParallelOptions { MaxDegreeOfParallelism = 4 }, (scene, _, index) =>
        {
            using var folder = new TempFolder();
            var data = folder.File("data");
            Directory.CreateDirectory(data);
            // No store address: a tap on "rate us" or "more games" must not start the desktop's web browser.
            File.WriteAllText(Path.Combine(data, "settings.json"), """{ "StoreAddress": "" }""");
            var (code, error) = RunToEnd(
                ["--scene", scene, "--frames", "200", "--random-taps", (index + 1).ToString(), "--mute", "--data-dir", data],
                folder.Path, new Dictionary<string, string?> { ["DISPLAY"] = _display.Name });
            // A child killed at the timeout has a null code, which also differs from 0 and so
            // counts as a failure.
            if (code != 0 || error.Length > 0) failures.Add($"{scene}: exit code {code}\n{error}");
            var log = Path.Combine(data, FileLogSink.FileName);
            // This count is only reported in the test output; a missing log gives 0 and fails
            // nothing.
            var shown = File.Exists(log) ? File.ReadLines(log).Where(l => l.Contains("on screen", StringComparison.Ordinal)).Count() : 0;
            reached.Add($"{scene}: {shown} scene(s)");
        });
        _output.WriteLine("scenes shown per run: " + string.Join(", ", reached.OrderBy(r => r, StringComparer.Ordinal)));
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    private static (int? Code, string Error) RunToEnd(string[] args, string workingDirectory, Dictionary<string, string?> environment)
    {
        using var game = GameProcess.Game(args, workingDirectory, environment);
        // WaitForExit reads the output to its end before it returns a code, so Error is complete
        // when it is read next.
        var code = game.WaitForExit(TimeSpan.FromSeconds(120));
        return (code, game.Error);
    }
}
