/*
 * Draws the player's chests and turns clicks on them into requests. UpdateModule fills the slots
 * from the profile and, while a chest is counting down on a shown module, calls itself again after
 * a second. A click first holds the slots and shows its early look, then sends an Errand whose
 * Store writes the reply into the profile. Success and failure both end in ReleaseSlots, which
 * redraws from the profile and so also takes back an early look that was refused.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>The three chest slots of the battle tab. One chest at a time counts down, and is then opened.</summary>
public sealed class RewardChestModule : Node
{
    readonly ChestSlot[] slots;
    Routine? countdown;

    /// <summary>While a request is on its way, the slots keep the look that the click gave them.</summary>
    bool isWaiting;

    public RewardChestModule()
    {
        Size = new Vector2(500, 170);
        slots = [.. Enumerable.Range(0, ShopOffers.ChestSlots).Select(index =>
            new ChestSlot(index, () => ClickedUnlock(index), () => ClickedOpen(index)) { X = (index - 1) * 170 })];
        Children = slots;
    }

    static RewardChest[] Chests => PlayerInfo.Profile.RewardChests;

    public void UpdateModule()
    {
        // Returning here also ends the ticking, since no new call is scheduled. ReleaseSlots
        // starts it again.
        if (isWaiting)
            return;
        // Callers may come between two ticks, so the pending one is stopped first. Otherwise two
        // chains of calls would run side by side.
        StopTimer();
        // A chest that is ready but unopened is found here too, so no other can be started until
        // it has been opened.
        var currentUnlockingChest = Chests.FirstOrDefault(chest => chest.UnlockTime != ShopOffers.ChestNotStarted);
        foreach (var (index, slot) in slots.Index())
            slot.Show(Chests.ElementAtOrDefault(index), mayStart: currentUnlockingChest is null);
        // The tick that finds the time has come draws the chest as ready and schedules nothing
        // more.
        if (IsShown && currentUnlockingChest is not null && !UnlockTime.HasCome(currentUnlockingChest.UnlockTime))
            countdown = this.Invoke(UpdateModule, 1);
    }

    public void HideModule() => StopTimer();

    void StopTimer() => countdown?.Stop();

    void ClickedUnlock(int fIndex)
    {
        var chest = Chests[fIndex];
        var duration = ShopOffers.ChestTimer(chest.ChestType);
        // Holding must come before Send, which can fail and call ReleaseSlots before it returns.
        // Held afterwards, the slots would stay locked.
        HoldSlots();
        slots[fIndex].ShowStarted(duration);
        new Errand<StartRewardChestTimerResult>(
            this, (token, done) => AWSManager.instance.StartRewardChestTimer(token, chest.ChestId, done))
        {
            Store = (player, result) =>
            {
                player.RewardChests = result.NewRewardChests;
                // Scheduled only once the backend has accepted the start, and counted from the
                // arrival of the reply.
                ConfirmationManager.instance.TriggerNotification(
                    (int)duration.TotalSeconds, "Your reward chest is ready to open!");
            },
            Redraw = ReleaseSlots,
        }.Send();
    }

    void ClickedOpen(int fIndex)
    {
        var chest = Chests[fIndex];
        var rewardScreen = MenuUI.instance.rewardScreenManager;
        HoldSlots();
        // The screen opens without contents while the request runs. Celebrate fills it, and Failed
        // closes it again.
        rewardScreen.ShowScreen();
        new Errand<UnlockRewardChestResult>(
            this, (token, done) => AWSManager.instance.UnlockRewardChest(token, chest.ChestId, done))
        {
            Store = StoreContents,
            Celebrate = result => rewardScreen.ShowRewards(
                chest.ChestType, result.GoldChange, result.GemsChange, result.NewCardId, result.NewSkinId, result.NewStickerId),
            Failed = rewardScreen.HideScreen,
            Redraw = ReleaseSlots,
        }.Send();
    }

    /// <summary>
    /// Gold and gems are overwritten with the reply's new totals. The GoldChange and GemsChange
    /// amounts go only to the reward screen.
    /// </summary>
    static void StoreContents(Player player, UnlockRewardChestResult result)
    {
        (player.RewardChests, player.Gold, player.Gems) = (result.NewRewardChests, result.NewGold, result.NewGems);
        if (result.NewCardId != "")
            CardUtil.UnlockCard(player, result.NewCardId);
        if (result.NewSkinId != "")
            SkinInfoUtil.UnlockSkin(player, result.NewSkinId, MurkvaleGame.Current.RulesLog);
        if (result.NewStickerId != "")
            StickerInfoUtil.UnlockSticker(player, result.NewStickerId);
    }

    void HoldSlots()
    {
        MenuUI.PlayClickAudio();
        isWaiting = true;
        foreach (var slot in slots)
            slot.DisableButtons();
    }

    void ReleaseSlots()
    {
        // Cleared first, or UpdateModule would return without drawing.
        isWaiting = false;
        UpdateModule();
    }
}
