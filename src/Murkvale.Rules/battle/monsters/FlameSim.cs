/*
 * A cast resets the mana, then deals ability damage to each target still living.
 */
namespace Murkvale.Rules;

/// <summary>Burns every enemy that stood before it when the cast began.</summary>
public sealed class FlameSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 7, abilityEndTicks: 10))
{
    static readonly ByLevel<int> FireDamage = new(250, 350, 500);

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        ResetCurrentMana();
        foreach (var enemy in LivingAbilityTargets())
        {
            simVis?.SpawnMonsterAbilityFX(MONSTER_TYPE.FLAME, enemy);
            // DamageBoost scales the fire, and passing itself as source lets the damage be traced
            // to this monster.
            enemy.TakeAbilityDamage(FireDamage[Level] * DamageBoost, source: this);
        }

        simVis?.PlaySound("flame_fireball");
    }
}
