/*
 * Applies each side's runes once during set-up, after both teams exist and the cards are applied,
 * and before the monsters' BattleStart. ApplyPlayerRunes walks the two rune lists, and ApplyRunes
 * hands each rune to the monsters it affects: the side's own, or the opponent's for the stun. Some
 * runes change stats at once, while regeneration and stun queue actions for later ticks.
 */
using static Murkvale.Rules.Sim.StatChange;

namespace Murkvale.Rules;

public sealed partial class BattleSimulation
{
    const int RegenInterval = 50;
    const int LastRegenTick = 700;

    /// <summary>
    /// A rune held twice is applied twice, so its effects add up.
    /// </summary>
    void ApplyPlayerRunes()
    {
        foreach (var rune in playerARunes) ApplyRunes(sideA, rune.RuneType);
        foreach (var rune in playerBRunes) ApplyRunes(sideB, rune.RuneType);
    }

    /// <summary>The gold rune is missing here because it pays at the end of the round instead.</summary>
    void ApplyRunes(BattleSide side, RUNE_TYPE rune)
    {
        switch (rune)
        {
            case RUNE_TYPE.ATTACK_SPEED: side.Monsters.ForEach(ApplyAttackSpeedRune); break;
            case RUNE_TYPE.DAMAGE: side.Monsters.ForEach(ApplyDamageRune); break;
            case RUNE_TYPE.HEALTH_BOOST: side.Monsters.ForEach(ApplyHealthBoostRune); break;
            case RUNE_TYPE.HEALTH_REGEN: side.Monsters.ForEach(ApplyHealthRegenRune); break;
            case RUNE_TYPE.MANA_BOOST: side.Monsters.ForEach(ApplyManaBoostRune); break;
            case RUNE_TYPE.MANA_REGEN: side.Monsters.ForEach(ApplyManaRegenRune); break;
            case RUNE_TYPE.THORNS: side.Monsters.ForEach(ApplyThornsRune); break;
            case RUNE_TYPE.LIFESTEAL: side.Monsters.ForEach(ApplyLifeStealRune); break;
            case RUNE_TYPE.STUN: GetOpponent(side).Monsters.ForEach(ApplyStunRune); break;
            case RUNE_TYPE.REVIVE: side.Revives++; break;
            case RUNE_TYPE.OVERSTOCK: ApplyOverstockRune(side); break;
        }
    }

    static void ApplyAttackSpeedRune(Sim monster) => monster.baseStats.attackSpeed -= 5;

    static void ApplyDamageRune(Sim monster) =>
        monster.AddStatChange(new(Permanent, STAT_CHANGE_TYPE.NEUTRAL, STAT_CHANGE_ICON.DAMAGE_RUNE) { damageBoost = 15 });

    static void ApplyHealthBoostRune(Sim monster)
    {
        // The cast drops the fraction, and a second rune builds on the first: a pool of 1000 grows
        // to 1250, then by 312 to 1562.
        monster.baseStats.healthPool += (int)(monster.baseStats.healthPool * 0.25f);
        monster.currentHealth = monster.baseStats.healthPool;
        monster.simVis?.UpdateHealthTicks();
        monster.simVis?.UpdateHealthBar();
    }

    static void ApplyHealthRegenRune(Sim monster) => ScheduleRegen(monster, monster.HealthRegenRuneEffect);

    static void ApplyManaBoostRune(Sim monster)
    {
        monster.currentMana += 40;
        monster.simVis?.UpdateResourceBar();
    }

    static void ApplyManaRegenRune(Sim monster) => ScheduleRegen(monster, monster.ManaRegenRuneEffect);

    static void ApplyThornsRune(Sim monster) =>
        monster.AddStatChange(new(Permanent, STAT_CHANGE_TYPE.POSITIVE, STAT_CHANGE_ICON.THORNS_RUNE) { thorns = 20 });

    static void ApplyLifeStealRune(Sim monster) => monster.baseStats.lifeSteal += 18;

    static void ApplyStunRune(Sim enemy) => enemy.AddScheduledAction(new(tick: 1, enemy.StunRuneEffect, canOverlap: false));

    void ApplyOverstockRune(BattleSide side)
    {
        // The side holds copies of the loadout's items, so a rewound battle, which is set up
        // again, starts from the unraised levels and does not raise them twice.
        foreach (var slot in side.Items.Inputs) slot.item.Level = Math.Min(slot.item.Level + 1, MVU.MaxLevel);
        UpdateItemsUI();
    }

    /// <summary>
    /// Queues 14 actions, at ticks 50, 100 and so on up to 700. An unwatched battle is cut off at
    /// tick 450, so the last one it can reach is at 400.
    /// </summary>
    static void ScheduleRegen(Sim monster, Action effect)
    {
        for (var tick = RegenInterval; tick <= LastRegenTick; tick += RegenInterval)
        {
            monster.AddScheduledAction(new(tick, effect));
        }
    }
}
