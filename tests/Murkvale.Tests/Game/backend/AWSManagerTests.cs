/*
 * Exercises the client's backend calls from a signed-in game against the world's own server.
 * Client methods only queue a request and take a callback, so Call starts them inside the game and
 * runs the world until the answer comes. Check and Signed build on Call to compare the recorded
 * request and the result with the expected keys, while Outcome reduces an answer to success and
 * error. Tests bend the wire by replacing replies, delaying them or taking the network or the
 * server away.
 */
using System.Text.Json.Nodes;
using Murkvale.Protocol;
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class AWSManagerTests : IDisposable
{
    readonly World world = new();
    readonly HeadlessGame game;

    public AWSManagerTests()
    {
        // Enough gold and gems for all the purchases that one test makes in a row.
        game = world.SignIn(gold: 100_000, gems: 10_000);
        world.Run(0.5);
        // Forgets the requests of signing in, since the tests compare the list and the count of
        // what was sent.
        game.BackendWire.Sent.Clear();
    }

    AWSManager Client => game.Get<AWSManager>();

    /// <summary>
    /// Read anew at each use, so a call made after signing in again carries the token of the new
    /// session.
    /// </summary>
    string Token => game.Get<PlayerInfo>().Token;

    public void Dispose() => world.Dispose();

    /// <summary>Each operation succeeds against the real backend, with these keys in this order on the wire.</summary>
    [Fact]
    public void All_operations_keep_their_wire_form()
    {
        // The calls below form one story on one account: battles, chests and purchases feed later
        // calls, so their order matters.
        var id = game.Device.UniqueId;
        const string profile = "Player Token Error";
        // The first four calls do not share the usual layout of a signed request and its reply, so
        // they go to Check with all their keys spelt out.
        Check<GetPlayerResult>("getplayer", "Id", profile, done => Client.GetPlayer(id, done));
        Check<GetPlayerResult>("createplayer", "Id IsSocial", profile, done => Client.CreatePlayer(id, false, done));
        Check<GetPlayerResult>("transfersocialplayer", "Token SocialId", profile,
            done => Client.TransferSocialPlayer(Token, "s", done));
        Check<GetTopTenResult>("gettopten", "Empty", "TopTenResults Error", Client.GetTopTen);

        Signed<SimpleResult>("tokencheck", "", "", done => Client.TokenCheck(Token, done));
        Signed<UpdateUsernameResult>("updateusername", "Username", "Username MVUUID",
            done => Client.UpdateUsername(Token, "wick", done));
        Signed<RedisRankPlayerResult>("redisrankplayer", "", "GlobalRank", done => Client.RedisRankPlayer(Token, done));

        // The battle id from this reply is used by each battle call that follows, up to the one
        // that ends it.
        var battle = Signed<StartBattleResult>("startbattle", "SafeIds", "BattleId",
            done => Client.StartBattle(Token, [game.Profile.SafeId], done)).BattleId;
        // Joins as actor 3, the same number that is ranked first further down.
        Signed<SimpleResult>("joinbattle", "ActorNumber BattleId", "", done => Client.JoinBattle(Token, 3, battle, done));
        Signed<FinalizeBattleResult>("finalizebattle", "BattleId", "", done => Client.FinalizeBattle(Token, battle, done));
        Signed<GetBattleResult>("getbattle", "BattleId", "BattleData", done => Client.GetBattle(Token, battle, done));
        Signed<SimpleResult>("battlerankplayer", "BattleId ActorNumber FinalRank", "",
            done => Client.BattleRankPlayer(Token, battle, 3, 1, done));
        // Ending the battle yields a chest, whose id is needed to start its timer and later to
        // open it.
        var chest = Signed<EndBattleResult>("endbattle", "BattleId",
            "GoldChange RatingChange NewGold NewRating IsDailyQuestComplete NewRewardChests NewRewardChest",
            done => Client.EndBattle(Token, battle, done)).NewRewardChest!.ChestId;

        Signed<StartRewardChestTimerResult>("startrewardchesttimer", "ChestId", "NewRewardChests",
            done => Client.StartRewardChestTimer(Token, chest, done));
        Signed<ClaimDailyRewardResult>("claimdailyreward", "", "GoldChange NewGold NewDailyReward",
            done => Client.ClaimDailyReward(Token, done));
        Signed<ClaimDailyQuestResult>("claimdailyquest", "", "GemsChange NewGems NewDailyQuest",
            done => Client.ClaimDailyQuest(Token, done));
        Signed<ClaimVideoRewardResult>("claimvideoreward", "", "GoldChange NewGold NewVideoReward",
            done => Client.ClaimVideoReward(Token, done));
        Signed<ExchangeGemsResult>("exchangegems", "Gems", "NewGems NewGold GemsChange GoldChange",
            done => Client.ExchangeGems(Token, 10, done));
        // The skin on offer is not known beforehand, so its id is taken from the reply, then
        // bought, and finally worn with the monster it belongs to.
        var skin = Signed<GetDailySkinResult>("getdailyskin", "", "MonsterId SkinId RemainingTime",
            done => Client.GetDailySkin(Token, done));
        Signed<UnlockMonsterSkinResult>("unlockmonsterskin", "SkinId", "NewGems UnlockedSkinId",
            done => Client.UnlockMonsterSkin(Token, skin.SkinId, done));
        Signed<UnlockStickerResult>("unlocksticker", "StickerId", "NewGems UnlockedStickerId",
            done => Client.UnlockSticker(Token, "STICKER_CRY", done));
        // The monster, item and rune bought here appear again in the selection calls at the end.
        Signed<UnlockMonsterResult>("unlockmonster", "MonsterId", "UnlockedMonsterId NewGold",
            done => Client.UnlockMonster(Token, "M_GOLEM", done));
        Signed<UnlockItemResult>("unlockitem", "ItemId", "UnlockedItemId NewGold",
            done => Client.UnlockItem(Token, "I_SHIELD", done));
        Signed<UnlockRuneResult>("unlockrune", "RuneId", "UnlockedRuneId NewGold",
            done => Client.UnlockRune(Token, "R_STUN", done));
        Signed<UnlockBundle1Result>("unlockbundle1", "", "NewGems", done => Client.UnlockBundle1(Token, done));
        Signed<UnlockCardChestResult>("unlockcardchest", "",
            "NewBattleCardInfoPointers NewUtilityCardInfoPointers NewCardId NewGold",
            done => Client.UnlockCardChest(Token, done));
        // Moves the chest's unlock time into the past on the server's side, so it can be opened
        // without waiting for the timer started above.
        world.ChangeProfile(game.Device, player => player.RewardChests[0].UnlockTime = 1);
        Signed<UnlockRewardChestResult>("unlockrewardchest", "ChestId",
            "NewRewardChests NewGold GoldChange NewGems GemsChange NewSkinId NewCardId NewStickerId",
            done => Client.UnlockRewardChest(Token, chest, done));

        Signed<SimpleResult>("updatemonsterskin", "MonsterId SkinId", "",
            done => Client.UpdateMonsterSkin(Token, skin.MonsterId, skin.SkinId, done));
        // STICKER_CRY was bought earlier in this test.
        Signed<SimpleResult>("updatestickers", "StickerId0 StickerId1 StickerId2", "",
            done => Client.UpdateStickers(Token, "STICKER_CRY", "STICKER_GG", "STICKER_NONE", done));
        Signed<UpdateSelectedMonstersResult>("updateselectedmonsters", "NewMonsterId OldMonsterId", "NewMonsterInfoPointers",
            done => Client.UpdateSelectedMonsters(Token, "M_BAT", "M_GOLEM", done));
        Signed<UpdateSelectedItemsResult>("updateselecteditems", "NewItemId OldItemId", "NewItemInfoPointers",
            done => Client.UpdateSelectedItems(Token, "I_BELL", "I_SHIELD", done));
        Signed<UpdateSelectedRunesResult>("updateselectedrunes", "NewRuneId OldRuneId", "NewRuneInfoPointers",
            done => Client.UpdateSelectedRunes(Token, "R_GOLD", "R_STUN", done));
        Signed<UpdateSelectedBattleCardResult>("updateselectedbattlecard", "CardId", "NewBattleCardInfoPointers",
            done => Client.UpdateSelectedBattleCard(Token, "C_HONEST_BOOST", done));
        // The reply's list is called NewBattleCardInfoPointers here as well, and the wire form
        // includes that name.
        Signed<UpdateSelectedUtilityCardResult>("updateselectedutilitycard", "CardId", "NewBattleCardInfoPointers",
            done => Client.UpdateSelectedUtilityCard(Token, "C_HONEST_START", done));

        // Both sides are in order of value, so this holds only if each request type was sent
        // exactly once. A new type fails here until a call for it is added above.
        Assert.Equal(Enum.GetValues<REQUEST_TYPE>(), game.BackendWire.Sent.Select(request => request.Type).Order());
    }

    /// <summary>
    /// Success needs a "Token" that is not null and is spelt with its capital; unknown keys do no
    /// harm. A null error means that the callback got no result, as with an empty reply, the word
    /// null or a page of HTML.
    /// </summary>
    [Theory]
    [InlineData("""{"Token":"t","Unheard":1}""", true, 0)]
    [InlineData("""{"Error":30}""", false, 30)]
    [InlineData("""{"Token":null}""", false, 0)]
    [InlineData("""{"token":"t"}""", false, 0)]
    [InlineData("", false, null)]
    [InlineData("null", false, null)]
    [InlineData("<html>Bad gateway</html>", false, null)]
    public void A_reply_succeeds_by_its_token_and_the_queue_goes_on(string text, bool success, int? error)
    {
        // Only this type gets the made-up reply. Null lets other requests through to the server,
        // which the token check below relies on.
        game.BackendWire.Intercept = type => type == CLAIMDAILYREWARD ? text : null;
        Assert.Equal((success, error), Outcome<ClaimDailyRewardResult>(done => Client.ClaimDailyReward(Token, done)));
        Assert.Contains(success ? "ClaimDailyReward success" : "ClaimDailyReward fail", game.Log.Lines);
        // A failed reply must not block the queue, so the next request has to be answered
        // normally.
        Assert.Equal((true, 0), Outcome<SimpleResult>(done => Client.TokenCheck(Token, done)));
    }

    /// <summary>
    /// This reply carries no token, so an empty object already counts as success. With an error the
    /// callback gets no result at all.
    /// </summary>
    [Theory]
    [InlineData("{}", true, 0)]
    [InlineData("""{"Error":70}""", false, null)]
    public void The_leaderboard_succeeds_by_its_error(string text, bool success, int? error)
    {
        game.BackendWire.Intercept = _ => text;
        Assert.Equal((success, error), Outcome<GetTopTenResult>(Client.GetTopTen));
        // The loading screen must be gone after a failure as well as after a success.
        Assert.False(game.Get<LoadingScreen>().isShowing());
    }

    [Fact]
    public void No_network_answers_at_once_and_a_dead_server_gives_no_result()
    {
        game.Device.IsNetworkReachable = false;
        int? error = null;
        // Outcome is not used because it runs the world until an answer comes; here the answer
        // must be there without that, with error 999 and nothing sent.
        game.Do(() => Client.GetTopTen((_, result) => error = result?.Error));
        Assert.Equal(999, error);
        Assert.Empty(game.BackendWire.Sent);

        (game.Device.IsNetworkReachable, world.IsServerUp) = (true, false);
        // Here the network is up but nobody answers, which gives a null result instead of an error
        // number.
        Assert.Equal((false, null), Outcome<GetTopTenResult>(Client.GetTopTen));
    }

    [Fact]
    public void Requests_go_one_at_a_time_in_order_past_a_callback_that_throws()
    {
        // The exception thrown below must be contained by the game and not surface through the
        // test.
        game.Game.ThrowsFaults = false;
        // With a delay, a second request sent too early would already be counted when the first
        // answer arrives.
        game.BackendWire.Delay = () => 0.1;
        List<(string, int)> heard = [];
        game.Do(() =>
        {
            Client.GetTopTen((_, _) =>
            {
                // Queued from inside the first callback, yet it must wait behind the token check
                // that was queued earlier.
                Client.GetDailySkin(Token, (_, _) => Hear("third"));
                Hear("first");
                throw new InvalidOperationException();
            });
            Client.TokenCheck(Token, (_, _) => Hear("second"));
        });
        world.Run(1);
        // The number is how many requests had been sent when the callback ran: "first" with 1
        // shows that the second was still held back.
        Assert.Equal([("first", 1), ("second", 2), ("third", 3)], heard);

        void Hear(string which) => heard.Add((which, game.BackendWire.Sent.Count));
    }

    [Fact]
    public void An_ended_session_reaches_only_the_token_checks_caller_and_signs_in_again_once()
    {
        game.BackendWire.Delay = () => 0.1;
        // An hour is enough for the session to end, so both requests below are made with a token
        // that no longer counts.
        world.Clock.Advance(3600);
        List<SceneId> loaded = [];
        List<string> heard = [];
        game.Game.SceneLoaded += index => loaded.Add((SceneId)index);
        game.Do(() =>
        {
            // This caller is never told; the game takes over by reconnecting.
            Client.ClaimDailyReward(Token, (_, _) => heard.Add("claim"));
            Client.TokenCheck(Token, (success, result) => heard.Add($"check {success} {result?.Error}"));
        });

        game.Await("Reconnecting");
        world.Run(3);

        Assert.Equal(["check False 70"], heard);
        // Two requests meet the ended session, but the sign-in scene may load only once before the
        // menu returns.
        Assert.Equal([SceneId.SignIn, SceneId.Menu], loaded);
        // The new session's token must work, with no further reconnecting.
        Assert.Equal((true, 0), Outcome<SimpleResult>(done => Client.TokenCheck(Token, done)));
    }

    /// <summary>
    /// Lists the top-level names in the order they stand in the text; what is nested inside them is
    /// not looked at.
    /// </summary>
    static string KeysOf(string json) => string.Join(' ', JsonNode.Parse(json)!.AsObject().Select(field => field.Key));

    /// <summary>
    /// Adds the token that leads both request and reply, and the error that closes the reply. Trim
    /// covers calls without keys of their own: an empty string gives "Token" and "Token Error", and
    /// "ChestId" gives "Token ChestId".
    /// </summary>
    T Signed<T>(string path, string requestKeys, string resultKeys, Action<BackendCallback<T>> call) where T : Result =>
        Check(path, $"Token {requestKeys}".Trim(), $"Token {resultKeys}".Trim() + " Error", call);

    /// <summary>
    /// Makes one call, requires success and compares its path and keys. It returns the result so
    /// that later calls can use the ids in it.
    /// </summary>
    T Check<T>(string path, string requestKeys, string resultKeys, Action<BackendCallback<T>> call) where T : Result
    {
        var (success, result) = Call(call);
        Assert.True(success, $"{path} gave error {result?.Error}");
        // The last request sent is taken as this call's own, which holds because calls are made
        // one at a time and each is awaited.
        var (type, json) = game.BackendWire.Sent[^1];
        // The result's keys come from writing the parsed object again, so they show the fields of
        // the result type and their order, not the raw reply.
        Assert.Equal(($"prod6/{path}", requestKeys, resultKeys), (type.Path(), KeysOf(json), KeysOf(BackendJson.Write(result!))));
        return result!;
    }

    (bool Success, int? Error) Outcome<T>(Action<BackendCallback<T>> call) where T : Result
    {
        var (success, result) = Call(call);
        return (success, result?.Error);
    }

    (bool Success, T? Result) Call<T>(Action<BackendCallback<T>> call) where T : Result
    {
        (bool, T?)? heard = null;
        // The answer is kept as a nullable pair, so a callback with a null result still counts as
        // an answer and ends the wait.
        game.Do(() => call((success, result) => heard = (success, result)));
        world.RunUntil(() => heard is not null);
        return heard!.Value;
    }
}
