/*
 * Keeps a profile's stickers as two flags on each pointer, unlocked and selected, and turns the
 * selected ones into a fixed row of slots. Empty slots exist only in the id arrays, as
 * NoStickerId, and never as pointers.
 */
namespace Murkvale.Rules;

/// <summary>Reads and changes which stickers a profile owns and carries. Nothing here talks to the backend.</summary>
public static class StickerInfoUtil
{
    public const int Slots = 3;

    const string StarterId = "STICKER_GG";

    public static bool IsUnlocked(Player player, string stickerId) => player.StickerInfoPointers.WithId(stickerId).IsUnlocked;

    public static void UpdateSelectedStickers(Player player, string[] newStickerIds)
    {
        var pointers = player.StickerInfoPointers;
        // Take runs before the filter, so an empty slot uses up a place: of [NONE, CRY, GG, KISS],
        // only CRY and GG are chosen.
        var chosen = newStickerIds.Take(Slots).Where(id => id != StickerInfo.NoStickerId).Select(pointers.WithId).ToList();
        foreach (var pointer in pointers) pointer.IsSelected = chosen.Contains(pointer);
    }

    /// <summary>The first three stickers that a player owns go straight into the slots.</summary>
    public static void UnlockSticker(Player player, string stickerId)
    {
        // Counted before the flag is set: the third sticker sees 2 and is selected, the fourth
        // sees 3 and is not.
        var owned = player.StickerInfoPointers.Count(pointer => pointer.IsUnlocked);
        var sticker = player.StickerInfoPointers.WithId(stickerId);
        sticker.IsUnlocked = true;
        if (owned < Slots) sticker.IsSelected = true;
    }

    public static string[] GetSelectedStickerIds(Player player)
    {
        // Ids follow the order of the pointers, not of the slots.
        var ids = player.StickerInfoPointers.Where(pointer => pointer.IsSelected).Select(pointer => pointer.StickerId).ToList();
        while (ids.Count < Slots) ids.Add(StickerInfo.NoStickerId);
        return [.. ids];
    }

    /// <summary>
    /// Two seats with the same actor number make this throw.
    /// </summary>
    public static string[] GetSelectedStickerIdsForActor(int actorNumber, IEnumerable<ShareablePlayer> seats) =>
        seats.SingleOrDefault(seat => seat.ActorNumber == actorNumber)?.SelectedStickerIds ?? GetDefaultStickerIds();

    public static string[] GetDefaultStickerIds() => [StarterId, StickerInfo.NoStickerId, StickerInfo.NoStickerId];

    public static StickerInfoPointer[] GetDefaultStickerInfoPointers() =>
        [new StickerInfoPointer { StickerId = StarterId }.AsStarter(true)];
}
