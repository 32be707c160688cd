/*
 * Sets a number in a running game, takes one of five courses, then looks in the storage that the
 * game was given. The number gets there through a flush, a move to the background or a quit.
 */
namespace LootLane.Tests;

public sealed class PreferencesTests
{
    [Theory]
    [InlineData("a frame ends", null)]
    [InlineData("a frame ends after a flush", 12)]
    [InlineData("the game goes to the background", 12)]
    [InlineData("the game quits", 12)]
    [InlineData("the game is dropped", null)]
    public void What_is_set_is_saved_at_a_flush_and_whenever_the_game_may_be_ended_next(string when, int? saved)
    {
        var storage = new MemoryStorage();
        using (var game = new App(new Platform { Data = DataFolder.Shipped, Storage = storage }))
        {
            game.Step();
            Preferences.SetInt("coins", 12);
            if (when == "a frame ends after a flush") Preferences.Flush();
            if (when.StartsWith("a frame", StringComparison.Ordinal)) game.Step();
            if (when == "the game goes to the background") game.SetBackground(true);
            if (when == "the game quits") game.Quit();
        }

        // Read after the game is disposed, so a missing entry, taken as null, also shows that
        // disposal itself saves nothing.
        Assert.Equal(saved, storage.Read().TryGetValue("coins", out var value) ? value.Number : null);
    }
}
