namespace CounterRush.Desktop.Tests.Window;

/// <summary>One X display shared by the window tests of a class.</summary>
public sealed class XDisplayFixture : IDisposable
{
    private readonly Lazy<XDisplay> _display = new(() => new XDisplay());

    public XDisplay Display => _display.Value;

    public void Dispose()
    {
        if (_display.IsValueCreated) _display.Value.Dispose();
    }
}
