namespace Murkvale.Rules;

public static partial class MVModels
{
    /// <summary>What one monster of a battle is made from.</summary>
    public sealed record SimInput(
        int randomSeed, BattleSimulation battleSimulation, CollectedMonster collectedMonster, PLAYER_SIDE monsterSide,
        int positionIndex);

    /// <summary>The same for a watched battle, with the view that shows the monster.</summary>
    public sealed record SimRealTimeInput(SimInput monster, ISimVis simVis);
}
