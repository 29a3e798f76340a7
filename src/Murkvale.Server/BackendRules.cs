namespace Murkvale.Server;

/// <summary>The numbers that the backend alone decides. What the menus show as well is in <see cref="ShopOffers"/>.</summary>
public static class BackendRules
{
    public const int StartingRating = 1400;
    public const int StartingGold = 500;
    public const int StartingGems = 0;
    public const string StartingBattleCard = "C_BLOOD_OFFENSE";
    public const string StartingUtilityCard = "C_RABBIT_CATCHER";
    public static readonly IReadOnlyList<string> StartingSpareCards = ["C_HONEST_BOOST", "C_HONEST_START"];

    public static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(1);

    public static readonly TimeSpan DailyRewardInterval = TimeSpan.FromHours(24);
    public static readonly TimeSpan DailyQuestInterval = TimeSpan.FromHours(24);
    public static readonly TimeSpan VideoRewardInterval = TimeSpan.FromHours(4);

    public const int Seats = 8;

    /// <summary>Rooms number their members from 1 upward and never get this far.</summary>
    public const int FirstComputerActorNumber = 1_000_000_001;

    /// <summary>What each place brings, the winner's first.</summary>
    public static readonly IReadOnlyList<Prize> Prizes =
    [
        new(Rating: +32, Gold: 400, ChestType: 1),
        new(Rating: +22, Gold: 300, ChestType: 0),
        new(Rating: +12, Gold: 250, ChestType: 0),
        new(Rating: +4, Gold: 200, ChestType: 0),
        new(Rating: -4, Gold: 150),
        new(Rating: -12, Gold: 100),
        new(Rating: -22, Gold: 75),
        new(Rating: -32, Gold: 50),
    ];

    /// <summary>What a reward chest may hold, by its type.</summary>
    public static readonly IReadOnlyList<ChestOdds> Chests =
    [
        new(Gold: (100, 250), Gems: (3, 8), CardChance: 0.15, SkinChance: 0.04, StickerChance: 0.04),
        new(Gold: (300, 600), Gems: (10, 20), CardChance: 0.40, SkinChance: 0.12, StickerChance: 0.10),
    ];

    public sealed record Prize(int Rating, int Gold, int? ChestType = null);

    public sealed record ChestOdds(
        (int Least, int Most) Gold, (int Least, int Most) Gems, double CardChance, double SkinChance, double StickerChance);
}
