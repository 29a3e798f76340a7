namespace Murkvale.Rules;

/// <summary>Copies a share of its target's stats. Without a target it keeps its mana.</summary>
public sealed class SlimeSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 8, abilityEndTicks: 12))
{
    static readonly ByLevel<float> Share = new(0.3f, 0.4f, 0.5f);

    protected override void MonsterAbilityStart()
    {
        AcquireTarget();
        if (currentTarget == null) currentAction = ACTION_TYPE.NONE;
        else base.MonsterAbilityStart();
    }

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        if (currentTarget == null) return;
        ResetCurrentMana();
        Absorb(currentTarget, Share[Level], STAT_CHANGE_ICON.SLIME_ABILITY);
    }
}
