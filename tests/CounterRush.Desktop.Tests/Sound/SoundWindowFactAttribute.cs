using CounterRush.Desktop.Tests.Window;

namespace CounterRush.Desktop.Tests.Sound;

/// <summary>
/// A window test that listens to the real program through a private sound server: skipped, with the reason, only
/// when the X server or the sound tools cannot be had and the CI script did not ask for window tests.
/// </summary>
public sealed class SoundWindowFactAttribute : FactAttribute
{
    public SoundWindowFactAttribute()
    {
        if (XDisplay.Required) return;
        if (!XDisplay.Available)
            Skip = "No X display and no Xvfb on this machine: sound window tests skipped (bash .ci/run installs Xvfb).";
        else if (PulseSink.MissingTool is { } tool)
            Skip = $"{tool} is not installed: sound window tests skipped (bash .ci/run installs pulseaudio pulseaudio-utils sox).";
    }
}
