namespace Murkvale.Game;

/// <summary>The stickers that the two players of a battle show each other, and the limit on how often.</summary>
public sealed partial class StickerManager : Manager<StickerManager>
{
    const int stickerCooldownInitialValue = 3;
    const float stickerTimeIncrement = 3.5f;
    const float PauseAfterUse = 1.25f;
    const int BotGreetsPercent = 30, BotPartsPercent = 40;

    int stickerCooldownCounter;
    double stickerCooldownTime;

    public void InitializeMyStickers()
    {
        var myStickerIds = StickersOf(PlayerInfo.instance.ActorNumber);
        showMyStickerContainer.Load(myStickerIds);
        ShowOptions(myStickerIds);
    }

    /// <summary>Options left open in the last round would cover a monster of this one, so they close.</summary>
    public void UpdateEnemyStickers()
    {
        isDisplayingOptions = false;
        showEnemyStickerContainer.Load(StickersOf(PUNManager.instance.GetCurrentOpponent().ActorNumber));
    }

    public void ShowMySticker(int fIndex) => showMyStickerContainer.Play(fIndex);

    public void ShowEnemySticker(int fIndex) => showEnemyStickerContainer.Play(fIndex);

    public void CheckStartGameBotAction()
    {
        if (Game.Random.Range(0, 100) < BotGreetsPercent)
            this.Invoke(() => ShowEnemySticker(1), Game.Random.Range(0.5f, 4f));
    }

    public void CheckEndGameBotAction()
    {
        if (Game.Random.Range(0, 100) < BotPartsPercent)
            ShowEnemySticker(0);
    }

    protected override void OnFirstFrame() =>
        stickerCooldownCounter = TGameManager.instance.isTutorial ? 0 : stickerCooldownInitialValue;

    static string[] StickersOf(int actorNumber) =>
        StickerInfoUtil.GetSelectedStickerIdsForActor(actorNumber, PlayerInfo.instance.GetBattleDataPlayers());

    void ClickedEmoteButton()
    {
        if (stickerCooldownCounter > 0)
            ToggleOptions(!isDisplayingOptions);
    }

    /// <summary>Nothing shows here until the call comes back from the room.</summary>
    void ClickedStickerOption(int fIndex)
    {
        ToggleOptions(false);
        PUNManager.instance.NotifyShowSticker(fIndex);
        AddStickerCooldown();
        DisableEmoteButton();
        this.Invoke(EnableEmoteButton, PauseAfterUse);
    }

    /// <summary>Each use of a burst puts off the moment at which all of them come back.</summary>
    void AddStickerCooldown()
    {
        var startsBurst = stickerCooldownCounter-- == stickerCooldownInitialValue;
        stickerCooldownTime = (startsBurst ? Stage.Time : stickerCooldownTime) + stickerTimeIncrement;
        if (startsBurst)
            Run(Refill());
    }

    IEnumerable<Wait> Refill()
    {
        yield return Wait.Until(() => Stage.Time > stickerCooldownTime);
        stickerCooldownCounter = stickerCooldownInitialValue;
        EnableEmoteButton();
    }

    void DisableEmoteButton() => emoteButton.Interactable = false;

    /// <summary>With no uses left it stays grey, since a press would do nothing.</summary>
    void EnableEmoteButton() => emoteButton.Interactable = stickerCooldownCounter > 0;
}
