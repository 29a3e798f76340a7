/*
 * Takes one player through earning, buying and choosing, then through two restarts and into a
 * match, to show that the backend keeps it all and the match uses it. EarnAndChoose works through
 * the menu, RestartUnchanged compares the profile before and after signing in again, and
 * AssertMachineOffersTheNewPool looks for the chosen monsters in the claw machine. A restart
 * yields the game to go on with, so callers must take the return value.
 */
using Murkvale.Protocol;

namespace Murkvale.Tests;

public sealed class CareerTests : IDisposable
{
    const string DarkKnight = "SKIN_KNIGHT_DARK";

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void What_is_earned_and_chosen_outlasts_a_restart_and_comes_into_the_next_match()
    {
        var game = world.SignIn("mossback", gold: 4000, gems: 500, player =>
        {
            player.UnlockedSkins = [DarkKnight];
            player.RewardChests = [new() { ChestId = 1, UnlockTime = ShopOffers.ChestNotStarted }];
        });
        EarnAndChoose(game);
        game.StartChest(0);
        // Moves the clock by the whole timer, so the chest that was started before the restart is
        // ready after it.
        world.Clock.Advance(ShopOffers.ChestTimer(0).TotalSeconds);
        game = RestartUnchanged(game);
        Assert.NotEmpty(game.OpenChest(0));
        game = RestartUnchanged(game);
        Assert.Empty(game.Profile.RewardChests);

        game.Tap("Battle");
        world.RunToStep(game, PUNManager.GAME_STEPS.CLAW_MACHINE_STAGE);

        world.RunUntil(() => game.CanTouch(game.Find("Reroll")));
        AssertMachineOffersTheNewPool(game);
        Assert.Equal(("C_HONEST_BOOST", "C_HONEST_START"), (game.Seat.SelectedBattleCardId, game.Seat.SelectedUtilityCardId));
        var round = game.Get<GameManager>();
        Assert.Equal(3, round.collectedObjects.Concat(round.selectedItems).OfType<CollectedItem>().Count());
        game.FightWith([$"{(int)MONSTER_TYPE.KNIGHT},1"]);
        world.RunToBattle(game);
        game.TapWhenReady("Emote");
        game.Tap("Sticker 0");
        world.RunUntil(() => Wears(game.Find("My sticker"), StickerInfoProcessor.GetPrefab("STICKER_CHICKEN")), within: 1);
    }

    static bool Wears(Node node, string picture) => node.Descendants().OfType<Puppet>().Any(puppet => puppet.Path == picture);

    static void EarnAndChoose(HeadlessGame game)
    {
        game.ClaimDailyReward();
        game.ExchangeGems(ShopOffers.LargeExchangeGems);

        game.OpenCollection("Monsters");
        game.Tap("M_GOLEM");
        game.Buy("Unlock");
        // The golem takes the bat's place in the pool, and the knight gets its next skin, the dark
        // one unlocked at sign-in.
        game.TapAll("Close", "M_GOLEM", "Use", "M_BAT", "M_KNIGHT", "Next skin");
        game.OpenCollection("Cards");
        game.TapAll("C_HONEST_BOOST", "Use", "Utility cards", "C_HONEST_START", "Use");
        game.OpenCollection("Stickers");
        foreach (var sticker in (string[])["STICKER_KISS", "STICKER_CRY", "STICKER_CHICKEN"])
        {
            game.Tap(sticker);
            game.Buy("Buy");
        }
        game.TapAll("Slot 1", "STICKER_CHICKEN", "Use");
    }

    HeadlessGame RestartUnchanged(HeadlessGame game)
    {
        var before = game.Profile;
        Assert.True(game.Shows($"{before.Gold}") && game.Shows($"{before.Gems}"));
        game = world.Restart(game);
        // The day's offer is the same for everyone, and is no part of a career.
        before.DailySkin = game.Profile.DailySkin;
        // Comparing the JSON covers the whole serialized profile, not just a few chosen fields.
        Assert.Equal(BackendJson.Write(before), BackendJson.Write(game.Profile));
        return game;
    }

    /// <summary>Rerolls the machine until every monster of the pool has been in it.</summary>
    void AssertMachineOffersTheNewPool(HeadlessGame game)
    {
        Dictionary<MONSTER_TYPE, string> seen = [];
        // Stops as soon as PoolSize different monsters were seen, and after ten fills at the
        // latest, since one fill need not hold them all.
        for (var fills = 0; fills < 10 && seen.Count < MonsterInfoUtil.PoolSize; fills++)
        {
            var prizes = game.Get<ClawMachine>().Prizes;
            // Keeps the figure's path for each monster, since the skin is told from the path: the
            // knight's must contain DARK.
            foreach (var prize in prizes.Where(prize => prize.objectType == CLAW_MACHINE_OBJECT_TYPE.MONSTER))
                seen[prize.monsterType] = prize.Figure.Path;
            game.Tap("Reroll");
            world.Run(0.2);
        }
        Assert.Contains(MONSTER_TYPE.GOLEM, seen.Keys);
        Assert.DoesNotContain(MONSTER_TYPE.BAT, seen.Keys);
        Assert.Contains("DARK", seen[MONSTER_TYPE.KNIGHT]);
    }
}
