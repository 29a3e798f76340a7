/*
 * Shows the chosen battle card and utility card, and answers the clicks that open a card's details
 * or choose another card. InitializeScreen copies the player's profile into the views; the
 * selection is not stored here, because both selected ids are read from the profile whenever they
 * are needed. A card in the lists calls back into ShowCardDetailScreen or ClickedUseCard, and the
 * latter hands Saver the local change, its reversal and the backend call.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>The selected battle card and utility card, above the list of all cards of either kind.</summary>
public sealed partial class CardsScreen : CollectScreen
{
    static string SelectedBattleCardId => CardUtil.GetSelectedBattleCardInfoPointer(Player).CardId;

    static string SelectedUtilityCardId => CardUtil.GetSelectedUtilityCardInfoPointer(Player).CardId;

    public void CloseMoreInfoPopUpContainers()
    {
        // Goes over both lists, so a tray left open in the list that is now hidden closes too.
        foreach (var place in collectionBattleCards.Concat(collectionUtilityCards))
            place.CloseMoreInfoPopUp();
    }

    public void ShowCardDetailScreen(string cardId)
    {
        MenuUI.PlayClickAudio();
        CloseMoreInfoPopUpContainers();
        ShowPage(cardDetailContainer);
        cardDetailImage.UpdateCard(cardId);
        cardDetailContainer.Title = IsBattleCard(cardId) ? "BATTLE CARD" : "UTILITY CARD";
        cardDetailNameText.Text = CardProcessor.GetDisplayName(cardId).ToUpperInvariant();
        cardDetailDescriptionText.Text = CardProcessor.GetDescription(cardId);
        cardDetailLock.Visible = !CardUtil.IsUnlocked(Player, cardId);
    }

    public void ClickedUseCard(string cardId)
    {
        MenuUI.PlayClickAudio();
        List.ScrollToTop();
        if (IsBattleCard(cardId))
            ClickedUseBattleCard(cardId);
        else
            ClickedUseUtilityCard(cardId);
        // Reads the choice back from the profile, so a picture is cheered only if it stands for
        // the card that is selected by now.
        if (cardId == SelectedBattleCardId || cardId == SelectedUtilityCardId)
            Cheer(IsBattleCard(cardId) ? selectedBattleCardImage : selectedUtilityCardImage, reach: 150);
    }

    protected override void InitializeScreen()
    {
        CloseMoreInfoPopUpContainers();
        selectedBattleCardImage.UpdateCard(SelectedBattleCardId);
        selectedUtilityCardImage.UpdateCard(SelectedUtilityCardId);
        Fill(collectionBattleCards, Player.BattleCardInfoPointers, battleCountText);
        Fill(collectionUtilityCards, Player.UtilityCardInfoPointers, utilityCountText);
    }

    static bool IsBattleCard(string cardId) => CardProcessor.GetCardOrigin(cardId) == CardOrigin.BATTLE;

    /// <summary>
    /// Pairs places with pointers by position, and Zip stops at the shorter of the two. The count
    /// runs over the pointers alone: 5 unlocked among 12 gives "5 OF 12 COLLECTED".
    /// </summary>
    static void Fill(CollectionCardUI[] places, CardInfoPointer[] pointers, Label countText)
    {
        foreach (var (place, pointer) in places.Zip(pointers))
            place.Show(pointer);
        countText.Text = $"{pointers.Count(pointer => pointer.IsUnlocked)} OF {pointers.Length} COLLECTED";
    }

    /// <summary>
    /// The present selection is read as an argument, before Saver receives the change, so it can
    /// serve as the way back.
    /// </summary>
    void ClickedUseBattleCard(string fCardId) => Use<UpdateSelectedBattleCardResult>(
        fCardId, SelectedBattleCardId, CardUtil.UpdateSelectedBattleCard, AWSManager.instance.UpdateSelectedBattleCard);

    void ClickedUseUtilityCard(string fCardId) => Use<UpdateSelectedUtilityCardResult>(
        fCardId, SelectedUtilityCardId, CardUtil.UpdateSelectedUtilityCard, AWSManager.instance.UpdateSelectedUtilityCard);

    void Use<TResult>(
        string cardId, string previousId, Action<Player, string> select, Action<string, string, BackendCallback<TResult>> send)
        where TResult : TokenResult
    {
        // Captured once, so that choosing and taking back act on the same player even if Player
        // differs when they run.
        var player = Player;
        Saver.Save<TResult>(
            () => select(player, cardId),
            () => select(player, previousId),
            "Error saving Selected Cards",
            (token, done) => send(token, cardId, done));
    }

    void ClickedShowBattleCardsButton() => ShowList(battleCardsCollectionGO);

    void ClickedShowUtilityCardsButton() => ShowList(utilityCardsCollectionGO);

    void ClickedCloseCardDetail()
    {
        MenuUI.PlayClickAudio();
        ShowPage(null);
    }

    void ShowList(Panel list)
    {
        battleCardsCollectionGO.Visible = showBattleCardsButton.IsChosen = list == battleCardsCollectionGO;
        utilityCardsCollectionGO.Visible = showUtilityCardsButton.IsChosen = list == utilityCardsCollectionGO;
        // Y is the middle of the list, so half its height leads to the bottom edge, with 12 to
        // spare. A list 500 high is centred at 610, which gives 610 + 250 + 12 = 872.
        List.ContentHeight = list.Y + list.Size.Y / 2 + 12;
    }
}
