/*
 * Turns each backend operation into a typed call: a method packs its arguments into a request
 * object, pairs it with a REQUEST_TYPE and passes both to a helper that judges the reply.
 * AskForProfile and AskWithToken take a reply with a token as a success, AskForLeaderboard one
 * without an error. Beneath them, Ask writes the JSON at once and queues it, so a waiting request
 * keeps the token it was called with even if an earlier reply renews the session. The helpers log
 * under the calling method's name, so renaming a method here changes its log lines.
 */
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Game;

// One method for each of the backend's operations. Storing a reply's renewed token is up to the caller.
public sealed partial class AWSManager
{
    /// <summary>
    /// Needs no token, as the id itself finds the profile. A PlayerNotFound failure makes
    /// PlayerInfo try its next identity. With no network and an empty queue the callback runs
    /// before this returns, so PlayerInfo has to set isLookingUp before the call, not after it.
    /// </summary>
    public void GetPlayer(string userId, BackendCallback<GetPlayerResult> callback) =>
        AskForProfile(GETPLAYER, new SimpleIdRequest { Id = userId }, callback);

    /// <summary>
    /// The two arguments must agree: PlayerInfo passes the social id with true, or the device's
    /// UniqueId with false.
    /// </summary>
    public void CreatePlayer(string userId, bool isSocial, BackendCallback<GetPlayerResult> callback) =>
        AskForProfile(CREATEPLAYER, new CreatePlayerRequest { Id = userId, IsSocial = isSocial }, callback);

    /// <summary>
    /// Takes a token but is judged as a profile request, so an expired session comes back as a
    /// plain failure and does not restart sign-in. PlayerInfo carries on with the device's player
    /// in that case.
    /// </summary>
    public void TransferSocialPlayer(string token, string socialId, BackendCallback<GetPlayerResult> callback) =>
        AskForProfile(TRANSFERSOCIALPLAYER, new TransferSocialPlayerRequest { Token = token, SocialId = socialId }, callback);

    /// <summary>
    /// A refusal reaches the callback with a null result, whatever its error was. Having no network
    /// still gives a result, with NoNetwork in it.
    /// </summary>
    public void GetTopTen(BackendCallback<GetTopTenResult> callback) =>
        AskForLeaderboard(GETTOPTEN, new EmptyRequest(), callback);

    /// <summary>
    /// The exception among the token operations: on an expired session the callback still runs,
    /// with false, and PlayerInfo.SessionExpired is called after it.
    /// </summary>
    public void TokenCheck(string token, BackendCallback<SimpleResult> callback) =>
        AskWithToken(TOKENCHECK, new TokenCheckRequest { Token = token }, callback);

    /// <summary>
    /// If the reply says the session has expired, the callback is not run at all, so a caller
    /// cannot count on it to undo a waiting state. Other failures do arrive, some with a null
    /// result.
    /// </summary>
    public void UpdateUsername(string token, string username, BackendCallback<UpdateUsernameResult> callback) =>
        AskWithToken(UPDATEUSERNAME, new UpdateUsernameRequest { Token = token, Username = username }, callback);

    public void RedisRankPlayer(string token, BackendCallback<RedisRankPlayerResult> callback) =>
        AskWithToken(REDISRANKPLAYER, new SimpleTokenRequest { Token = token }, callback);

    /// <summary>
    /// The array is written to JSON during the call, so changing it afterwards does not alter a
    /// request that is still queued.
    /// </summary>
    public void StartBattle(string token, string[] safeIds, BackendCallback<StartBattleResult> callback) =>
        AskWithToken(STARTBATTLE, new StartBattleRequest { Token = token, SafeIds = safeIds }, callback);

    public void JoinBattle(string token, int actorNumber, string battleId, BackendCallback<SimpleResult> callback) =>
        AskWithToken(
            JOINBATTLE,
            new JoinBattleRequest { Token = token, ActorNumber = actorNumber, BattleId = battleId },
            callback);

    public void FinalizeBattle(string token, string battleId, BackendCallback<FinalizeBattleResult> callback) =>
        AskWithToken(FINALIZEBATTLE, new FinalizeBattleRequest { Token = token, BattleId = battleId }, callback);

    public void GetBattle(string token, string battleId, BackendCallback<GetBattleResult> callback) =>
        AskWithToken(GETBATTLE, new GetBattleRequest { Token = token, BattleId = battleId }, callback);

    /// <summary>
    /// The actor number comes before the rank. Both are ints, so swapping them would compile and
    /// send the wrong values.
    /// </summary>
    public void BattleRankPlayer(
        string token, string battleId, int actorNumber, int finalRank, BackendCallback<SimpleResult> callback) =>
        AskWithToken(
            BATTLERANKPLAYER,
            new BattleRankPlayerRequest { Token = token, BattleId = battleId, ActorNumber = actorNumber, FinalRank = finalRank },
            callback);

    /// <summary>
    /// PlayerInfo calls this to close a match left open, and skips it when the profile's battle id
    /// is null, empty or NONE. An Unranked error there counts as resolved, while a null result lets
    /// CloseUnfinishedGame keep the id for another try.
    /// </summary>
    public void EndBattle(string token, string battleId, BackendCallback<EndBattleResult> callback) =>
        AskWithToken(ENDBATTLE, new EndBattleRequest { Token = token, BattleId = battleId }, callback);

    /// <summary>
    /// Success rests on the token alone: a reply with no error but an empty token is still reported
    /// as a failure.
    /// </summary>
    public void UnlockMonster(string token, string targetMonsterId, BackendCallback<UnlockMonsterResult> callback) =>
        AskWithToken(UNLOCKMONSTER, new UnlockMonsterRequest { Token = token, MonsterId = targetMonsterId }, callback);

    public void UnlockItem(string token, string targetItemId, BackendCallback<UnlockItemResult> callback) =>
        AskWithToken(UNLOCKITEM, new UnlockItemRequest { Token = token, ItemId = targetItemId }, callback);

    public void UnlockRune(string token, string targetRuneId, BackendCallback<UnlockRuneResult> callback) =>
        AskWithToken(UNLOCKRUNE, new UnlockRuneRequest { Token = token, RuneId = targetRuneId }, callback);

    public void UnlockSticker(string token, string targetStickerId, BackendCallback<UnlockStickerResult> callback) =>
        AskWithToken(UNLOCKSTICKER, new UnlockStickerRequest { Token = token, StickerId = targetStickerId }, callback);

    /// <summary>
    /// The monster being replaced comes first, then its replacement. Both are strings, so the
    /// compiler will not notice a swap.
    /// </summary>
    public void UpdateSelectedMonsters(
        string token, string oldMonsterId, string newMonsterId, BackendCallback<UpdateSelectedMonstersResult> callback) =>
        AskWithToken(
            UPDATESELECTEDMONSTERS,
            new UpdateSelectedMonstersRequest { Token = token, OldMonsterId = oldMonsterId, NewMonsterId = newMonsterId },
            callback);

    /// <summary>
    /// Carries one replacement, so changing two items takes two calls. Made back to back, both go
    /// out with the same token, as the first reply has not yet renewed it.
    /// </summary>
    public void UpdateSelectedItems(
        string token, string oldItemId, string newItemId, BackendCallback<UpdateSelectedItemsResult> callback) =>
        AskWithToken(
            UPDATESELECTEDITEMS,
            new UpdateSelectedItemsRequest { Token = token, OldItemId = oldItemId, NewItemId = newItemId },
            callback);

    public void UpdateSelectedRunes(
        string token, string oldRuneId, string newRuneId, BackendCallback<UpdateSelectedRunesResult> callback) =>
        AskWithToken(
            UPDATESELECTEDRUNES,
            new UpdateSelectedRunesRequest { Token = token, OldRuneId = oldRuneId, NewRuneId = newRuneId },
            callback);

    /// <summary>
    /// Names just the new card, unlike the monster, item and rune updates, which also say what is
    /// replaced.
    /// </summary>
    public void UpdateSelectedBattleCard(
        string token, string targetCardId, BackendCallback<UpdateSelectedBattleCardResult> callback) =>
        AskWithToken(
            UPDATESELECTEDBATTLECARD,
            new UpdateSelectedBattleCardRequest { Token = token, CardId = targetCardId },
            callback);

    public void UpdateSelectedUtilityCard(
        string token, string targetCardId, BackendCallback<UpdateSelectedUtilityCardResult> callback) =>
        AskWithToken(
            UPDATESELECTEDUTILITYCARD,
            new UpdateSelectedUtilityCardRequest { Token = token, CardId = targetCardId },
            callback);

    public void UpdateMonsterSkin(
        string token, string targetMonsterId, string targetSkinId, BackendCallback<SimpleResult> callback) =>
        AskWithToken(
            UPDATEMONSTERSKIN,
            new UpdateMonsterSkinRequest { Token = token, MonsterId = targetMonsterId, SkinId = targetSkinId },
            callback);

    /// <summary>
    /// Sends the three slots together, by position, so a caller that changes one passes the other
    /// two along as well.
    /// </summary>
    public void UpdateStickers(
        string token, string stickerId0, string stickerId1, string stickerId2, BackendCallback<SimpleResult> callback) =>
        AskWithToken(
            UPDATESTICKERS,
            new UpdateStickersRequest
            {
                Token = token, StickerId0 = stickerId0, StickerId1 = stickerId1, StickerId2 = stickerId2,
            },
            callback);

    /// <summary>
    /// Repeated calls are not merged: calling twice with 50 queues two exchanges of 50.
    /// </summary>
    public void ExchangeGems(string token, int gems, BackendCallback<ExchangeGemsResult> callback) =>
        AskWithToken(EXCHANGEGEMS, new ExchangeGemsRequest { Token = token, Gems = gems }, callback);

    /// <summary>
    /// The reply is read as whatever result type the callback names. Operations that send just a
    /// token differ in that type and the REQUEST_TYPE, and a mismatched pair would still compile.
    /// </summary>
    public void ClaimDailyReward(string token, BackendCallback<ClaimDailyRewardResult> callback) =>
        AskWithToken(CLAIMDAILYREWARD, new SimpleTokenRequest { Token = token }, callback);

    public void ClaimDailyQuest(string token, BackendCallback<ClaimDailyQuestResult> callback) =>
        AskWithToken(CLAIMDAILYQUEST, new SimpleTokenRequest { Token = token }, callback);

    public void ClaimVideoReward(string token, BackendCallback<ClaimVideoRewardResult> callback) =>
        AskWithToken(CLAIMVIDEOREWARD, new SimpleTokenRequest { Token = token }, callback);

    public void GetDailySkin(string token, BackendCallback<GetDailySkinResult> callback) =>
        AskWithToken(GETDAILYSKIN, new SimpleTokenRequest { Token = token }, callback);

    public void UnlockMonsterSkin(string token, string targetSkinId, BackendCallback<UnlockMonsterSkinResult> callback) =>
        AskWithToken(UNLOCKMONSTERSKIN, new UnlockMonsterSkinRequest { Token = token, SkinId = targetSkinId }, callback);

    public void UnlockBundle1(string token, BackendCallback<UnlockBundle1Result> callback) =>
        AskWithToken(UNLOCKBUNDLE1, new SimpleTokenRequest { Token = token }, callback);

    public void UnlockCardChest(string token, BackendCallback<UnlockCardChestResult> callback) =>
        AskWithToken(UNLOCKCARDCHEST, new SimpleTokenRequest { Token = token }, callback);

    public void StartRewardChestTimer(string token, int targetChestId, BackendCallback<StartRewardChestTimerResult> callback) =>
        AskWithToken(
            STARTREWARDCHESTTIMER,
            new StartRewardChestTimerRequest { Token = token, ChestId = targetChestId },
            callback);

    /// <summary>
    /// Called while the same chest's timer request is still queued, this waits behind it, so the
    /// backend is sent the start before the unlock.
    /// </summary>
    public void UnlockRewardChest(string token, int targetChestId, BackendCallback<UnlockRewardChestResult> callback) =>
        AskWithToken(UNLOCKREWARDCHEST, new UnlockRewardChestRequest { Token = token, ChestId = targetChestId }, callback);
}
