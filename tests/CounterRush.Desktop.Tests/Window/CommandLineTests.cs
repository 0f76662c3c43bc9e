/*
 * Checks the command line at three depths: CommandLine.Parse alone, Program.Main inside the test
 * process, and the built program as a child process. RunMain captures what Main prints by swapping
 * the console writers for the length of the call.
 */
namespace CounterRush.Desktop.Tests.Window;

public sealed class CommandLineTests
{
    /// <summary>
    /// Some rows fail only through a combination: "--scene" does not take "--mute" as its value,
    /// "--level" is refused alone and with Splash, and "shot.png" is refused without "--frames".
    /// The "shot.jpg" row does give frames, so there the file name is what is wrong.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "-5")]
    [InlineData("--scene")]
    [InlineData("--scene", "--mute")]
    [InlineData("--level", "3")]
    [InlineData("--scene", "NoSuchScene")]
    [InlineData("--scene", "Splash", "--level", "2")]
    [InlineData("--data-dir")]
    [InlineData("--screenshot", "")]
    [InlineData("--tap", "PlayButton")]
    [InlineData("--tap", "PlayButton@soon")]
    [InlineData("--tap", "@30")]
    [InlineData("--tap", "PlayButton@0")]
    [InlineData("--frames", "40", "--screenshot", "shot.jpg")]
    [InlineData("--frames", "40", "--screenshot", "shot")]
    [InlineData("--screenshot", "shot.png")]
    [InlineData("--random-taps", "x")]
    [InlineData("--windowed", "--fullscreen")]
    public void wrong_arguments_print_the_usage_and_exit_with_2(params string[] args)
    {
        var (code, output, error) = RunMain(args);

        Assert.Equal(Program.UsageError, code);
        Assert.Contains("Usage: CounterRush.Desktop", error);
        // The usage goes to the error stream here, whereas "--help" prints it to the normal
        // output.
        Assert.Equal("", output);
    }

    [Fact]
    public void help_prints_the_usage_and_exits_with_0()
    {
        var (code, output, _) = RunMain(["--help"]);

        Assert.Equal(0, code);
        foreach (var option in new[] { "--scene", "--level", "--data-dir", "--frames", "--screenshot", "--mute", "--autoplay", "--help" })
            Assert.Contains(option, output);
    }

    [Fact]
    public void every_option_is_read_with_its_value()
    {
        // "a.PNG" shows that the check of the extension ignores case.
        var options = CommandLine.Parse(
            ["--scene", "BurgerGame", "--level", "7", "--data-dir", "saves", "--frames", "40", "--screenshot", "a.PNG", "--mute", "--random-taps", "9", "--autoplay"], out var error);

        Assert.Null(error);
        Assert.Equal(new CommandLine { Scene = "BurgerGame", Level = 7, DataDir = "saves", Frames = 40, Screenshot = "a.PNG", Mute = true, RandomTaps = 9, Autoplay = true }, options);
    }

    /// <summary>
    /// Null means that neither option was given. Repeating the same option is accepted; only the
    /// two different ones together are an error.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen" }, true)]
    [InlineData(new[] { "--windowed", "--windowed" }, false)]
    [InlineData(new[] { "--mute" }, null)]
    public void the_window_mode_is_read_and_left_to_the_last_run_without_either(string[] args, bool? fullScreen)
        => Assert.Equal(fullScreen, CommandLine.Parse(args, out _)!.FullScreen);

    [Fact]
    public void scripted_taps_keep_their_names_and_frames_in_order()
    {
        // The last "@" separates name and frame, so "Level@1@300" is a tap on "Level@1" at frame
        // 300.
        var options = CommandLine.Parse(["--tap", "PlayButton@120", "--tap", "Level@1@300"], out var error);

        Assert.Null(error);
        Assert.Equal(new[] { ("PlayButton", 120L), ("Level@1", 300L) }, options!.Taps);
    }

    [Fact]
    public void the_real_program_exits_with_2_on_a_wrong_argument()
    {
        var (code, _, error) = DesktopProcess.Run(["--frames", "many"], TimeSpan.FromSeconds(60));

        // The number is written out, so a changed Program.UsageError would show here.
        Assert.Equal(2, code);
        Assert.Contains("--frames needs a whole number", error);
    }

    private static (int Code, string Output, string Error) RunMain(string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var (oldOut, oldError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(error);
        try
        {
            // Tuple elements are evaluated from left to right, so Main has finished before the
            // writers are read.
            return (Program.Main(args), output.ToString(), error.ToString());
        }
        finally
        {
            // The console belongs to the whole process, so it is put back even when Main throws.
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
    }
}
