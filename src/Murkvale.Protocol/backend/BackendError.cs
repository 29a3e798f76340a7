namespace Murkvale.Protocol;

/// <summary>The codes in a result's <c>Error</c>. Players see some of them as numbers, so they never change.</summary>
public static class BackendError
{
    public const int None = 0;

    public const int MalformedRequest = 1;
    public const int RequestTooLarge = 2;
    public const int UnknownOperation = 3;

    /// <summary>The server could not read or write its database; nothing was changed.</summary>
    public const int ServerFault = 4;

    public const int PlayerNotFound = 11;
    public const int SocialIdTaken = 12;
    public const int AlreadySocial = 13;

    public const int UnknownId = 20;
    public const int InvalidAmount = 21;
    public const int NotEnoughGold = 22;
    public const int NotEnoughGems = 23;
    public const int AlreadyOwned = 24;
    public const int NotOwned = 25;
    public const int InvalidSelection = 26;
    public const int NotOnOffer = 27;

    public const int NotReady = 30;
    public const int QuestNotComplete = 31;
    public const int ChestNotFound = 32;
    public const int ChestAlreadyStarted = 33;

    public const int SessionExpired = 70;

    public const int MatchNotFound = 90;
    public const int NotInMatch = 91;
    public const int InvalidPlayerList = 92;
    public const int InvalidSeat = 93;
    public const int MatchAlreadyFinalized = 94;
    public const int MatchNotFinalized = 95;
    public const int InvalidRank = 96;
    public const int MatchAlreadyClosed = 97;
    public const int Unranked = 100;

    public const int InvalidUsername = 105;

    /// <summary>Made by the client when the device has no network; the backend never sends it.</summary>
    public const int NoNetwork = 999;
}
