namespace Murkvale.Rules;

/// <summary>Constants and small helpers that the whole game shares.</summary>
public static partial class MVU
{
    public const string STAGE_URL = "prod6";

    /// <summary>Players meet only players of the same version.</summary>
    public const string MATCHMAKING_VERSION = "1.02";

    public const string APP_VERSION = "1.034";

    public const int MaxLevel = 3;

    /// <summary>How many monsters a loadout holds at most, and likewise items and runes.</summary>
    public const int LoadoutSlots = 3;

    public static string ConvertSecondsToString(int seconds) => seconds < 0 ? "0:00" : $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>Hours, minutes and seconds. No timer runs for more than a day, so a full day shows as its last second.</summary>
    public static string ConvertTimeSpanToString(TimeSpan span)
    {
        if (span < TimeSpan.Zero) return "00:00:00";
        return span.Days == 1 ? "23:59:59" : $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    public static int WinLoseStreakValue(int streak) => streak switch
    {
        < 2 => 0,
        < 4 => 1,
        _ => 2,
    };

    public static bool isVictory(PLAYER_SIDE side, int damageA, int damageB) =>
        (side == PLAYER_SIDE.PLAYER_B ? damageB : damageA) == 0;

    public static List<ItemInput> CreateItemInputsForPlayer(OnlinePlayer player) =>
        player.SelectedItems.ConvertAll(item => new ItemInput(player.ActorNumber, item));

    public static RUNE_TYPE GetRuneFromString(string? text) =>
        Enum.GetValues<RUNE_TYPE>().FirstOrDefault(rune => GetStringFromRune(rune) == text?.ToUpperInvariant(), RUNE_TYPE.NONE);

    public static string GetStringFromRune(RUNE_TYPE rune) => rune.ToString();
}
