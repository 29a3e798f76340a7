/*
 * Overrides both mana methods to work on currentRage, so code that grants or burns mana moves the
 * golem's rage instead.
 */
namespace Murkvale.Rules;

/// <summary>Gathers rage where others gather mana, then stuns and drains every enemy.</summary>
public sealed class GolemSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 7, abilityEndTicks: 10))
{
    static readonly ByLevel<int> StunTicks = new(12, 16, 20);
    static readonly ByLevel<int> ManaDrain = new(10, 15, 20);

    public override void ChangeCurrentMana(int amount, bool showText)
    {
        // Negative amounts lower the rage, but not below zero: 5 less 8 gives 0. Silence blocks
        // losses as well as gains.
        if (!Silence) currentRage = Math.Max(0, currentRage + amount);
    }

    protected override void ResetCurrentMana() => currentRage = 0;

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        ResetCurrentMana();
        foreach (var enemy in LivingAbilityTargets())
        {
            enemy.AddStatChange(StatChange.Stun(until: currentTick + StunTicks[Level]));
            enemy.ManaBurn(ManaDrain[Level]);
        }
    }
}
