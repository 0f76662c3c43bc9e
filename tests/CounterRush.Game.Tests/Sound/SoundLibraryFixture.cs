using CounterRush.Game.Sound;

namespace CounterRush.Game.Tests.Sound;

/// <summary>One synthesis of the whole library shared by the sound tests.</summary>
public sealed class SoundLibraryFixture
{
    public SoundLibrary Library { get; } = SoundLibrary.Synthesize();
}
