/*
 * A monster's figures are kept as two sums: baseStats, set from its kind and level, and changed,
 * the total of its active stat changes. Account adds a change with sign 1 and takes it away with
 * sign -1, so the properties give current totals without walking the list. They also turn
 * percentages into factors and counts into flags.
 */
namespace Murkvale.Rules;

public abstract partial class Sim
{
    /// <summary>Percentages are whole numbers. Flags are counts, and are on while their sum is above 0.</summary>
    public class Stats
    {
        public int healthPool, manaPool, ragePool, damage;

        /// <summary>The pause between attacks, in ticks.</summary>
        public int attackSpeed;

        /// <summary>
        /// ccModifier, manaGainBoost and damageBoost are offsets from 100 percent, so 0 leaves a
        /// figure as it is. healingReduction is taken off 100.
        /// </summary>
        public int dodge, criticalChance, resist, ccModifier, manaGainBoost, damageBoost, lifeSteal, thorns, healingReduction;
        /// <summary>
        /// Undying is used as a count. The others are flags: two stuns sum to 2, and when one ends
        /// the remaining 1 keeps the monster stunned.
        /// </summary>
        public int undying, invulnerable, poisoned, silence, stun, confused;

        /// <summary>Adds or takes away everything that a change can alter, which the two resource pools are not.</summary>
        internal void Add(Stats other, int sign)
        {
            // A stat left out of this list has no effect when a change carries it. Both signs must
            // move the same amount, or part of the change would outlast it.
            healthPool += sign * other.healthPool;
            damage += sign * other.damage;
            attackSpeed += sign * other.attackSpeed;
            dodge += sign * other.dodge;
            criticalChance += sign * other.criticalChance;
            resist += sign * other.resist;
            ccModifier += sign * other.ccModifier;
            manaGainBoost += sign * other.manaGainBoost;
            damageBoost += sign * other.damageBoost;
            lifeSteal += sign * other.lifeSteal;
            thorns += sign * other.thorns;
            healingReduction += sign * other.healingReduction;
            undying += sign * other.undying;
            invulnerable += sign * other.invulnerable;
            poisoned += sign * other.poisoned;
            silence += sign * other.silence;
            stun += sign * other.stun;
            confused += sign * other.confused;
        }
    }

    public readonly Stats baseStats = new();

    /// <summary>The sum of all active changes, kept up as they come and go.</summary>
    readonly Stats changed = new();

    public int HealthPool => baseStats.healthPool + changed.healthPool;
    public int ManaPool => baseStats.manaPool;
    public int RagePool => baseStats.ragePool;
    public int Damage => baseStats.damage + changed.damage;
    /// <summary>
    /// A lower figure means faster attacks. A base of 20 with a change of -30 gives 0, not a pause
    /// that ends in the past.
    /// </summary>
    public int AttackSpeed => Math.Max(0, baseStats.attackSpeed + changed.attackSpeed);
    public int Dodge => baseStats.dodge + changed.dodge;
    public int CriticalChance => baseStats.criticalChance + changed.criticalChance;
    public int Resist => baseStats.resist + changed.resist;
    public int Undying => baseStats.undying + changed.undying;

    public bool Silence => baseStats.silence + changed.silence > 0;
    public bool Invulnerable => baseStats.invulnerable + changed.invulnerable > 0;
    public bool Stun => baseStats.stun + changed.stun > 0;
    public bool Confused => baseStats.confused + changed.confused > 0;
    public bool Poisoned => baseStats.poisoned + changed.poisoned > 0;

    /// <summary>
    /// A plain share: 25 gives 0.25 of the damage taken.
    /// </summary>
    public float Thorns => (baseStats.thorns + changed.thorns) / 100f;
    public float LifeSteal => (baseStats.lifeSteal + changed.lifeSteal) / 100f;
    public float ManaGainBoost => (baseStats.manaGainBoost + changed.manaGainBoost + 100) / 100f;
    /// <summary>
    /// Scales the length of timed crowd control: -25 gives 0.75, so a stun of 40 ticks lasts 30.
    /// </summary>
    public float CCModifier => (baseStats.ccModifier + changed.ccModifier + 100) / 100f;
    public float DamageBoost => (baseStats.damageBoost + changed.damageBoost + 100) / 100f;

    /// <summary>The share of a heal that lands.</summary>
    public float HealingReduction => Math.Max(0, 100 - baseStats.healingReduction - changed.healingReduction) / 100f;
}
