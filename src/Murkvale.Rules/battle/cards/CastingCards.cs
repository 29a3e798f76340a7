/*
 * Holds the battle cards that react when one of the owner's monsters casts its ability. BattleCard
 * filters the event by owner and calls OnAllyAbility, which acts on each cast or counts casts in a
 * field of the card. Those counts last as long as the object, so each battle needs a fresh card.
 */
using static Murkvale.Rules.Sim.StatChange;
using static Murkvale.Rules.STAT_CHANGE_ICON;
using static Murkvale.Rules.STAT_CHANGE_TYPE;

namespace Murkvale.Rules;

public sealed class CastersGrowthCard() : BattleCard(CARD_TYPE.CASTERS_GROWTH, CARD_GEM_COLOR.BLUE, "Caster's Growth",
    "On ally monster ability cast: All allies gain +15% damage")
{
    protected override void OnAllyAbility(Sim caster)
    {
        Pulse();
        foreach (var ally in caster.GetAllies())
        {
            // A new permanent change is handed over on each cast, so it is never taken back during
            // the battle.
            ally.AddStatChange(new(Permanent, POSITIVE, CASTERS_GROWTH_CARD) { damageBoost = 15 });
        }
    }
}

public sealed class CastersLockCard() : BattleCard(CARD_TYPE.CASTERS_LOCK, CARD_GEM_COLOR.BLUE, "Caster's Lock",
    "On ally monster ability cast: Stun enemies for 1 seconds")
{
    protected override void OnAllyAbility(Sim caster)
    {
        Pulse();
        // The length is in ticks, and 10 equals the described second only while
        // BattleSimulation.TicksPerSecond is 10.
        foreach (var enemy in caster.GetTargetableEnemies()) Stun(enemy, ticks: 10);
    }
}

/// <summary>Acts once a battle: its count never starts again.</summary>
public sealed class ComboToxinCard() : BattleCard(CARD_TYPE.COMBO_TOXIN, CARD_GEM_COLOR.ORANGE, "Combo Toxin",
    "On 4 allied monster ability casts: Apply Level 3 Poison to all enemies")
{
    const int requiredAbilityCasts = 4;

    int abilityCasts;

    protected override void OnAllyAbility(Sim caster)
    {
        // Casts 1 to 3 return here, the fourth acts, and from the fifth on the count no longer
        // matches.
        if (++abilityCasts != requiredAbilityCasts) return;
        Pulse();
        foreach (var enemy in caster.GetTargetableEnemies()) enemy.Poison(level: 3);
    }
}

public sealed class ComboRestorationCard() : BattleCard(CARD_TYPE.COMBO_RESTORATION, CARD_GEM_COLOR.ORANGE, "Combo Restoration",
    "On 4 allied monster ability casts: Heal all allies to full health")
{
    const int requiredAbilityCasts = 4;

    int abilityCasts;

    protected override void OnAllyAbility(Sim caster)
    {
        // The remainder lets casts 4, 8, 12 and so on act, unlike in ComboToxinCard.
        if (++abilityCasts % requiredAbilityCasts != 0) return;
        Pulse();
        foreach (var ally in caster.GetTargetableAllies()) ally.Heal(ally.HealthPool - ally.currentHealth);
    }
}
