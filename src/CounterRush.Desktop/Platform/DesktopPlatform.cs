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

    public bool InternetReachable
    {
        get
        {
            try { return NetworkInterface.GetIsNetworkAvailable(); }
            catch (NetworkInformationException) { return false; }
        }
    }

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
