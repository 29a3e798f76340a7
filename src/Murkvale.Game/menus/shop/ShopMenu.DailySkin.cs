/*
 * Loads, draws and sells the day's offer, with dailySkin as the state that all three share.
 * UpdateDailySkin fetches an offer, DrawDailySkin puts it on the panel, and ClickedDailySkin buys
 * it. While the tab is open the rewards timer calls UpdateDailySkinTimer each second, which moves
 * the countdown on and asks for the next offer when this one has run out.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

// The one skin that is for sale today.
public sealed partial class ShopMenu
{
    /// <summary>The offer on the panel. None while one is being loaded, and after a load has failed.</summary>
    DailySkin? dailySkin;
    /// <summary>
    /// True from the request until its answer, so that the timer's repeated calls do not send more
    /// requests.
    /// </summary>
    bool isLoadingDailySkin;

    void UpdateDailySkin()
    {
        if (dailySkinPanel.IsFresh || isLoadingDailySkin)
            return;
        (dailySkin, isLoadingDailySkin) = (null, true);
        dailySkinPanel.Show(UI_LOADING_STATE.LOADING);
        AWSManager.instance.GetDailySkin(PlayerInfo.instance.Token, (success, result) =>
        {
            // Cleared before anything else, on success and failure alike, or no later load could
            // begin.
            isLoadingDailySkin = false;
            if (success && PlayerInfo.instance.Player is { } player)
            {
                // The token and the player's offer are stored even if this menu is gone by now,
                // since they outlive it. Only the drawing below needs the menu.
                PlayerInfo.instance.Token = result!.Token;
                player.DailySkin = dailySkin =
                    new DailySkin { MonsterId = result.MonsterId, SkinId = result.SkinId, RemainingTime = result.RemainingTime };
            }
            if (IsDestroyed)
                return;
            DrawDailySkin();
            // The offer was set to null before the request, so null here means that this load
            // brought nothing.
            dailySkinPanel.Show(dailySkin is null ? UI_LOADING_STATE.FAIL : UI_LOADING_STATE.SUCCESS);
        });
    }

    void UpdateDailySkinTimer()
    {
        DrawDailySkin();
        // A failed load leaves no offer, so the timer does not retry it. ShowScreen calls
        // UpdateDailySkin again when the tab is next opened.
        if (dailySkin is not null && UnlockTime.HasCome(dailySkin.RemainingTime))
            UpdateDailySkin();
    }

    void DrawDailySkin()
    {
        // Without an offer the labels keep what they last showed.
        if (dailySkin is not { } offer)
            return;
        var (isOwned, hasRunOut) = (SkinInfoUtil.IsUnlocked(Player, offer.SkinId), UnlockTime.HasCome(offer.RemainingTime));
        var skin = SkinOf(offer);
        dailySkinNameText.Text = $"{skin.DisplayName} {MonsterInfoProcessor.GetDisplayName(offer.MonsterId)}".ToUpperInvariant();
        dailySkinImage.Skin = skin.GetPreviewSprite();
        dailySkinTimerText.Text = hasRunOut ? "Next skin soon" : $"<sprite=clock> {UnlockTime.Countdown(offer.RemainingTime)}";
        dailySkinPurchaseButton.Text = Price.Gems(skin.Cost).Tag;
        // An owned skin shows the OWNED sign instead of the button. One that is not owned and has
        // run out shows neither, only the text about the next skin.
        dailySkinPurchaseButton.Visible = !isOwned && !hasRunOut;
        dailySkinOwnedContainer.Visible = isOwned;
    }

    void ClickedDailySkin()
    {
        // The offer can run out between two ticks of the timer.
        if (dailySkin is not { } offer || UnlockTime.HasCome(offer.RemainingTime))
            return;
        var (skin, monster) = (SkinOf(offer), MonsterInfoProcessor.GetDisplayName(offer.MonsterId));
        // The errand works on the local offer, so a reload that replaces dailySkin in the meantime
        // does not change which skin is bought. Store unlocks the skin in the profile, which is
        // what makes DrawDailySkin swap the button for the OWNED sign.
        new Errand<UnlockMonsterSkinResult>(
            this, (token, done) => AWSManager.instance.UnlockMonsterSkin(token, offer.SkinId, done))
        {
            Buttons = [dailySkinPurchaseButton],
            Store = (player, result) =>
            {
                player.Gems = result.NewGems;
                SkinInfoUtil.UnlockSkin(player, result.UnlockedSkinId, MurkvaleGame.Current.RulesLog);
            },
            Celebrate = _ =>
            {
                CelebrateUnlock();
                dailySkinImage.ShowOff();
            },
            Redraw = DrawDailySkin,
        }.Buy(Price.Gems(skin.Cost), $"Spend {skin.Cost} Gems to unlock {monster} {skin.DisplayName} Skin?");
    }

    static SkinInfo SkinOf(DailySkin offer) => SkinInfoProcessor.GetSkinInfoFromId(offer.SkinId, offer.MonsterId);
}
