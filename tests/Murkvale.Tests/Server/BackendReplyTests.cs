/*
 * Calls the backend with each request type in turn, as one player going through one scripted
 * story, and compares the property names of the JSON replies with a table written out by hand.
 * Call stores each parsed reply with its type, ResultOf turns the type into the name of a table
 * row, and CheckKeys walks the reply along that row and down into nested records. The script's
 * order matters, because later requests use what earlier ones bought, chose or started. The checks
 * run after the script, and closing assertions tie the script to the enum and the table to the
 * replies.
 */
using System.Text.Json;
using Murkvale.Protocol;
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class BackendReplyTests : IDisposable
{
    /// <summary>
    /// The keys of each record in the order that the game's records declare them. "Key:Record" holds that record, or an
    /// array of them.
    /// </summary>
    static readonly Dictionary<string, string> Records = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Player"] = "IsSocial SafeId Username Rating HighestRating Gold Gems GameCount MVUUID RewardGameId RewardGameCounter"
            + " RewardGameResetTime BattleId RewardChests:RewardChest BattleCardInfoPointers:BattleCardInfoPointer"
            + " UtilityCardInfoPointers:UtilityCardInfoPointer MonsterInfoPointers:MonsterInfoPointer"
            + " ItemInfoPointers:ItemInfoPointer RuneInfoPointers:RuneInfoPointer StickerInfoPointers:StickerInfoPointer"
            + " UnlockedSkins VideoReward:VideoReward DailyReward:DailyReward DailyQuest:DailyQuest DailySkin:DailySkin",
        ["MonsterInfoPointer"] = "MonsterId SkinId IsSelected IsUnlocked",
        ["ItemInfoPointer"] = "ItemId IsSelected IsUnlocked",
        ["RuneInfoPointer"] = "RuneId IsSelected IsUnlocked",
        ["StickerInfoPointer"] = "StickerId IsSelected IsUnlocked",
        ["BattleCardInfoPointer"] = "CardId IsUnlocked IsSelected",
        ["UtilityCardInfoPointer"] = "CardId IsUnlocked IsSelected",
        ["RewardChest"] = "ChestId ChestType UnlockTime",
        ["VideoReward"] = "UnlockTime",
        ["DailyReward"] = "UnlockTime",
        ["DailyQuest"] = "UnlockTime IsComplete",
        ["DailySkin"] = "RemainingTime MonsterId SkinId",
        ["TopTenData"] = "Username Rating",
        ["ShareablePlayer"] = "SafeId ActorNumber FinalRank Username Rating MonsterInfoPointers:MonsterInfoPointer"
            + " SelectedBattleCardId SelectedUtilityCardId SelectedStickerIds",
        ["BattleData"] = "BattleId SafeIds " + string.Join(' ', Enumerable.Range(0, 8).Select(i => $"Player{i}:ShareablePlayer")),

        ["GetPlayerResult"] = "Player:Player Token Error",
        ["SimpleResult"] = "Token Error",
        ["ExchangeGemsResult"] = "Token NewGems NewGold GemsChange GoldChange Error",
        ["ClaimDailyRewardResult"] = "Token GoldChange NewGold NewDailyReward:DailyReward Error",
        ["ClaimDailyQuestResult"] = "Token GemsChange NewGems NewDailyQuest:DailyQuest Error",
        ["ClaimVideoRewardResult"] = "Token GoldChange NewGold NewVideoReward:VideoReward Error",
        ["GetDailySkinResult"] = "Token MonsterId SkinId RemainingTime Error",
        ["StartBattleResult"] = "Token BattleId Error",
        ["FinalizeBattleResult"] = "Token Error",
        ["GetBattleResult"] = "Token BattleData:BattleData Error",
        ["EndBattleResult"] = "Token GoldChange RatingChange NewGold NewRating IsDailyQuestComplete"
            + " NewRewardChests:RewardChest NewRewardChest:RewardChest Error",
        ["UnlockMonsterSkinResult"] = "Token NewGems UnlockedSkinId Error",
        ["UnlockStickerResult"] = "Token NewGems UnlockedStickerId Error",
        ["UpdateUsernameResult"] = "Token Username MVUUID Error",
        ["RedisRankPlayerResult"] = "Token GlobalRank Error",
        ["GetTopTenResult"] = "TopTenResults:TopTenData Error",
        ["UnlockMonsterResult"] = "Token UnlockedMonsterId NewGold Error",
        ["UnlockItemResult"] = "Token UnlockedItemId NewGold Error",
        ["UnlockRuneResult"] = "Token UnlockedRuneId NewGold Error",
        ["UpdateSelectedMonstersResult"] = "Token NewMonsterInfoPointers:MonsterInfoPointer Error",
        ["UpdateSelectedItemsResult"] = "Token NewItemInfoPointers:ItemInfoPointer Error",
        ["UpdateSelectedRunesResult"] = "Token NewRuneInfoPointers:RuneInfoPointer Error",
        ["UpdateSelectedBattleCardResult"] = "Token NewBattleCardInfoPointers:BattleCardInfoPointer Error",
        ["UpdateSelectedUtilityCardResult"] = "Token NewBattleCardInfoPointers:BattleCardInfoPointer Error",
        ["UnlockRewardChestResult"] = "Token NewRewardChests:RewardChest NewGold GoldChange NewGems GemsChange NewSkinId"
            + " NewCardId NewStickerId Error",
        ["UnlockCardChestResult"] = "Token NewBattleCardInfoPointers:BattleCardInfoPointer"
            + " NewUtilityCardInfoPointers:UtilityCardInfoPointer NewCardId NewGold Error",
        ["StartRewardChestTimerResult"] = "Token NewRewardChests:RewardChest Error",
        ["UnlockBundle1Result"] = "Token NewGems Error",
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the world and its profiles start
    /// afresh each time.
    /// </summary>
    readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Every operation is answered once with success, and every record and nested record is met on the way.</summary>
    [Fact]
    public void Every_reply_gives_the_keys_of_its_records_in_their_order()
    {
        // The balances must cover the whole run of purchases below, because a refusal would
        // replace the expected record with one that has only an Error key.
        var caller = new Caller(world, gold: 100_000, gems: 100_000);
        var replies = new List<(REQUEST_TYPE Type, JsonElement Reply)>();
        // Send fetches a token through GETPLAYER before each request. Those inner requests do not
        // pass through here, so GETPLAYER still counts once in replies.
        JsonElement Call(REQUEST_TYPE type, object? fields = null)
        {
            // The document stays undisposed because its root element is read again after the
            // script, and disposing it would make the element unusable.
            var reply = JsonDocument.Parse(caller.Send(type, fields)).RootElement;
            replies.Add((type, reply));
            return reply;
        }

        Call(CREATEPLAYER, new { Id = "another device", IsSocial = false });
        Call(GETPLAYER, new { Id = caller.DeviceId });
        Call(TRANSFERSOCIALPLAYER, new { SocialId = "social" });
        Call(TOKENCHECK);
        Call(UPDATEUSERNAME, new { Username = "wick" });
        Call(REDISRANKPLAYER);
        Call(GETTOPTEN, new { Empty = true });

        Call(EXCHANGEGEMS, new { Gems = 10 });
        Call(CLAIMDAILYREWARD);
        Call(CLAIMVIDEOREWARD);
        var offer = Call(GETDAILYSKIN);
        // The ids come from the reply, since the world picks the offer. The skin must be unlocked
        // before it is put on, and the monster must be the one it belongs to, or UPDATEMONSTERSKIN
        // refuses.
        var skin = new
        {
            MonsterId = offer.GetProperty("MonsterId").GetString(),
            SkinId = offer.GetProperty("SkinId").GetString(),
        };
        Call(UNLOCKMONSTERSKIN, new { skin.SkinId });
        Call(UPDATEMONSTERSKIN, skin);
        Call(UNLOCKSTICKER, new { StickerId = "STICKER_KISS" });
        Call(UPDATESTICKERS, new { StickerId0 = "STICKER_GG", StickerId1 = "STICKER_KISS", StickerId2 = "STICKER_NONE" });

        // The golem is bought before the bundle because the bundle gives it too, and a monster
        // that is already owned cannot be bought again.
        Call(UNLOCKMONSTER, new { MonsterId = "M_GOLEM" });
        Call(UNLOCKITEM, new { ItemId = "I_LAMP" });
        Call(UNLOCKBUNDLE1);
        Call(UNLOCKRUNE, new { RuneId = "R_STUN" });
        Call(UPDATESELECTEDMONSTERS, new { NewMonsterId = "M_GOLEM", OldMonsterId = "M_CHEST" });
        Call(UPDATESELECTEDITEMS, new { NewItemId = "I_LAMP", OldItemId = "I_BELL" });
        Call(UPDATESELECTEDRUNES, new { NewRuneId = "R_LIFESTEAL", OldRuneId = "R_DAMAGE" });
        Call(UPDATESELECTEDBATTLECARD, new { CardId = "C_HONEST_BOOST" });
        Call(UPDATESELECTEDUTILITYCARD, new { CardId = "C_HONEST_START" });
        Call(UNLOCKCARDCHEST);

        var started = Call(STARTBATTLE, new { SafeIds = new[] { caller.SafeId } });
        // The id ties the match steps together: join as actor 1, finalize, read, report the rank,
        // and only then end.
        var match = new { BattleId = started.GetProperty("BattleId").GetString() };
        Call(JOINBATTLE, new { ActorNumber = 1, match.BattleId });
        Call(FINALIZEBATTLE, match);
        Call(GETBATTLE, match);
        Call(BATTLERANKPLAYER, new { match.BattleId, ActorNumber = 1, FinalRank = 1 });
        // GetProperty throws on a JSON null, so this line also requires that finishing first gives
        // a chest. Its id is needed by both chest requests below.
        var chest = new { ChestId = Call(ENDBATTLE, match).GetProperty("NewRewardChest").GetProperty("ChestId").GetInt32() };
        Call(CLAIMDAILYQUEST);
        Call(STARTREWARDCHESTTIMER, chest);
        // The chest's timer has to run out before it can be opened. Four hours also outlast a
        // token, which does no harm because Send asks for a new one each time.
        world.Clock.Advance(TimeSpan.FromHours(4).TotalSeconds);
        Call(UNLOCKREWARDCHEST, chest);

        // Ignores case as Records does, since CheckKeys adds names such as "EXCHANGEGEMSResult"
        // where the table has "ExchangeGemsResult".
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (type, reply) in replies)
            CheckKeys(type, ResultOf(type), reply, seen);
        // Both sides are in enum order, so a type that the script leaves out or calls twice makes
        // the sequences differ. A new request type therefore needs a call above.
        Assert.Equal(Enum.GetValues<REQUEST_TYPE>(), replies.Select(reply => reply.Type).Order());
        // A row counts only if a reply really held such a record; null values and empty arrays do
        // not reach it.
        Assert.Empty(Records.Keys.Except(seen, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Types that share a reply record are listed; the rest are found by name, so EXCHANGEGEMS
    /// gives "EXCHANGEGEMSResult". A type with neither an arm here nor a matching row ends in a
    /// KeyNotFoundException in CheckKeys.
    /// </summary>
    static string ResultOf(REQUEST_TYPE type) => type switch
    {
        CREATEPLAYER or GETPLAYER or TRANSFERSOCIALPLAYER => "GetPlayerResult",
        TOKENCHECK or JOINBATTLE or BATTLERANKPLAYER or UPDATEMONSTERSKIN or UPDATESTICKERS => "SimpleResult",
        _ => $"{type}Result",
    };

    /// <summary>
    /// Checks one object against its row, then calls itself for nested records, for example from
    /// GetBattleResult to BattleData, ShareablePlayer and MonsterInfoPointer.
    /// </summary>
    static void CheckKeys(REQUEST_TYPE type, string record, JsonElement value, HashSet<string> seen)
    {
        seen.Add(record);
        // "Player:Player Token Error" becomes the pairs and singles [Player, Player], [Token] and
        // [Error].
        var fields = Records[record].Split(' ').Select(field => field.Split(':')).ToList();
        var keys = value.EnumerateObject().ToList();
        // Comparing the joined names catches a missing, extra, misspelt or misplaced key at once:
        // "Error Token" does not pass for "Token Error".
        var expected = string.Join(' ', fields.Select(field => field[0]));
        var actual = string.Join(' ', keys.Select(key => key.Name));
        Assert.True(expected == actual, $"{record} in the reply to {type}: {actual}; should be {expected}");

        // Pairing by position is right only because the assertion above has shown that both lists
        // have the same names in the same order.
        foreach (var (field, key) in fields.Zip(keys))
        {
            // A field without a record name is a plain value, of which only the key is checked.
            if (field is not [_, var nested])
                continue;
            IEnumerable<JsonElement> inner =
                key.Value.ValueKind == JsonValueKind.Array ? [.. key.Value.EnumerateArray()] : [key.Value];
            // A nested record may be null, which passes here but does not mark its row as seen.
            foreach (var element in inner.Where(element => element.ValueKind != JsonValueKind.Null))
                CheckKeys(type, nested, element, seen);
        }
    }
}
