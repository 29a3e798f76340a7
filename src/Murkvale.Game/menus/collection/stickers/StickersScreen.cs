/*
 * Draws the player's stickers and battle slots, lets a sticker be bought or put into the chosen
 * slot, and saves the selection when SaveChoices is called. InitializeScreen redraws it all from
 * the profile and the slot preferences, and runs again after a change. A click on a list tile
 * reveals its Use or Buy button, whose handler does the work. Use changes just the local profile
 * and preferences; the first such change keeps the earlier selection in
 * originalSelectedStickerIds, which ClosedStickersScreen compares with the new one to decide
 * whether to send anything.
 */
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Rules.StickerInfo;

namespace Murkvale.Game;

/// <summary>
/// The three stickers that the player carries into battle, above all there are. The profile knows only which are selected;
/// the slot of each is remembered on the device.
/// </summary>
public sealed partial class StickersScreen : CollectScreen
{
    const string ShowClip = "Show";

    /// <summary>The selection that the backend has while there are changes that have not been sent, in any order.</summary>
    string[]? originalSelectedStickerIds;
    /// <summary>
    /// The slot that the next Use fills. It starts at 0 and moves only in ClickedTopSelection.
    /// </summary>
    int topSelectedIndex;

    static Preferences Preferences => MurkvaleGame.Current.Preferences;

    public override void SaveChoices() => ClosedStickersScreen();

    protected override void InitializeScreen()
    {
        // Tiles and pointers are paired by position, and ClickedBottomSelection relies on the same
        // order when it looks up a pointer by tile index.
        foreach (var (tile, pointer) in stickerTiles.Zip(Player.StickerInfoPointers))
        {
            var sticker = StickerInfoProcessor.GetStickerInfoFromId(pointer.StickerId);
            Price? price = pointer.IsUnlocked ? null : Price.Gems(sticker.Cost);
            tile.Show(sticker.StickerId, sticker.GetPreviewSprite(), sticker.DisplayName, price);
        }
        HideListButtons();
        foreach (var (slot, id) in GetSortedSelectedStickerIds().Index())
        {
            var sticker = id == NoStickerId ? null : StickerInfoProcessor.GetStickerInfoFromId(id);
            selectedStickerButtons[slot].Show($"Slot {slot}", sticker?.GetPreviewSprite().Path, sticker?.DisplayName ?? "");
            selectedStickerButtons[slot].Interactable = sticker is not null;
        }
        DrawHighlight();
    }

    static string SlotKey(string stickerId) => $"PREF_INDEX_{stickerId}";

    /// <summary>The sticker of each slot. Where the remembered slots do not fit, the profile's order takes their place.</summary>
    string[] GetSortedSelectedStickerIds()
    {
        // With x, y, z selected and 2, 0, 1 remembered, the result is y, z, x. A sticker without a
        // remembered slot reads as -1, and one whose slot is already taken collides; either case
        // rewrites the preferences as 0, 1, 2 and returns x, y, z. An empty entry has no
        // preference, so it claims its own index.
        var selected = StickerInfoUtil.GetSelectedStickerIds(Player);
        var slots = new string[StickerInfoUtil.Slots];
        foreach (var (index, id) in selected.Index())
        {
            var slot = id == NoStickerId ? index : Preferences.GetInt(SlotKey(id), -1);
            if (slot < 0 || slot >= slots.Length || slots[slot] is not null)
            {
                ForceStickerIndexPrefsReset(selected);
                return selected;
            }
            slots[slot] = id;
        }
        return slots;
    }

    void ForceStickerIndexPrefsReset(string[] selected)
    {
        Log.LogInformation("force updating prefs");
        foreach (var (slot, id) in selected.Index().Where(entry => entry.Item != NoStickerId))
            Preferences.SetInt(SlotKey(id), slot);
    }

    void ClickedTopSelection(int forIndex)
    {
        MenuUI.PlayClickAudio();
        topSelectedIndex = forIndex;
        DrawHighlight();
        selectedStickerButtons[forIndex].Perform(ShowClip);
    }

    void ClickedBottomSelection(int forIndex)
    {
        MenuUI.PlayClickAudio();
        HideListButtons();
        var pointer = Player.StickerInfoPointers[forIndex];
        // A sticker that is already selected cannot be used again, which keeps it out of a second
        // slot.
        stickerUseButtons[forIndex].Interactable = !pointer.IsSelected;
        stickerBuyButtons[forIndex].Text = Price.Gems(StickerInfoProcessor.GetCost(pointer.StickerId)).Tag;
        var button = (pointer.IsUnlocked ? stickerUseButtons : stickerBuyButtons)[forIndex];
        button.Visible = true;
        button.Pop(from: 0.4f, seconds: 0.2f);
        stickerTiles[forIndex].Perform(ShowClip);
    }

    void ClickedUseSticker(int index)
    {
        MenuUI.PlayClickAudio();
        var id = stickerTiles[index].Id;
        // Taken before the profile changes, and only for the first change, so that several changes
        // in a row still compare with the selection from before them all.
        originalSelectedStickerIds ??= StickerInfoUtil.GetSelectedStickerIds(Player);
        // The redraw below finds the new sticker's slot through this preference. With x, y, z in
        // the slots and slot 1 picked, using w gives x, w, z; the slot remembered for y stays
        // stored but is not read while y is unselected.
        Preferences.SetInt(SlotKey(id), topSelectedIndex);
        var slots = GetSortedSelectedStickerIds();
        slots[topSelectedIndex] = id;
        StickerInfoUtil.UpdateSelectedStickers(Player, slots);
        InitializeScreen();
        Cheer(selectedStickerButtons[topSelectedIndex]);
    }

    void ClickedBuySticker(int index)
    {
        var sticker = StickerInfoProcessor.GetStickerInfoFromId(stickerTiles[index].Id);
        new Errand<UnlockStickerResult>(this, (token, done) =>
        {
            // Written before the request goes out, so that the slot is already known if the
            // purchase ends up selecting the sticker.
            ReserveSlot(sticker.StickerId);
            AWSManager.instance.UnlockSticker(token, sticker.StickerId, done);
        })
        {
            Buttons = [stickerBuyButtons[index]],
            Store = (player, result) =>
            {
                player.Gems = result.NewGems;
                StickerInfoUtil.UnlockSticker(player, sticker.StickerId);
                // Into a free slot, as the backend does, unless stickers that were chosen meanwhile are still being saved.
                var pointer = player.StickerInfoPointers.WithId(sticker.StickerId);
                if (pointer.IsSelected)
                {
                    pointer.IsSelected = false;
                    Saver.Follow(() => SelectBought(pointer));
                }
            },
            Celebrate = _ =>
            {
                MenuUI.PlayUnlockAudio();
                Cheer(stickerTiles[index], reach: 160);
                stickerTiles[index].Perform(ShowClip);
            },
            Undo = _ => Log.LogInformation("failed to unlock sticker"),
            FailureText = _ => "Unlock emote error",
            Redraw = InitializeScreen,
        }.Buy(Price.Gems(sticker.Cost), $"Spend {sticker.Cost} Gems to unlock {sticker.DisplayName} Emote?");
    }

    /// <summary>A sticker that is bought while a slot is free goes straight into it.</summary>
    static void ReserveSlot(string stickerId)
    {
        // The search skips slot 0. For x, empty, empty it gives 1, the same index at which
        // GetSortedSelectedStickerIds leaves that empty entry. With no free slot it gives -1 and
        // nothing is remembered.
        var free = Array.IndexOf(StickerInfoUtil.GetSelectedStickerIds(Player), NoStickerId, startIndex: 1);
        if (free >= 0)
            Preferences.SetInt(SlotKey(stickerId), free);
    }

    /// <summary>Also in the selection that a failed save goes back to, since the backend has it.</summary>
    void SelectBought(StickerInfoPointer pointer)
    {
        pointer.IsSelected = true;
        if (originalSelectedStickerIds is { } original && Array.IndexOf(original, NoStickerId) is var free and >= 0)
            original[free] = pointer.StickerId;
    }

    void ClosedStickersScreen()
    {
        if (originalSelectedStickerIds is not { } original)
            return;
        // Cleared before saving, so that another call without new changes sends nothing.
        originalSelectedStickerIds = null;
        var player = Player;
        var chosen = StickerInfoUtil.GetSelectedStickerIds(player);
        // Sorting both sides ignores the slots: x, y, z against z, x, y counts as unchanged, since
        // the slot order lives only in the preferences.
        if (chosen.Order().SequenceEqual(original.Order()))
            return;
        Saver.Save<SimpleResult>(
            () => Select(chosen),
            () => Select(original),
            "Error saving selected Stickers",
            (token, done) => AWSManager.instance.UpdateStickers(token, chosen[0], chosen[1], chosen[2], done));

        void Select(string[] ids)
        {
            StickerInfoUtil.UpdateSelectedStickers(player, ids);
            originalSelectedStickerIds = null;
        }
    }

    void DrawHighlight()
    {
        foreach (var (slot, tile) in selectedStickerButtons.Index())
            tile.IsHighlighted = slot == topSelectedIndex;
    }

    void HideListButtons()
    {
        foreach (var button in stickerUseButtons.Concat(stickerBuyButtons))
            button.Visible = false;
    }
}
