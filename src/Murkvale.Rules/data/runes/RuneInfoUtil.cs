/*
 * Works on the RuneInfoPointers array inside the given Player, changing it in place; saving is up
 * to the caller.
 */
namespace Murkvale.Rules;

/// <summary>Reads and changes which runes a profile owns and plays. Nothing here talks to the backend.</summary>
public static class RuneInfoUtil
{
    /// <summary>
    /// Pool throws when fewer than this many are selected and ignores those beyond it. The 12 runes
    /// less the 4 in LockedAtFirst give a new profile exactly 8, so a change to either list must
    /// keep that sum.
    /// </summary>
    public const int PoolSize = 8;

    static readonly RUNE_TYPE[] LockedAtFirst = [RUNE_TYPE.LIFESTEAL, RUNE_TYPE.OVERSTOCK, RUNE_TYPE.REVIVE, RUNE_TYPE.STUN];

    public static bool IsSelected(Player player, string id) => player.RuneInfoPointers.WithId(id).IsSelected;

    public static bool IsUnlocked(Player player, string id) => player.RuneInfoPointers.WithId(id).IsUnlocked;

    /// <summary>
    /// Leaves IsSelected as it is; selection changes through ReplaceSelectedRune.
    /// </summary>
    public static void UpdateIsUnlocked(Player player, string id, bool isUnlocked) =>
        player.RuneInfoPointers.WithId(id).IsUnlocked = isUnlocked;

    public static void UpdateIsUnlocked(Player player, RUNE_TYPE type, bool isUnlocked) =>
        UpdateIsUnlocked(player, RuneInfoProcessor.ConvertRuneTypeToRuneId(type), isUnlocked);

    public static void ReplaceSelectedRune(Player player, string newId, string oldId) =>
        player.RuneInfoPointers.ReplaceSelected(newId, oldId);

    /// <summary>The runes that the player's reward chests in the claw machine hold.</summary>
    public static RUNE_TYPE[] GetSelectedRuneTypes(Player player) =>
        player.RuneInfoPointers.Pool(PoolSize, RuneInfoProcessor.ConvertRuneIdToRuneType);

    /// <summary>
    /// Sorted by name so that the order does not depend on the catalogue's, and ordinally so that
    /// it is the same under every culture.
    /// </summary>
    public static RuneInfoPointer[] GetDefaultRuneInfoPointers() =>
    [
        .. RuneInfoProcessor.All
            .OrderBy(rune => rune.DisplayShortName, StringComparer.Ordinal)
            .Select(rune => new RuneInfoPointer { RuneId = rune.RuneId }.AsStarter(!LockedAtFirst.Contains(rune.RuneType))),
    ];
}
