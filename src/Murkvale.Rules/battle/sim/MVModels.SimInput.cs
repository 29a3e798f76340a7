namespace Murkvale.Rules;

public static partial class MVModels
{
    /// <summary>What one monster of a battle is made from. Only a watched battle gives it a view.</summary>
    public sealed record SimInput(
        int randomSeed, BattleSimulation battleSimulation, CollectedMonster collectedMonster, PLAYER_SIDE monsterSide,
        int positionIndex, ISimVis? simVis);
}
