/*
 * Opens and closes the tab and sells the bundle and the card chest. ShowScreen refreshes the
 * sections and starts a loop that redraws everything timed once a second; HideScreen stops it. A
 * purchase is an errand whose Store writes the result into the profile and whose Redraw reads it
 * back, so a section with nothing left to sell disappears.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>The shop tab: the bundle, the daily skin, the free rewards, the card chest and the exchange.</summary>
public sealed partial class ShopMenu : Node, IMenuTab
{
    static readonly Price Bundle1Price = Price.Gems(ShopOffers.Bundle1Gems);
    static readonly Price CardChestPrice = Price.Gold(ShopOffers.CardChestGold);

    /// <summary>
    /// Null while the loop is stopped, which is how StartRewardsTimers knows whether to start one.
    /// </summary>
    Routine? rewardsTimers;

    static Player Player => PlayerInfo.Profile;

    public void ShowScreen()
    {
        Visible = true;
        UpdateBundle1();
        UpdateCardChest();
        UpdateDailySkin();
        StartRewardsTimers();
    }

    /// <summary>
    /// The loop has no end of its own. Left running, it would go on redrawing, and loading new
    /// skins, behind another tab.
    /// </summary>
    public void HideScreen()
    {
        Visible = false;
        StopRewardsTimers();
    }

    /// <summary>Gems are not for sale, so this leads to the quest that pays them.</summary>
    public void SnapToGems() => SnapTo(buyGemsTarget, dailyQuest);

    public void SnapToGold() => SnapTo(buyGoldTarget, shopManager);

    /// <summary>
    /// A second ShowScreen without a HideScreen between them keeps the running loop instead of
    /// adding another.
    /// </summary>
    void StartRewardsTimers() => rewardsTimers ??= Run(_RewardsTimers());

    void StopRewardsTimers()
    {
        rewardsTimers?.Stop();
        rewardsTimers = null;
    }

    /// <summary>
    /// Draws before it first waits, so the tiles do not stand stale for a second.
    /// </summary>
    IEnumerable<Wait> _RewardsTimers()
    {
        while (true)
        {
            UpdateVideoReward();
            UpdateDailyReward();
            UpdateDailyQuest();
            UpdateDailySkinTimer();
            yield return Wait.Seconds(1);
        }
    }

    void UpdateBundle1() => ShowSection(bundleContainer, !ShopOffers.OwnsBundle1(Player));

    /// <summary>
    /// Store marks the bundle as owned, after which UpdateBundle1 hides the whole section.
    /// </summary>
    void ClickedBundle1() => new Errand<UnlockBundle1Result>(this, AWSManager.instance.UnlockBundle1)
    {
        Buttons = [bundle1PurchaseButton],
        Store = (player, result) =>
        {
            player.Gems = result.NewGems;
            ShopOffers.UnlockBundle1(player);
        },
        Celebrate = _ => CelebrateUnlock(),
        Redraw = UpdateBundle1,
    }.Buy(Bundle1Price, $"Spend {Bundle1Price.Amount} Gems to unlock Golem, Lamp, and Lifesteal?");

    /// <summary>
    /// The chest is offered while at least one battle or utility card is locked. Once both lists
    /// have none, the section goes.
    /// </summary>
    void UpdateCardChest() => ShowSection(
        cardChestContainer,
        Player.BattleCardInfoPointers.Any(card => !card.IsUnlocked)
        || Player.UtilityCardInfoPointers.Any(card => !card.IsUnlocked));

    void ClickedCardChest()
    {
        var rewardScreen = MenuUI.instance.rewardScreenManager;
        new Errand<UnlockCardChestResult>(this, (token, done) =>
        {
            // Opened as the request is sent, not at the click, so it stays closed while the player
            // is still being asked. ShowRewards fills it on success and HideScreen closes it again
            // on failure.
            rewardScreen.ShowScreen();
            AWSManager.instance.UnlockCardChest(token, done);
        })
        {
            Buttons = [cardChestPurchaseButton],
            Store = (player, result) =>
            {
                player.Gold = result.NewGold;
                CardUtil.UnlockCard(player, result.NewCardId);
            },
            Celebrate = result => rewardScreen.ShowRewards(ChestLooks.CardChest, 0, 0, result.NewCardId, "", ""),
            Failed = rewardScreen.HideScreen,
            Redraw = UpdateCardChest,
        }.Buy(CardChestPrice, $"Spend {CardChestPrice.Amount} Gold to unlock a Card Chest?");
    }
}
