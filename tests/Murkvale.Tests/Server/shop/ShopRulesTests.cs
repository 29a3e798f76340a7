/*
 * Tests what can be bought, claimed and opened outside a match: unlocks, gem exchange, timed
 * rewards, the daily quest, the daily skin and both kinds of chest. Each test gives a Caller a
 * chosen purse, sends requests and compares the replies with the stored profile. Waiting is done
 * by advancing World's clock, mostly to one second before a limit and then onto it, to pin down
 * the exact moment. Refusals are set up so that only the expected reason can apply.
 */
using Murkvale.Protocol;
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Protocol.BackendError;
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class ShopRulesTests : IDisposable
{
    const double Hour = 3600;

    readonly World world = new();

    /// <summary>
    /// The columns are the request, the name and value of its field, and the price in gold and in
    /// gems, one of which is zero. The bundle needs no id, so its field is a filler.
    /// </summary>
    public static TheoryData<REQUEST_TYPE, string, string, int, int> Unlocks => new()
    {
        { UNLOCKMONSTER, "MonsterId", "M_GOLEM", 5000, 0 },
        { UNLOCKITEM, "ItemId", "I_LAMP", ItemInfoProcessor.GetCost("I_LAMP"), 0 },
        { UNLOCKRUNE, "RuneId", "R_STUN", RuneInfoProcessor.GetCost("R_STUN"), 0 },
        { UNLOCKSTICKER, "StickerId", "STICKER_KISS", 0, 100 },
        { UNLOCKBUNDLE1, "Ignored", "", 0, 200 },
    };

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void An_unlock_costs_its_exact_price_once(REQUEST_TYPE type, string key, string id, int gold, int gems)
    {
        // The field name differs by row, which a dictionary can express and an anonymous type
        // cannot.
        var fields = new Dictionary<string, string> { [key] = id };
        // One short of the price: 5000 gold becomes 4999, while a currency that is not asked for
        // stays at 0 instead of -1.
        var poor = new Caller(world, Math.Max(0, gold - 1), Math.Max(0, gems - 1));
        poor.Refused(gold > 0 ? NotEnoughGold : NotEnoughGems, type, fields);

        var caller = new Caller(world, gold, gems);
        caller.Do(type, fields);
        Assert.Equal((0, 0), (caller.Profile.Gold, caller.Profile.Gems));
        // Refills the purse, so that the second refusal can only come from owning the thing
        // already.
        caller.Change(player => (player.Gold, player.Gems) = (gold, gems));
        caller.Refused(AlreadyOwned, type, fields);
    }

    [Fact]
    public void Gems_are_exchanged_only_in_the_shops_amounts()
    {
        var caller = new Caller(world, gold: 0, gems: 119);
        // Negative amounts, zero, an amount the shop does not list and both ends of int, where
        // arithmetic could overflow.
        foreach (var gems in new[] { -10, 0, 11, int.MaxValue, int.MinValue })
            caller.Refused(InvalidAmount, EXCHANGEGEMS, new { Gems = gems });

        caller.Do(EXCHANGEGEMS, new { Gems = 100 });
        var result = caller.Do<ExchangeGemsResult>(EXCHANGEGEMS, new { Gems = 10 });
        // 119 gems less 100 and 10 leave 9. The 2750 gold are 2500 for the first exchange and 250
        // for the second.
        Assert.Equal((9, 2750, -10, 250), (result.NewGems, result.NewGold, result.GemsChange, result.GoldChange));
        caller.Refused(NotEnoughGems, EXCHANGEGEMS, new { Gems = 10 });
    }

    /// <summary>
    /// Both rewards are ready on a new account and pay 500 gold, so two claims make 1000.
    /// </summary>
    [Theory]
    [InlineData(CLAIMDAILYREWARD, 24)]
    [InlineData(CLAIMVIDEOREWARD, 4)]
    public void A_gold_reward_returns_after_its_interval(REQUEST_TYPE type, int hours)
    {
        var caller = new Caller(world, gold: 0);
        caller.Do(type);
        world.Clock.Advance(hours * Hour - 1);
        caller.Refused(NotReady, type);
        world.Clock.Advance(1);
        caller.Do(type);
        Assert.Equal(1000, caller.Profile.Gold);
    }

    [Fact]
    public void The_quest_needs_a_top_four_place_while_it_is_open()
    {
        var caller = new Caller(world);
        Assert.False(caller.FinishMatch(rank: 5).IsDailyQuestComplete);
        caller.Refused(QuestNotComplete, CLAIMDAILYQUEST);
        Assert.True(caller.FinishMatch(rank: 4).IsDailyQuestComplete);
        Assert.Equal(20, caller.Do<ClaimDailyQuestResult>(CLAIMDAILYQUEST).NewGems);

        world.Clock.Advance(24 * Hour - 1);
        // A good place while the quest is still closed neither completes it nor is remembered, so
        // after the interval a new match is needed.
        Assert.False(caller.FinishMatch(rank: 1).IsDailyQuestComplete);
        caller.Refused(NotReady, CLAIMDAILYQUEST);
        world.Clock.Advance(1);
        caller.Refused(QuestNotComplete, CLAIMDAILYQUEST);
        Assert.True(caller.FinishMatch(rank: 1).IsDailyQuestComplete);
    }

    [Fact]
    public void Every_skin_has_its_day_and_is_sold_only_then()
    {
        // The loop spends one day per skin and buys each offer. A skin offered twice would be
        // refused as already owned, so reaching the end proves that every one had its day.
        var caller = new Caller(world, gems: 100_000);
        var forSale = SkinInfoProcessor.All.Where(skin => skin.Name != "DEFAULT").ToList();
        // Starts as a skin that is not for sale, so the first day has something to refuse too.
        var yesterday = "SKIN_BAT_DEFAULT";
        foreach (var _ in forSale)
        {
            var offer = caller.Do<GetDailySkinResult>(GETDAILYSKIN);
            var midnight = new DateTimeOffset(world.Clock.GetUtcNow().Date.AddDays(1), TimeSpan.Zero);
            // RemainingTime is not a duration: it holds the next UTC midnight as Unix
            // milliseconds.
            Assert.Equal(midnight.ToUnixTimeMilliseconds(), offer.RemainingTime);
            Assert.Contains(offer.SkinId, MonsterInfoProcessor.GetAllSkinIds(offer.MonsterId));

            caller.Refused(NotOnOffer, UNLOCKMONSTERSKIN, new { SkinId = yesterday });
            caller.Do(UNLOCKMONSTERSKIN, new { offer.SkinId });
            caller.Refused(AlreadyOwned, UNLOCKMONSTERSKIN, new { offer.SkinId });
            yesterday = offer.SkinId;
            // Moves exactly to midnight, when the next offer must already be in force.
            world.Clock.Advance((midnight - world.Clock.GetUtcNow()).TotalSeconds);
        }

        Assert.Equal(100_000 - forSale.Sum(skin => skin.Cost), caller.Profile.Gems);
    }

    [Fact]
    public void Card_chests_complete_the_collection_without_a_double()
    {
        const int lacking = 27;
        new Caller(world, gold: 2499).Refused(NotEnoughGold, UNLOCKCARDCHEST);
        // Pays for 28 chests, 70,000 gold, though only 27 cards are lacking. The last request is
        // thus refused for want of a card, not of gold, and the 2500 must remain.
        var caller = new Caller(world, gold: (lacking + 1) * 2500);
        // ToList sends the 27 requests here, before the checks read the result more than once.
        var won = Enumerable.Range(0, lacking).Select(_ => caller.Do<UnlockCardChestResult>(UNLOCKCARDCHEST).NewCardId).ToList();

        Assert.Distinct(won);
        caller.Refused(AlreadyOwned, UNLOCKCARDCHEST);
        Assert.Equal(2500, caller.Profile.Gold);
    }

    /// <summary>
    /// A first place gives a chest that takes four hours, a second place one that takes two.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    public void One_chest_unlocks_at_a_time_and_opens_once(int rank, int hours)
    {
        var caller = new Caller(world);
        var chest = new { caller.FinishMatch(rank).NewRewardChest!.ChestId };
        var other = new { caller.FinishMatch(rank).NewRewardChest!.ChestId };
        // A chest whose timer was never started is not ready, however long it has been held.
        caller.Refused(NotReady, UNLOCKREWARDCHEST, chest);

        caller.Do(STARTREWARDCHESTTIMER, chest);
        world.Clock.Advance(hours * Hour - 1);
        caller.Refused(NotReady, UNLOCKREWARDCHEST, chest);
        world.Clock.Advance(1);
        // The first chest has run out but is still unopened, and it blocks the other timer until
        // it is opened.
        caller.Refused(ChestAlreadyStarted, STARTREWARDCHESTTIMER, other);

        var before = caller.Profile;
        var opened = caller.Do<UnlockRewardChestResult>(UNLOCKREWARDCHEST, chest);
        Assert.True(opened is { GoldChange: > 0, GemsChange: > 0 });
        Assert.Equal(
            (before.Gold + opened.GoldChange, before.Gems + opened.GemsChange), (caller.Profile.Gold, caller.Profile.Gems));
        Assert.Equal((caller.Profile.Gold, caller.Profile.Gems), (opened.NewGold, opened.NewGems));
        Assert.Equal(other.ChestId, Assert.Single(opened.NewRewardChests).ChestId);
        caller.Refused(ChestNotFound, UNLOCKREWARDCHEST, chest);
        caller.Do(STARTREWARDCHESTTIMER, other);
    }

    [Fact]
    public void Chests_give_only_what_is_lacking_and_repeat_from_the_seed()
    {
        var (caller, won) = OpenChests(world);
        using var twin = new World();
        // A second World given the same requests must hand out the same things in the same order,
        // so the draws may depend only on the seed and the requests.
        Assert.Equal(won, OpenChests(twin).Won);

        Assert.Distinct(won);
        // Compares order as well as content: the profile lists skins in the order they were won.
        Assert.Equal(won.Where(id => id.StartsWith("SKIN_")), caller.Profile.UnlockedSkins);
        Assert.NotEmpty(caller.Profile.UnlockedSkins);
        Assert.All(caller.Profile.StickerInfoPointers, sticker => Assert.True(sticker.IsUnlocked));
        Assert.All(caller.Profile.BattleCardInfoPointers, card => Assert.True(card.IsUnlocked));
    }

    /// <summary>
    /// Puts 120 chests straight into the profile, past the limit on held chests, with an UnlockTime
    /// that lets them be opened without a timer. That is enough to win every sticker and card.
    /// </summary>
    static (Caller Caller, List<string> Won) OpenChests(World world)
    {
        const int count = 120;
        var caller = new Caller(world, change: player => player.RewardChests =
        [
            .. Enumerable.Range(1, count).Select(id => new MVModels.RewardChest { ChestId = id, ChestType = 1, UnlockTime = 1 }),
        ]);
        // This query is lazy and the requests run when the list below is built. It may be read
        // only once, since a second pass would ask for chests that are gone.
        var opened =
            Enumerable.Range(1, count).Select(id => caller.Do<UnlockRewardChestResult>(UNLOCKREWARDCHEST, new { ChestId = id }));
        var won = opened.SelectMany(chest => new[] { chest.NewCardId, chest.NewSkinId, chest.NewStickerId });
        // An empty id means that the chest held nothing of that kind.
        return (caller, [.. won.Where(id => id != "")]);
    }
}
