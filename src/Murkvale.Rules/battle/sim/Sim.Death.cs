/*
 * A hit that brings health to 0 reaches CheckDeath, which asks the monster's own ability first and
 * then spends one of the side's revives. If neither saves it, isDead is set at once, while the
 * animation, the event and the entry in deadMonsters follow on later turns through ContinueDeath.
 */
namespace Murkvale.Rules;

public abstract partial class Sim
{
    const float ReviveHealthShare = 0.4f;
    const int ReviveInvulnerableTicks = 10;

    /// <returns>Whether the monster's own ability keeps it standing at 0 health.</returns>
    protected virtual bool CheckMonsterDeathPrevention() => false;

    void CheckDeath()
    {
        if (isDead || CheckDeathPrevention()) return;
        isDead = true;
        AssignDeathTicks();
    }

    bool CheckDeathPrevention() => CheckMonsterDeathPrevention() || CheckRuneDeathPrevention();

    bool CheckRuneDeathPrevention()
    {
        if (side.Revives <= 0) return false;
        side.Revives--;
        ApplyReviveRuneEffect();
        return true;
    }

    void ApplyReviveRuneEffect()
    {
        simVis?.ShowRevive();
        RemoveNegativeChanges(atMost: statChanges.Count);
        // Must follow the removal, since poison would halve this heal. A pool of 500 gives 200.
        Heal((int)(HealthPool * ReviveHealthShare));
        AddStatChange(new(currentTick + ReviveInvulnerableTicks, STAT_CHANGE_TYPE.POSITIVE) { invulnerable = 1 });
    }

    void ContinueDeath()
    {
        if (currentTick == startActionTick) DeathStart();
        else if (currentTick == endActionTick) DeathExecute();
    }

    void DeathStart()
    {
        simVis?.SetBool(BattleAnimations.Stunned, false);
        simVis?.SetTrigger(BattleAnimations.Death);
    }

    void DeathExecute()
    {
        battleSimulation.Events.RaiseMonsterDeath(this);
        battleSimulation.deadMonsters.Add(this);
    }
}
