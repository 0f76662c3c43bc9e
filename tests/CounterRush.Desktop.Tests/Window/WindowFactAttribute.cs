namespace CounterRush.Desktop.Tests.Window;

/// <summary>
/// A test that opens real windows: skipped, with the reason, only when no X server can be had and the CI script
/// did not ask for window tests.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!XDisplay.Available && !XDisplay.Required)
            Skip = "No X display and no Xvfb on this machine: window tests skipped (bash .ci/run installs Xvfb).";
    }
}
