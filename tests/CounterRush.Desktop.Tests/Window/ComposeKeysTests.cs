/*
 * Checks that SkipTable points the variable at /dev/null only when the player has set none, and
 * that Restore brings the earlier state back.
 */
using CounterRush.Desktop.Window;

namespace CounterRush.Desktop.Tests.Window;

public sealed class ComposeKeysTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("/home/player/.XCompose")]
    public void the_table_is_skipped_only_while_the_window_opens_and_a_table_of_the_player_s_own_is_kept(string? players)
    {
        var before = Environment.GetEnvironmentVariable(ComposeKeys.TableVariable);
        // Null removes the variable, which is the first row's case.
        Environment.SetEnvironmentVariable(ComposeKeys.TableVariable, players);
        try
        {
            ComposeKeys.SkipTable();
            Assert.Equal(players ?? "/dev/null", Environment.GetEnvironmentVariable(ComposeKeys.TableVariable));

            // What the game starts afterwards (a browser) sees the player's own setting again.
            ComposeKeys.Restore();
            Assert.Equal(players, Environment.GetEnvironmentVariable(ComposeKeys.TableVariable));
        }
        finally
        {
            // The variable is shared by the whole test process, so it is reset even after a failed
            // assert.
            Environment.SetEnvironmentVariable(ComposeKeys.TableVariable, before);
        }
    }
}
