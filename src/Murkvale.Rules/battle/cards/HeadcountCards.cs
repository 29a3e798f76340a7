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
        if (monster.GetAllies() is not [var survivor]) return;
        Pulse();
        survivor.AddStatChange(new(Permanent, POSITIVE, LAST_STAND_CARD)
        {
            criticalChance = 25,
            lifeSteal = 25,
            damageBoost = 15,
            resist = 15,
        });
        StopObservingBattleSimulation();
    }
}

public sealed class TenaciousUnityCard() : BattleCard(CARD_TYPE.TENACIOUS_UNITY, CARD_GEM_COLOR.ORANGE, "Tenacious Unity",
    "While there are at least 3 allied monsters: Allied monsters gain +15% damage, +10% mana gain, -40% "
    + "negative effect duration")
{
    readonly List<(Sim Ally, Sim.StatChange Change)> given = [];

    protected override void InitialCardEffect()
    {
        if (LivingAllies().Count() != MVU.LoadoutSlots) return;
        foreach (var ally in LivingAllies()) ApplyInitialEffect(ally);
    }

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
        given.Add((ally, unity));
    }

    void RemoveInitialCardEffect()
    {
        foreach (var (ally, change) in given)
        {
            if (!ally.isDead) ally.RemoveEarlyStatChange(change);
        }

        given.Clear();
    }
}
