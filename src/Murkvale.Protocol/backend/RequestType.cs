using Murkvale.Rules;

namespace Murkvale.Protocol;

/// <summary>The backend's operations. Each is posted to its own name in lower case.</summary>
public enum REQUEST_TYPE
{
    CREATEPLAYER = 0,
    GETPLAYER = 1,
    TRANSFERSOCIALPLAYER = 2,
    TOKENCHECK = 3,
    EXCHANGEGEMS = 4,
    CLAIMDAILYREWARD = 6,
    CLAIMDAILYQUEST = 7,
    CLAIMVIDEOREWARD = 8,
    GETDAILYSKIN = 9,
    STARTBATTLE = 10,
    JOINBATTLE = 11,
    FINALIZEBATTLE = 12,
    GETBATTLE = 13,
    BATTLERANKPLAYER = 14,
    ENDBATTLE = 15,
    UPDATEMONSTERSKIN = 16,
    UPDATESTICKERS = 17,
    UNLOCKMONSTERSKIN = 18,
    UNLOCKSTICKER = 19,
    UPDATEUSERNAME = 20,
    REDISRANKPLAYER = 21,
    GETTOPTEN = 22,
    UNLOCKMONSTER = 23,
    UNLOCKITEM = 24,
    UNLOCKRUNE = 25,
    UPDATESELECTEDMONSTERS = 26,
    UPDATESELECTEDITEMS = 27,
    UPDATESELECTEDRUNES = 28,
    UPDATESELECTEDBATTLECARD = 29,
    UPDATESELECTEDUTILITYCARD = 30,
    UNLOCKREWARDCHEST = 31,
    UNLOCKCARDCHEST = 32,
    STARTREWARDCHESTTIMER = 33,
    UNLOCKBUNDLE1 = 34,
}

public static class RequestPaths
{
    /// <summary>The operation's path below the backend's base URL, such as "prod6/getplayer".</summary>
    public static string Path(this REQUEST_TYPE type) => $"{MVU.STAGE_URL}/{type.ToString().ToLowerInvariant()}";
}
