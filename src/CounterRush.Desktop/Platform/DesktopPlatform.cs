using System.Diagnostics;
using System.Net.NetworkInformation;
using CounterRush.Engine;
using Raylib_cs;

namespace CounterRush.Desktop.Platform;

/// <summary>What the desktop does for the game: quitting, opening web addresses, reachability and sharing.</summary>
public sealed class DesktopPlatform : IPlatformServices
{
    /// <summary>What the player is told after sharing.</summary>
    public const string SharedMessage = "Copied to the clipboard: share it anywhere!";

    /// <summary>Set once the game asked to quit; the window closes after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public bool OpenUrl(string url)
    {
        // Only web addresses go to the system opener: a file path or another scheme could start a program.
        if (!IsWebAddress(url))
        {
            Log.Line($"Not opening \"{url}\": only http and https addresses are opened.");
            return false;
        }
        try
        {
            using var process = Process.Start(Opener(url));
            return process != null;
        }
        catch (Exception e)
        {
            Log.Line($"Could not open \"{url}\" ({e.Message}).");
            return false;
        }
    }

    /// <summary>
    /// Whether a network is up. The ads ask every frame; the system is asked at most once a second, since listing the
    /// network interfaces costs far more than a frame should spend on it.
    /// </summary>
    public bool InternetReachable
    {
        get
        {
            var now = Environment.TickCount64;
            if (now - _reachableAt < 1000 && _reachableAt != 0) return _reachable;
            _reachableAt = now;
            try { _reachable = NetworkInterface.GetIsNetworkAvailable(); }
            catch (NetworkInformationException) { _reachable = false; }
            return _reachable;
        }
    }

    private long _reachableAt;
    private bool _reachable;

    public string Share(string subject, string text)
    {
        var message = string.IsNullOrWhiteSpace(subject) ? text : $"{subject}\n{text}";
        Raylib.SetClipboardText(message);
        return SharedMessage;
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string url)
        => Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>How the system's opener is started for an address: the address is one argument, never a shell line.</summary>
    public static ProcessStartInfo Opener(string url)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(url) { UseShellExecute = true };
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }
}
