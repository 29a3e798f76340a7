namespace Murkvale.Rules;

/// <summary>Never attacks, but answers every attack with spores that hurt all enemies and soften them for good.</summary>
public sealed class MushroomSim(SimInput input)
    : Sim(input, new(abilityExecuteTicks: 2, abilityEndTicks: 10, attackExecuteTicks: 0, attackEndTicks: 0))
{
    const int MaxQueuedCasts = 2;

    static readonly ByLevel<int> ResistCut = new(3, 4, 5);
    static readonly ByLevel<int> SporeDamage = new(35, 45, 60);

    /// <summary>A mushroom has no resource.</summary>
    public override void ChangeCurrentMana(int amount, bool showText) { }

    protected override void OnTakingDamage(int damageAmount, DAMAGE_TYPE damageType, Sim? source)
    {
        if (damageType != DAMAGE_TYPE.ATTACK_DAMAGE || source == null || Stun) return;
        abilityQueueCount = Math.Min(abilityQueueCount + 1, MaxQueuedCasts);
    }

    /// <summary>Spores come too often to count as casts, so the cards hear nothing of them.</summary>
    protected override void MonsterAbilityExecute()
    {
        foreach (var enemy in LivingAbilityTargets())
        {
            simVis?.SpawnMonsterAbilityFX(MONSTER_TYPE.MUSHROOM, enemy);
            enemy.AddStatChange(new(StatChange.Permanent, STAT_CHANGE_TYPE.NEGATIVE, STAT_CHANGE_ICON.MUSHROOM_ABILITY)
            {
                resist = -ResistCut[Level],
            });
            enemy.TakeAbilityDamage(SporeDamage[Level] * DamageBoost, source: this);
        }
    }
}
