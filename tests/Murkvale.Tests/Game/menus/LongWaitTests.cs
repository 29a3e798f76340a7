/*
 * Lets a chest timer run out in one step, taps a button and expects a reconnect that ends in the
 * menu as it was. The tap itself must leave nothing behind: no room connection, the menu music
 * last, the same texts. Opening the chest and starting a match then show that the new session
 * works.
 */
using Murkvale.Protocol;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tests;

/// <summary>A chest takes longer than a session lasts, so whoever waits for one in the menu is signed in anew.</summary>
public sealed class LongWaitTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Open chest 0")]
    [InlineData("Battle")]
    [InlineData("Create Lobby")]
    [InlineData("SHOP tab")]
    public void The_first_tap_ends_in_a_clean_menu_in_which_the_chest_opens_and_a_match_starts(string button)
    {
        var game = world.SignIn("mossback", 0, 0, player =>
            player.RewardChests = [new RewardChest { ChestId = 1, UnlockTime = ShopOffers.ChestNotStarted }]);
        game.StartChest(0);
        world.Step(ShopOffers.ChestTimer(0).TotalSeconds);
        world.Run(8);
        var usual = game.Texts.ToList();

        game.BackendWire.Delay = () => 0.2;
        game.Tap(button);
        game.Await("Reconnecting");
        world.Run(5);

        Assert.Equal(usual, game.Texts);
        Assert.False(game.Game.Rooms.IsConnected);
        Assert.Equal("Music/menu", game.Audio.Played.Last(voice => voice.Path.StartsWith("Music/")).Path);
        var prizes = game.OpenChest(0);
        // The player began with 0 gold, so the stored gold is exactly the chest's prize.
        Assert.Equal($"{world.StoredProfile(game.Device).Gold} Gold", prizes[0]);
        game.Tap("Battle");
        world.RunUntil(() => game.Game.SceneId == SceneId.Game);
    }
}
