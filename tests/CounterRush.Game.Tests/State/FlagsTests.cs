/*
 * Checks that a saved flag counts as set only when its stored text is exactly the expected word.
 * The tests share one key in a store that the constructor replaces before each case, and Test
 * picks the Flags method that belongs to the word.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.State;

[Collection(GameStateCollection.Name)]
public sealed class FlagsTests
{
    private const string Key = "SomeFlag";

    public FlagsTests() => Prefs.Backend = new MemoryStore();

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Word { Done, Active, Yes }

    [Theory]
    [InlineData(Word.Done, "Done", true)]
    [InlineData(Word.Done, "ddDone", false)]
    [InlineData(Word.Done, "NotDone", false)]
    [InlineData(Word.Done, "done", false)]
    [InlineData(Word.Done, "Done ", false)]
    [InlineData(Word.Done, "", false)]
    [InlineData(Word.Done, null, false)]
    [InlineData(Word.Active, "Active", true)]
    [InlineData(Word.Active, "dddActive", false)]
    [InlineData(Word.Active, "DisActive", false)]
    [InlineData(Word.Active, "Done", false)]
    [InlineData(Word.Active, null, false)]
    [InlineData(Word.Yes, "Yes", true)]
    [InlineData(Word.Yes, "yes", false)]
    [InlineData(Word.Yes, "No", false)]
    [InlineData(Word.Yes, null, false)]
    public void Only_the_exact_word_counts_and_reset_words_read_like_an_absent_key(Word word, string? stored, bool expected)
    {
        // A null row stores nothing, so it tests an absent key, while the empty string row tests a
        // key that is present.
        if (stored is not null) Prefs.SetString(Key, stored);

        Assert.Equal(expected, Test(word));
    }

    [Fact]
    public void A_number_stored_under_a_flag_key_counts_as_not()
    {
        Prefs.SetInt(Key, 1);

        // Joined with "or", so one flag reading the number 1 as set is enough to fail.
        Assert.False(Flags.IsDone(Key) || Flags.IsActive(Key) || Flags.IsYes(Key));
    }

    [Fact]
    public void Setting_a_flag_writes_the_word_its_test_accepts()
    {
        // Separate keys keep one setter from overwriting the word another has just written.
        Flags.SetDone("a");
        Flags.SetActive("b");
        Flags.SetYes("c");

        Assert.True(Flags.IsDone("a") && Flags.IsActive("b") && Flags.IsYes("c"));
    }

    private static bool Test(Word word) => word switch
    {
        Word.Done => Flags.IsDone(Key),
        Word.Active => Flags.IsActive(Key),
        _ => Flags.IsYes(Key),
    };
}
