/*
 * Targets are found by lane, the number of living allies ahead of a monster in its side's list, so
 * lanes close up after a death and shift when a lamp reorders the list. AcquireTarget stores its
 * choice in currentTarget, which then stands until the next call or a confused attack.
 */
namespace Murkvale.Rules;

public abstract partial class Sim
{
    /// <summary>
    /// Far enough below 0 that a dead monster never counts as within taunt reach of a real lane.
    /// </summary>
    const int NoLane = -5;
    const int TauntReach = 1;

    public Sim? currentTarget { get; private set; }

    List<Sim> EnemySide => battleSimulation.GetOpponent(side).Monsters;

    bool IsTargetable => !isDead && !isRemoved;

    /// <summary>The monster's lane: its place among the living of its side.</summary>
    public int GetPositionIndex()
    {
        if (isDead) return NoLane;
        var lane = 0;
        foreach (var ally in side.Monsters)
        {
            if (ally == this) break;
            // A monster shut in a lamp still counts here and so holds its lane.
            if (!ally.isDead) lane++;
        }

        return lane;
    }

    /// <summary>
    /// Includes the monster itself while it lives, and those in lamps, which the targetable lists
    /// leave out.
    /// </summary>
    public List<Sim> GetAllies() => side.Monsters.FindAll(monster => !monster.isDead);

    public List<Sim> GetEnemies() => EnemySide.FindAll(monster => !monster.isDead);

    public List<Sim> GetTargetableAllies() => side.Monsters.FindAll(monster => monster.IsTargetable);

    public List<Sim> GetTargetableEnemies() => EnemySide.FindAll(monster => monster.IsTargetable);

    public List<Sim> GetOtherTargetableAllies() => side.Monsters.FindAll(monster => monster != this && monster.IsTargetable);

    public int GetAliveAllyCount() => GetAllies().Count;

    public int GetAliveEnemyCount() => GetEnemies().Count;

    public bool isSimOwnedById(int ownerId) => side.OwnerId == ownerId;

    public bool isSimEnemyOfId(int ownerId) => battleSimulation.GetOpponent(side).OwnerId == ownerId;

    public bool isSideA() => monsterSide == PLAYER_SIDE.PLAYER_A;

    /// <summary>A taunter within reach, the enemy opposite, or the one a lane lower. Without any, it stands idle.</summary>
    internal void AcquireTarget()
    {
        if (isDead) return;
        // The old state is noted first because the arrow must also be updated when a target is
        // lost.
        var (lane, hadTarget) = (GetPositionIndex(), currentTarget != null);
        var taunter = TauntTarget();
        var isTaunted = taunter is { isRemoved: false } && Math.Abs(taunter.GetPositionIndex() - lane) <= TauntReach;
        // In three against two, lane 2 has nobody opposite and takes lane 1. Against one enemy,
        // lane 2 finds nobody.
        currentTarget = isTaunted ? taunter : FindEnemyInLane(lane) ?? FindEnemyInLane(lane - 1);
        if (hadTarget || currentTarget != null) simVis?.UpdateTargetArrow();
    }

    /// <summary>The latest taunt wins. Taunts of dead monsters are dropped as they are come across.</summary>
    Sim? TauntTarget()
    {
        // Going backwards finds the newest first, and a removal shifts only entries already
        // passed.
        for (var i = statChanges.Count - 1; i >= 0; i--)
        {
            if (statChanges[i].tauntTarget is not { } taunter) continue;
            if (!taunter.isDead) return taunter;
            RemoveEarlyStatChange(statChanges[i]);
        }

        return null;
    }

    Sim? FindEnemyInLane(int lane)
    {
        foreach (var enemy in EnemySide)
        {
            if (enemy.IsTargetable && enemy.GetPositionIndex() == lane) return enemy;
        }

        return null;
    }
}
