/*
 * An attack or ability turns its raw amount into damage through the two Calculate methods, and
 * TakeDamage applies that figure: thorns and life steal answer the source, health falls, death is
 * checked and the hit grants mana. True damage goes straight to TakeDamage, so it skips dodge,
 * resist and invulnerability. Random draws advance the monster's seed, so adding, dropping or
 * reordering one shifts its later rolls.
 */
namespace Murkvale.Rules;

public abstract partial class Sim
{
    /// <summary>
    /// The dodge roll uses up a draw only when the monster is not invulnerable and has dodge above
    /// 0.
    /// </summary>
    public int CalculateAttackDamage(float amount) =>
        Invulnerable || (Dodge > 0 && RollUnder(Dodge)) ? 0 : AfterResist(amount);

    public int CalculateAbilityDamage(float amount) => Invulnerable ? 0 : AfterResist(amount);

    /// <summary>Every step runs for a dying monster too, so its thorns still answer.</summary>
    public void TakeDamage(int amount, DAMAGE_TYPE damageType, bool isCritical, Sim? source)
    {
        if (isRemoved) return;
        OnTakingDamage(amount, damageType, source);
        // Thorns are dealt without a source, so two thorny monsters cannot answer each other
        // without end.
        if (Thorns > 0) source?.TakeTrueDamage((int)(Thorns * amount));
        source?.ApplyLifeSteal(amount, damageType);

        currentHealth -= amount;
        if (currentHealth <= 0)
        {
            // Must come before the death check, since a revive heals on top of current health:
            // from -50 it would end 50 short.
            currentHealth = 0;
            CheckDeath();
        }

        // With a pool of 100 mana and a roll of 40, losing half the health pool gives about 20
        // mana.
        var manaForFullHealth = SimRandom(25, 50) * 0.01f * ManaPool;
        ChangeCurrentMana((int)(amount / (float)HealthPool * manaForFullHealth), showText: false);
        simVis?.DisplayDamage(amount, damageType, isCritical);
    }

    public void TakeTrueDamage(int amount) => TakeDamage(amount, DAMAGE_TYPE.TRUE_DAMAGE, isCritical: false, source: null);

    public void TakeAbilityDamage(float amount, Sim? source = null) =>
        TakeDamage(CalculateAbilityDamage(amount), DAMAGE_TYPE.ABILITY_DAMAGE, isCritical: false, source);

    public void Heal(int amount)
    {
        if (isDead) return;
        var landed = (int)(HealingReduction * amount);
        currentHealth = Math.Min(currentHealth + landed, HealthPool);
        simVis?.DisplayHeal(landed);
    }

    /// <summary>
    /// The boost scales gains alone: 10 mana at a 50 percent boost becomes 15. There is a floor of
    /// 0 but no cap at ManaPool, so a surplus is left over after a cast is paid for.
    /// </summary>
    public virtual void ChangeCurrentMana(int amount, bool showText)
    {
        if (Silence) return;
        if (amount > 0) amount = (int)(amount * ManaGainBoost);
        if (showText) simVis?.DisplayManaGain(amount);
        currentMana = Math.Max(0, currentMana + amount);
    }

    /// <summary>Works through silence, and cancels a queued cast that the monster can no longer pay for.</summary>
    public void ManaBurn(int amount)
    {
        if (resourceType != RESOURCE_TYPE.MANA) return;
        simVis?.DisplayManaLoss(amount);
        currentMana = Math.Max(0, currentMana - amount);
        if (currentMana < ManaPool) abilityQueueCount = 0;
    }

    /// <summary>Takes on a share of another monster's base health, damage and resist for the rest of the battle.</summary>
    internal void Absorb(Sim other, float share, STAT_CHANGE_ICON icon)
    {
        var health = (int)(share * other.baseStats.healthPool);
        AddStatChange(new(StatChange.Permanent, STAT_CHANGE_TYPE.POSITIVE, icon)
        {
            healthPool = health,
            damage = (int)(share * other.baseStats.damage),
            resist = (int)(share * other.baseStats.resist),
        });
        // The change raises only the pool, so current health rises by the same figure to keep the
        // damage taken so far unchanged.
        currentHealth += health;
        simVis?.UpdateHealthTicks();
    }

    /// <summary>Pays for a cast. Mana burnt since the cast began can leave a debt.</summary>
    protected virtual void ResetCurrentMana() => currentMana -= ManaPool;

    protected virtual void OnTakingDamage(int damageAmount, DAMAGE_TYPE damageType, Sim? source) { }

    protected virtual void OnHitAbility(int damageAmount) { }

    void AttackExecute()
    {
        if (currentTarget == null)
        {
            EndAttack(pause: 1);
            return;
        }

        // A confused monster hits itself, so its thorns and life steal both act on it.
        if (Confused) currentTarget = this;
        var isCritical = RollUnder(CriticalChance);
        // A critical hit doubles Damage before the boost: 40 at a 50 percent boost gives 120
        // before resist.
        var amount = currentTarget.CalculateAttackDamage(DamageBoost * (isCritical ? Damage + Damage : Damage));
        currentTarget.TakeDamage(amount, DAMAGE_TYPE.ATTACK_DAMAGE, isCritical, this);
        OnHitAbility(amount);
        ChangeCurrentMana(SimRandom(8, 19), showText: false);
    }

    void ApplyLifeSteal(int damageDealt, DAMAGE_TYPE damageType)
    {
        if (damageType != DAMAGE_TYPE.TRUE_DAMAGE && LifeSteal != 0) Heal((int)(LifeSteal * damageDealt));
    }

    /// <summary>Resist is not clamped: below 0 it adds damage, and above 100 a hit heals.</summary>
    int AfterResist(float amount) => (int)(amount + Resist / -100f * amount);

    bool RollUnder(int percent) => SimRandom(0, 100) < percent;
}
