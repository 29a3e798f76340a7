/*
 * The base class fixes the enemies when the cast starts, and ten ticks later those still alive are
 * stunned, even if shut in a lamp meanwhile.
 */
namespace Murkvale.Rules;

/// <summary>Stuns every enemy that stood before it when the croak began.</summary>
public sealed class ToadSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 10, abilityEndTicks: 15))
{
    static readonly ByLevel<int> StunTicks = new(50, 60, 80);

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        ResetCurrentMana();
        foreach (var enemy in LivingAbilityTargets())
        {
            simVis?.SpawnMonsterAbilityFX(MONSTER_TYPE.TOAD, enemy);
            // The enemy's CCModifier scales this: 50 ticks at 0.5 last 25.
            enemy.AddStatChange(StatChange.Stun(until: currentTick + StunTicks[Level]));
        }
    }
}
