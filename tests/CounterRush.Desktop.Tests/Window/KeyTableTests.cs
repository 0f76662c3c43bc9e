/*
 * Checks the table that RaylibInput.WindowKeyOf uses to turn a game key into a window key, by
 * samples and for gaps.
 */
using CounterRush.Desktop.Window;
using Raylib_cs;
using Key = CounterRush.Engine.Input.Key;

namespace CounterRush.Desktop.Tests.Window;

public sealed class KeyTableTests
{
    [Theory]
    [InlineData(Key.Q, KeyboardKey.Q)]
    [InlineData(Key.M, KeyboardKey.M)]
    [InlineData(Key.D1, KeyboardKey.One)]
    [InlineData(Key.D9, KeyboardKey.Nine)]
    [InlineData(Key.D0, KeyboardKey.Zero)]
    [InlineData(Key.Enter, KeyboardKey.Enter)]
    [InlineData(Key.Tab, KeyboardKey.Tab)]
    [InlineData(Key.Up, KeyboardKey.Up)]
    [InlineData(Key.F3, KeyboardKey.F3)]
    public void each_game_key_reads_the_window_key_at_its_place(Key key, KeyboardKey expected)
        => Assert.Equal(expected, RaylibInput.WindowKeyOf(key));

    /// <summary>
    /// A key added to the enum without an entry in the table makes this fail. None is left out
    /// because it stands for no key.
    /// </summary>
    [Fact]
    public void every_game_key_has_a_window_key()
        => Assert.All(Enum.GetValues<Key>().Where(k => k != Key.None), k => Assert.NotNull(RaylibInput.WindowKeyOf(k)));
}
