/*
 * Starts the program through the dotnet host, collects both output streams, and either returns
 * them with the exit code or kills the program at the timeout and throws.
 */
using System.Diagnostics;

namespace CounterRush.Desktop.Tests.Window;

/// <summary>Runs the real desktop program (the build copied beside the tests) as a child process.</summary>
public static class DesktopProcess
{
    /// <summary>Runs the program to its end and returns its exit code and what it printed.</summary>
    public static (int Code, string Output, string Error) Run(IEnumerable<string> args, TimeSpan timeout,
        string? workingDirectory = null, string? display = null)
    {
        // The dotnet command line sets this to its own path, so the child uses the same host;
        // otherwise "dotnet" is looked up on the PATH.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var start = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory ?? AppContext.BaseDirectory,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (display != null) start.Environment["DISPLAY"] = display;

        using var process = Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
        // Both reads start before the wait, since a child that fills an unread pipe would block
        // until the timeout.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Child processes may hold the pipes open, so the whole tree is killed before the
            // results are read.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"the program did not end within {timeout.TotalSeconds} s: {output.Result}\n{error.Result}");
        }
        process.WaitForExit();
        return (process.ExitCode, output.Result, error.Result);
    }
}
