namespace CounterRush.Desktop.Tests.Window;

/// <summary>A table of cases that open real windows: skipped like <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!XDisplay.Available && !XDisplay.Required)
            Skip = "No X display and no Xvfb on this machine: window tests skipped (bash .ci/run installs Xvfb).";
    }
}
