/*
 * Each cast adds three, four or five permanent stacks by level, and each lethal hit that reaches
 * the death check spends one. While any are left, death is refused at 0 health, before a revive
 * rune is asked.
 */
namespace Murkvale.Rules;

/// <summary>Gains stacks of Undying, each of which adds damage until it is spent on surviving a lethal hit.</summary>
public sealed class SkeletonSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 2, abilityEndTicks: 12))
{
    const int DamageBoostPerStack = 10;

    static readonly ByLevel<int> Stacks = new(3, 4, 5);

    protected override void MonsterAbilityStart()
    {
        base.MonsterAbilityStart();
        simVis?.SetBool(BattleAnimations.Undying, true);
    }

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        ResetCurrentMana();
        AddUndying(Stacks[Level]);
    }

    protected override bool CheckMonsterDeathPrevention()
    {
        if (Undying <= 0) return false;
        // Spending adds an opposite change: 3 and -1 sum to 2, which also lowers the damage boost
        // from 30 to 20.
        AddUndying(-1);
        if (Undying <= 0) simVis?.SetBool(BattleAnimations.Undying, false);
        return true;
    }

    void AddUndying(int stacks) =>
        AddStatChange(new(StatChange.Permanent, STAT_CHANGE_TYPE.POSITIVE, STAT_CHANGE_ICON.SKELETON_ABILITY, stacks)
        {
            undying = stacks,
            damageBoost = stacks * DamageBoostPerStack,
        });
}
