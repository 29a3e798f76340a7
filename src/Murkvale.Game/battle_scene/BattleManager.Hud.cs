/*
 * Fills both players' plates and item buttons from the battle simulation. The simulation stores
 * its state by side A and B, while the screen is split into mine and theirs, so ForSides orders
 * each pair by playerSide. For a local player on side B, playerBRunes go to myHud and playerARunes
 * to enemyHud. The updates of items, runes and cards therefore need an existing simulation and a
 * playerSide already set.
 */
namespace Murkvale.Game;

// What surrounds the fight: names, health, cards, runes and item buttons of both sides.
public sealed partial class BattleManager
{
    const int StartingHealth = 100;

    /// <summary>
    /// Aiming indexes this by slot. It is read from the simulation on each access, so it must not
    /// be used once battleSimulation is null.
    /// </summary>
    IReadOnlyList<ItemInput> MyItemInputs =>
        ForSides(battleSimulation!.playerAItemInputs, battleSimulation.playerBItemInputs).Mine;

    public void UpdateMyNameText(string forName) => myHud.nameText.Text = forName.ToUpperInvariant();

    public void ResetUI()
    {
        ClearArena();
        waitingOnOtherPlayersGO.Visible = false;
        UpdateEnemyNameText("");
        UpdateEnemyHPText(StartingHealth);
        ShowItems(myItemButtons, []);
        ShowItems(enemyItemButtons, []);
        myHud.ShowRunes([]);
        enemyHud.ShowRunes([]);
    }

    public void UpdatePlayerButtonsForPing(bool isLagging)
    {
        internetConnectionWarningGO.Visible = isLagging;
        foreach (var button in myItemButtons)
            button.UpdateButtonForPing(isLagging);
    }

    public void DisableReviveRune(PLAYER_SIDE forPlayerSide) =>
        (forPlayerSide == playerSide ? myHud : enemyHud).DisableReviveRune();

    public void UpdateItemsUI()
    {
        var (mine, theirs) = ForSides(battleSimulation!.playerAItemInputs, battleSimulation.playerBItemInputs);
        ShowItems(myItemButtons, mine);
        ShowItems(enemyItemButtons, theirs);
    }

    public void UpdateRunesUI()
    {
        var (myRunes, enemyRunes) = ForSides(battleSimulation!.playerARunes, battleSimulation.playerBRunes);
        myHud.ShowRunes(myRunes);
        enemyHud.ShowRunes(enemyRunes);
    }

    public void UpdateCardVis()
    {
        var (mine, theirs) = ForSides(battleSimulation!.playerABattleCard, battleSimulation.playerBBattleCard);
        myHud.Represent(mine);
        enemyHud.Represent(theirs);
    }

    static void ShowItems(BattleItemButton[] buttons, IReadOnlyList<ItemInput> inputs)
    {
        // Goes through the buttons, not the inputs: with two inputs and three buttons the last
        // gets the default, so a slot that has emptied is refreshed too.
        foreach (var (slot, button) in buttons.Index())
            button.CheckItemEnabled(inputs.ElementAtOrDefault(slot));
    }

    void UpdateEnemyNameText(string forName) => enemyHud.nameText.Text = forName.ToUpperInvariant();

    void UpdateMyHPText(int forHP) => myHud.hpValueText.Text = $"HP {forHP}";

    void UpdateEnemyHPText(int forHP) => enemyHud.hpValueText.Text = $"HP {forHP}";

    (T Mine, T Theirs) ForSides<T>(T ofA, T ofB) => playerSide == PLAYER_SIDE.PLAYER_A ? (ofA, ofB) : (ofB, ofA);
}
