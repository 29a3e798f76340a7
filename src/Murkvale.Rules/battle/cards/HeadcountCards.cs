/*
 * Holds the battle cards whose effect depends on how many monsters the owner has. One waits until
 * a single monster is left and then strengthens it for good; the other starts with a full team and
 * takes its bonus back at the first death.
 */
using static Murkvale.Rules.Sim.StatChange;
using static Murkvale.Rules.STAT_CHANGE_ICON;
using static Murkvale.Rules.STAT_CHANGE_TYPE;

namespace Murkvale.Rules;

public sealed class LastStandCard() : BattleCard(CARD_TYPE.LAST_STAND, CARD_GEM_COLOR.ORANGE, "Last Stand",
    "While there is only 1 allied monster: Allied monster gains +15% damage, +15% damage reduction, "
    + "+25% lifesteal, +25% critical chance")
{
    protected override void OnAllyPreBattle(Sim ally) => CardEffect(ally);

    protected override void OnAllyDeath(Sim dead) => CardEffect(dead);

    void CardEffect(Sim monster)
    {
        // Matches exactly one ally, and a living monster counts among its own allies. A team of
        // one therefore triggers before the battle; a team of three triggers at the second death.
        if (monster.GetAllies() is not [var survivor]) return;
        Pulse();
        survivor.AddStatChange(new(Permanent, POSITIVE, LAST_STAND_CARD)
        {
            criticalChance = 25,
            lifeSteal = 25,
            damageBoost = 15,
            resist = 15,
        });
        // The change is permanent, so the card must not act again.
        StopObservingBattleSimulation();
    }
}

public sealed class TenaciousUnityCard() : BattleCard(CARD_TYPE.TENACIOUS_UNITY, CARD_GEM_COLOR.ORANGE, "Tenacious Unity",
    "While there are at least 3 allied monsters: Allied monsters gain +15% damage, +10% mana gain, -40% "
    + "negative effect duration")
{
    /// <summary>
    /// Remembers which change each monster got, so that only this card's change is removed later.
    /// </summary>
    readonly Dictionary<Sim, int> simStatChangeIds = [];

    protected override void InitialCardEffect()
    {
        // The base class sets the owner before this runs. A team short of LoadoutSlots gets
        // nothing, and later deaths then find an empty dictionary.
        if (Owner.Monsters.Count != MVU.LoadoutSlots) return;
        foreach (var ally in Owner.Monsters) ApplyInitialEffect(ally);
    }

    /// <summary>
    /// The bonus needs a full team, so one death ends it for all.
    /// </summary>
    protected override void OnAllyDeath(Sim dead) => RemoveInitialCardEffect();

    void ApplyInitialEffect(Sim ally)
    {
        Pulse();
        Sim.StatChange unity = new(Permanent, POSITIVE, TENACIOUS_UNITY_CARD)
        {
            ccModifier = -40,
            manaGainBoost = 10,
            damageBoost = 15,
        };
        ally.AddStatChange(unity);
        simStatChangeIds[ally] = unity.id;
    }

    void RemoveInitialCardEffect()
    {
        foreach (var (ally, id) in simStatChangeIds)
        {
            if (!ally.isDead) ally.RemoveStatChangeById(id);
        }

        // Once emptied, later deaths have nothing left to remove.
        simStatChangeIds.Clear();
    }
}
