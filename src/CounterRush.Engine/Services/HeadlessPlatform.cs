namespace CounterRush.Engine.Services;

/// <summary>Platform services for tests and headless runs: it remembers what was asked.</summary>
public sealed class HeadlessPlatform : IPlatformServices
{
    public bool QuitRequested { get; private set; }
    public List<string> OpenedUrls { get; } = new();
    public List<(string Subject, string Text)> Shared { get; } = new();
    public bool InternetReachable { get; set; }

    public void Quit() => QuitRequested = true;
    public bool OpenUrl(string url) { OpenedUrls.Add(url); return true; }
    public string Share(string subject, string text) { Shared.Add((subject, text)); return "Shared."; }
}
