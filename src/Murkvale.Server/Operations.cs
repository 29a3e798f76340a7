/*
 * Maps each request path to a function from JSON text to a result. The constructor creates the
 * services and fills the table, and afterwards Backend finds a function by its path and runs it
 * inside a transaction. Every function starts by parsing its request; those registered through
 * SignedIn then check the token, run the handler on the caller's profile and attach a new token.
 * Handlers refuse by throwing Refusal, which Backend turns into an error reply.
 */
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Server;

/// <summary>Which code answers which path, and the steps that all operations share.</summary>
sealed class Operations
{
    /// <summary>
    /// Filled only by the constructor. Add throws on a repeated path, so registering an operation
    /// twice fails at construction, not when a request arrives.
    /// </summary>
    readonly Dictionary<string, Func<string, Result>> byPath = [];
    readonly PlayerStore players;
    readonly SessionTokens tokens;
    readonly DailySkins dailySkins;

    public Operations(Database database, SessionTokens tokens, TimeProvider time, GameRandom random, ILogger log)
    {
        players = database.Players;
        this.tokens = tokens;
        // Shared by sign-in, the offer and the purchase, so all three go by the same source for
        // the day's skin.
        dailySkins = new DailySkins(time);
        var accounts = new Accounts(players, random, log);
        var purchases = new Purchases(dailySkins, random);
        var rewards = new TimedRewards(time);
        var chests = new RewardChests(time, random);
        // Receives the same rewards object that answers the claim operations below.
        var payouts = new Payouts(database.Matches, rewards);
        var matches = new Matches(database, payouts, random, log);

        // These three run without a token. The first two are how a client gets one, and the third
        // returns only the public top list.
        Open<CreatePlayerRequest>(CREATEPLAYER, request => SignIn(accounts.Create(request)));
        Open<SimpleIdRequest>(GETPLAYER, request => SignIn(accounts.Get(request)));
        Open<EmptyRequest>(GETTOPTEN, _ => new GetTopTenResult { TopTenResults = players.TopTen() });

        SignedIn<TransferSocialPlayerRequest>(
            TRANSFERSOCIALPLAYER, (player, request) => SignIn(accounts.Transfer(player, request)));
        // The handler is empty because the SignedIn wrapper does the work: it rejects a bad token
        // and issues a new one.
        SignedIn<TokenCheckRequest>(TOKENCHECK, (_, _) => new SimpleResult());
        SignedIn<UpdateUsernameRequest>(UPDATEUSERNAME, Accounts.Rename);
        SignedIn(REDISRANKPLAYER, player => new RedisRankPlayerResult { GlobalRank = players.CountAheadOf(player.SafeId) });

        SignedIn<UpdateSelectedMonstersRequest>(UPDATESELECTEDMONSTERS, Selections.SwapMonster);
        SignedIn<UpdateSelectedItemsRequest>(UPDATESELECTEDITEMS, Selections.SwapItem);
        SignedIn<UpdateSelectedRunesRequest>(UPDATESELECTEDRUNES, Selections.SwapRune);
        SignedIn<UpdateSelectedBattleCardRequest>(UPDATESELECTEDBATTLECARD, Selections.ChooseBattleCard);
        SignedIn<UpdateSelectedUtilityCardRequest>(UPDATESELECTEDUTILITYCARD, Selections.ChooseUtilityCard);
        SignedIn<UpdateMonsterSkinRequest>(UPDATEMONSTERSKIN, Selections.ChooseSkin);
        SignedIn<UpdateStickersRequest>(UPDATESTICKERS, Selections.ChooseStickers);

        // The static handlers work from the player and the request alone. Those called on an
        // instance also need what it was constructed with, here the daily skin or the random
        // generator.
        SignedIn<UnlockMonsterRequest>(UNLOCKMONSTER, Purchases.BuyMonster);
        SignedIn<UnlockItemRequest>(UNLOCKITEM, Purchases.BuyItem);
        SignedIn<UnlockRuneRequest>(UNLOCKRUNE, Purchases.BuyRune);
        SignedIn<UnlockStickerRequest>(UNLOCKSTICKER, Purchases.BuySticker);
        SignedIn<UnlockMonsterSkinRequest>(UNLOCKMONSTERSKIN, purchases.BuyDailySkin);
        SignedIn<ExchangeGemsRequest>(EXCHANGEGEMS, Purchases.ExchangeGems);
        SignedIn(UNLOCKBUNDLE1, Purchases.BuyBundle1);
        SignedIn(UNLOCKCARDCHEST, purchases.BuyCardChest);
        SignedIn(GETDAILYSKIN, _ => dailySkins.Offer());

        SignedIn(CLAIMDAILYREWARD, rewards.ClaimDailyReward);
        SignedIn(CLAIMDAILYQUEST, rewards.ClaimDailyQuest);
        SignedIn(CLAIMVIDEOREWARD, rewards.ClaimVideoReward);
        SignedIn<StartRewardChestTimerRequest>(STARTREWARDCHESTTIMER, chests.StartTimer);
        SignedIn<UnlockRewardChestRequest>(UNLOCKREWARDCHEST, chests.Open);

        SignedIn<StartBattleRequest>(STARTBATTLE, matches.Start);
        SignedIn<JoinBattleRequest>(JOINBATTLE, matches.Join);
        SignedIn<FinalizeBattleRequest>(FINALIZEBATTLE, matches.FillSeats);
        SignedIn<GetBattleRequest>(GETBATTLE, matches.Get);
        SignedIn<BattleRankPlayerRequest>(BATTLERANKPLAYER, matches.Rank);
        SignedIn<EndBattleRequest>(ENDBATTLE, matches.End);
    }

    /// <summary>
    /// Gives null for an unknown path, which Backend reports as UnknownOperation. The match is
    /// exact, including case.
    /// </summary>
    public Func<string, Result>? Find(string path) => byPath.GetValueOrDefault(path);

    /// <summary>
    /// The daily skin is set on the player here so that the reply shows the current offer.
    /// </summary>
    GetPlayerResult SignIn(Player player)
    {
        player.DailySkin = dailySkins.Today();
        return new GetPlayerResult { Player = player, Token = tokens.Issue(player.SafeId) };
    }

    /// <summary>An operation that needs no token.</summary>
    void Open<TRequest>(REQUEST_TYPE type, Func<TRequest, Result> answer) where TRequest : class =>
        byPath.Add(type.Path(), json =>
            answer(BackendJson.ReadComplete<TRequest>(json) ?? throw new Refusal(BackendError.MalformedRequest)));

    /// <summary>An operation on the caller's own profile, which is saved afterwards if it was changed.</summary>
    void SignedIn<TRequest>(REQUEST_TYPE type, Func<Player, TRequest, TokenResult> answer) where TRequest : TokenRequest =>
        Open<TRequest>(type, request =>
        {
            // The profile to work on comes from the token alone, so a handler is never given a
            // player picked by an id in the request.
            var safeId = tokens.SafeIdOf(request.Token) ?? throw new Refusal(BackendError.SessionExpired);
            // The handler runs inside Change, and a null result is refused just like a bad token.
            // A Refusal thrown by the handler passes straight through, so the lines below are
            // skipped.
            var result = players.Change(safeId, player => answer(player, request))
                ?? throw new Refusal(BackendError.SessionExpired);
            // Issued only after the handler has succeeded. As every successful answer brings a new
            // token, a client that keeps calling can stay signed in.
            result.Token = tokens.Issue(safeId);
            return result;
        });

    /// <summary>
    /// For operations whose request carries nothing but the token, so the handler needs only the
    /// player.
    /// </summary>
    void SignedIn(REQUEST_TYPE type, Func<Player, TokenResult> answer) =>
        SignedIn<SimpleTokenRequest>(type, (player, _) => answer(player));
}
