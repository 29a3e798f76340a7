/*
 * The cast adds a permanent change with more health, more damage and silence.
 */
namespace Murkvale.Rules;

/// <summary>Grows up, once: the silence that comes with it never ends.</summary>
public sealed class DragonSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 5, abilityEndTicks: 10))
{
    static readonly ByLevel<float> HealthShare = new(0.75f, 1, 1.25f);
    static readonly ByLevel<int> ExtraDamage = new(40, 60, 90);

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        currentMana = 0;
        // A share of the base pool, rounded down: 0.75 of 850 gives 637.
        var health = (int)(HealthShare[Level] * baseStats.healthPool);
        AddStatChange(new(StatChange.Permanent, STAT_CHANGE_TYPE.POSITIVE, STAT_CHANGE_ICON.DRAGON_ABILITY)
        {
            healthPool = health,
            damage = ExtraDamage[Level],
            silence = 1,
        });
        // The change raises only the pool; this fills the added part, so the dragon doesn't look
        // wounded after growing.
        currentHealth += health;
        simVis?.UpdateHealthTicks();
    }
}
