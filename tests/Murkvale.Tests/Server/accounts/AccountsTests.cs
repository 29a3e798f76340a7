/*
 * Exercises profiles, session tokens, usernames, social ids, ranking and selections through the
 * backend of one world per test. Most steps go through Caller, whose Do demands success and whose
 * Refused demands one exact error and an unchanged profile. Get and Caller.Reply skip those
 * checks, for ids that may have no profile and for replies that are inspected here. Several tests
 * first try what must be refused and then what must work, on the same profile.
 */
using Murkvale.Protocol;
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Protocol.BackendError;
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class AccountsTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_profile_is_ready_to_play_and_is_made_only_once()
    {
        Assert.Equal(PlayerNotFound, Get("device").Error);
        var player = Caller.Reply<GetPlayerResult>(world, CREATEPLAYER, new { Id = "device", IsSocial = false }).Player!;

        Assert.Equal(
            ("NewPlayer", 1400, 500, 0, "NONE"), (player.Username, player.Rating, player.Gold, player.Gems, player.BattleId));
        MVModels.CardInfoPointer[] cards = [.. player.BattleCardInfoPointers, .. player.UtilityCardInfoPointers];
        Assert.Equal((31, 6), (cards.Length, player.StickerInfoPointers.Length));
        Assert.Equal(
            ["C_BLOOD_OFFENSE", "C_HONEST_BOOST", "C_HONEST_START", "C_RABBIT_CATCHER"],
            cards.Where(card => card.IsUnlocked).Select(card => card.CardId).Order());
        // These are not sorted, so the expected order relies on battle cards standing before
        // utility cards in the array above.
        Assert.Equal(["C_BLOOD_OFFENSE", "C_RABBIT_CATCHER"], cards.Where(card => card.IsSelected).Select(card => card.CardId));
        Assert.Equal(["STICKER_GG", "STICKER_NONE", "STICKER_NONE"], StickerInfoUtil.GetSelectedStickerIds(player));
        Assert.True(SkinInfoProcessor.Contains(player.DailySkin.SkinId));

        // The second request differs in IsSocial, yet the whole profile must come back as first
        // made, so the new flag is ignored.
        var again = Caller.Reply<GetPlayerResult>(world, CREATEPLAYER, new { Id = "device", IsSocial = true }).Player!;
        Assert.Equal(BackendJson.Write(player), BackendJson.Write(again));
        Assert.NotEqual(player.MVUUID, new Caller(world).Profile.MVUUID);
    }

    [Fact]
    public void A_token_outlives_its_renewal_but_not_its_hour()
    {
        var caller = new Caller(world);
        var old = caller.Token;
        // One second short of the hour, the old token still works and can be exchanged for a new
        // one.
        world.Clock.Advance(3599);
        var renewed = caller.Do<SimpleResult>(TOKENCHECK, new { Token = old }).Token;
        // Renewal does not cancel the old token, so a request already under way with it is still
        // answered.
        caller.Do(TOKENCHECK, new { Token = old });

        // The old token is now 3,600 seconds old and refused, while the renewed one is one second
        // old.
        world.Clock.Advance(1);
        caller.Refused(SessionExpired, CLAIMDAILYREWARD, new { Token = old });
        caller.Do(TOKENCHECK, new { Token = renewed });
    }

    [Fact]
    public void Forged_tokens_are_refused()
    {
        var (caller, victim) = (new Caller(world), new Caller(world));
        var parts = caller.Token.Split('.');
        // The twin world gives its first player the same SafeId, as asserted below. The refusal of
        // its token can then not be put down to an unknown player.
        using var twin = new World();
        var fromAnotherServer = new Caller(twin);
        Assert.Equal(caller.SafeId, fromAnotherServer.SafeId);

        // Besides the empty shapes, each forgery made from the caller's token changes just one of
        // its three parts: the SafeId is swapped, the middle altered or the last removed.
        string[] forged =
        [
            "", "..", $"{victim.SafeId}.{parts[1]}.{parts[2]}", $"{parts[0]}.9{parts[1]}.{parts[2]}", $"{parts[0]}.{parts[1]}.",
            fromAnotherServer.Token,
        ];
        Assert.All(forged, token => caller.Refused(SessionExpired, CLAIMDAILYREWARD, new { Token = token }));
    }

    [Fact]
    public void Only_plain_names_of_four_to_twelve_are_taken()
    {
        var caller = new Caller(world);
        // "abc" and "thirteen_long" lie just outside the limits, with 3 and 13 characters.
        // "wick\n" catches a pattern ending in "$", which in .NET also matches before a final line
        // feed.
        foreach (var name in new[] { "", "abc", "thirteen_long", "two words", "naïve", "wick\n", "<color=red>", "x'; DROP--" })
            caller.Refused(InvalidUsername, UPDATEUSERNAME, new { Username = name });
        // Four and twelve characters are the limits themselves, and both are allowed.
        foreach (var name in new[] { "wick", "twelve_chars", "R2_d2" })
        {
            caller.Do(UPDATEUSERNAME, new { Username = name });
            Assert.Equal(name, caller.Profile.Username);
        }
    }

    [Fact]
    public void A_social_id_moves_one_profile_and_cannot_be_stolen()
    {
        var (caller, thief) = (new Caller(world), new Caller(world));
        Assert.True(caller.Do<GetPlayerResult>(TRANSFERSOCIALPLAYER, new { SocialId = "social" }).Player!.IsSocial);
        thief.Refused(SocialIdTaken, TRANSFERSOCIALPLAYER, new { SocialId = "social" });
        caller.Refused(AlreadySocial, TRANSFERSOCIALPLAYER, new { SocialId = "another" });

        Assert.Equal(caller.SafeId, Get("social").Player!.SafeId);
        // The device id must keep working beside the social id, and both must lead to the same
        // profile.
        Assert.Equal(caller.SafeId, Get(caller.DeviceId).Player!.SafeId);
        // The refused transfer must not have left an entry under the second social id.
        Assert.Equal(PlayerNotFound, Get("another").Error);
    }

    [Fact]
    public void Own_rank_is_the_place_in_the_top_ten_even_among_equals()
    {
        // Sorted, these give rank 0 to 1600, 1 and 2 to 1500, 3 to 1450, 4 to 7 to 1400, then
        // 1350, 1300, 1200 and 1100. Ranks 10 and 11 fall outside the top ten.
        int[] ratings = [1400, 1500, 1400, 1300, 1500, 1400, 1600, 1200, 1400, 1450, 1100, 1350];
        var callers = ratings
            .Select((rating, i) => new Caller(world, change: player => (player.Username, player.Rating) = ($"player{i}", rating)))
            .ToList();

        var topTen = Caller.Reply<GetTopTenResult>(world, GETTOPTEN, new { Empty = true }).TopTenResults;
        // ToDictionary throws on a repeated key, so players with equal ratings must still get
        // different ranks.
        var ranks = callers.ToDictionary(
            caller => caller.Do<RedisRankPlayerResult>(REDISRANKPLAYER).GlobalRank, caller => caller.Profile);

        Assert.Equal(ratings.OrderDescending().Take(10), topTen.Select(row => row.Rating));
        // Ratings cannot tell equals apart, so the names show that both operations break ties in
        // the same way.
        Assert.Equal(Enumerable.Range(0, 10).Select(rank => ranks[rank].Username), topTen.Select(row => row.Username));
        Assert.Equal(1100, ranks[11].Rating);
    }

    [Fact]
    public void Selections_take_only_what_is_owned_and_keep_the_pools_whole()
    {
        // The goods are put straight into the profile, so no shop request or price plays a part.
        var caller = new Caller(world, change: player =>
        {
            ShopOffers.UnlockBundle1(player);
            SkinInfoUtil.UnlockSkin(player, "SKIN_BAT_DARK");
            StickerInfoUtil.UnlockSticker(player, "STICKER_KISS");
        });

        caller.Refused(NotOwned, UPDATESELECTEDMONSTERS, new { NewMonsterId = "M_MUSHROOM", OldMonsterId = "M_BAT" });
        caller.Refused(InvalidSelection, UPDATESELECTEDMONSTERS, new { NewMonsterId = "M_TOAD", OldMonsterId = "M_BAT" });
        caller.Refused(InvalidSelection, UPDATESELECTEDITEMS, new { NewItemId = "I_LAMP", OldItemId = "I_SHIELD" });
        // M_BAT is a real id but not a rune. An id of the wrong kind counts as unknown, as does
        // the utility card sent as a battle card below.
        caller.Refused(UnknownId, UPDATESELECTEDRUNES, new { NewRuneId = "R_LIFESTEAL", OldRuneId = "M_BAT" });
        caller.Refused(NotOwned, UPDATESELECTEDBATTLECARD, new { CardId = "C_DEATH_LOCK" });
        caller.Refused(UnknownId, UPDATESELECTEDBATTLECARD, new { CardId = "C_HONEST_START" });
        caller.Refused(NotOwned, UPDATEMONSTERSKIN, new { MonsterId = "M_BAT", SkinId = "SKIN_BAT_FROST" });
        caller.Refused(UnknownId, UPDATEMONSTERSKIN, new { MonsterId = "M_TOAD", SkinId = "SKIN_BAT_DARK" });
        caller.Refused(NotOwned, UPDATESTICKERS, Stickers("GG", "CRY", "NONE"));
        // The same sticker may not be chosen twice, although STICKER_NONE may fill several places.
        caller.Refused(InvalidSelection, UPDATESTICKERS, Stickers("GG", "GG", "NONE"));

        caller.Do(UPDATESELECTEDMONSTERS, new { NewMonsterId = "M_GOLEM", OldMonsterId = "M_CHEST" });
        caller.Do(UPDATESELECTEDITEMS, new { NewItemId = "I_LAMP", OldItemId = "I_BELL" });
        caller.Do(UPDATESELECTEDRUNES, new { NewRuneId = "R_LIFESTEAL", OldRuneId = "R_DAMAGE" });
        caller.Do(UPDATESELECTEDBATTLECARD, new { CardId = "C_HONEST_BOOST" });
        caller.Do(UPDATESELECTEDUTILITYCARD, new { CardId = "C_HONEST_START" });
        caller.Do(UPDATEMONSTERSKIN, new { MonsterId = "M_BAT", SkinId = "SKIN_BAT_DARK" });
        caller.Do(UPDATESTICKERS, Stickers("NONE", "KISS", "NONE"));

        // The new entry takes the place of the old one: the golem stands at index 1, where the
        // chest was.
        Assert.Equal(MONSTER_TYPE.GOLEM, MonsterInfoUtil.GetSelectedMonsterTypes(caller.Profile)[1]);
        Assert.Equal(ITEM_TYPE.LAMP, ItemInfoUtil.GetSelectedItemTypes(caller.Profile)[0]);
        Assert.Equal(RUNE_TYPE.LIFESTEAL, RuneInfoUtil.GetSelectedRuneTypes(caller.Profile)[1]);
        // The match starts after the changes, and its record of the caller's seat must show them
        // as the profile does.
        var seat = caller.Do<GetBattleResult>(GETBATTLE, new { BattleId = caller.StartMatch() }).BattleData!.Player0;
        Assert.Equal(("C_HONEST_BOOST", "C_HONEST_START"), (seat.SelectedBattleCardId, seat.SelectedUtilityCardId));
        Assert.Equal("SKIN_BAT_DARK", seat.MonsterInfoPointers[0].SkinId);
        // NONE, KISS, NONE was sent; the empty places have moved behind the chosen sticker.
        Assert.Equal(["STICKER_KISS", "STICKER_NONE", "STICKER_NONE"], seat.SelectedStickerIds);

        // The default skin can be put back although nothing in this test unlocked it.
        caller.Do(UPDATEMONSTERSKIN, new { MonsterId = "M_BAT", SkinId = "SKIN_DEFAULT" });
        Assert.Equal("SKIN_DEFAULT", caller.Profile.MonsterInfoPointers[0].SkinId);
    }

    static object Stickers(string first, string second, string third) =>
        new { StickerId0 = $"STICKER_{first}", StickerId1 = $"STICKER_{second}", StickerId2 = $"STICKER_{third}" };

    GetPlayerResult Get(string id) => Caller.Reply<GetPlayerResult>(world, GETPLAYER, new { Id = id });
}
