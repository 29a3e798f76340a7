namespace Murkvale.Rules;

/// <summary>The scene that shows a battle and gives it its clock.</summary>
public interface IBattleWatcher
{
    /// <summary>Whose client this is. Only its owner's client pays for a card.</summary>
    int LocalActorNumber { get; }

    ISimVis SpawnMonster(MONSTER_TYPE monsterType, int forActorNumber, PLAYER_SIDE monsterSide, int positionIndex);

    void UpdateItemsUI();

    void UpdateRunesUI();

    /// <summary>Both battle cards exist and have yet to act: the moment to hand them their animators.</summary>
    void UpdateCardVis();

    /// <summary>An item is in the air. Its target may be gone by now.</summary>
    void DisplayItem(int monsterId, ITEM_TYPE itemType, int currentTick, int executeTick);

    void NotifyTokensChange(int amount);

    /// <summary>A throw has changed the past: see <see cref="BattleSimulation.InitializeRewound"/>.</summary>
    void RestartBattle();

    /// <param name="endTime">On the shared clock; 0 stands for now.</param>
    void EndRound(double endTime);
}
