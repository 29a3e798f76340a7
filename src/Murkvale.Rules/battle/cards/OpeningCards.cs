/*
 * Battle cards that act once for each allied monster as battle begins. The inherited BattleCard
 * code calls OnAllyPreBattle with one ally, and each override pulses the card picture, then adds a
 * stat change to that ally. Most of the changes are permanent, while one ends at a fixed tick. The
 * two blood cards also take a share of health as true damage once their bonus is in place.
 */
using static Murkvale.Rules.Sim.StatChange;
using static Murkvale.Rules.STAT_CHANGE_ICON;
using static Murkvale.Rules.STAT_CHANGE_TYPE;

namespace Murkvale.Rules;

public sealed class HonestBoostCard() : BattleCard(CARD_TYPE.HONEST_BOOST, CARD_GEM_COLOR.RED, "Honest Boost",
    "At start of battle: Allied monsters gain +5% damage and +5% damage reduction")
{
    protected override void OnAllyPreBattle(Sim ally)
    {
        Pulse();
        ally.AddStatChange(new(Permanent, POSITIVE, HONEST_BOOST_CARD) { damageBoost = 5, resist = 5 });
    }
}

public sealed class ManaFountainCard() : BattleCard(CARD_TYPE.MANA_FOUNTAIN, CARD_GEM_COLOR.RED, "Mana Fountain",
    "At start of battle: Allied monsters gain +30% mana gain")
{
    protected override void OnAllyPreBattle(Sim ally)
    {
        Pulse();
        ally.AddStatChange(new(Permanent, POSITIVE, MANA_FOUNTAIN_CARD) { manaGainBoost = 30 });
    }
}

public sealed class FirstDefenseCard() : BattleCard(CARD_TYPE.FIRST_DEFENSE, CARD_GEM_COLOR.RED, "First Defense",
    "At start of battle: Allied monsters gain 65% damage reduction for 5 seconds")
{
    /// <summary>
    /// Five seconds in the card text are 50 ticks here, so ten ticks make a second.
    /// </summary>
    const int Ticks = 50;

    protected override void OnAllyPreBattle(Sim ally)
    {
        Pulse();
        // The first argument is an end tick, not a length: added at tick 0, the resistance runs
        // until tick 50.
        ally.AddStatChange(new(battleSimulation.currentTick + Ticks, POSITIVE, FIRST_DEFENSE_CARD) { resist = 65 });
    }
}

public sealed class BloodOffenseCard() : BattleCard(CARD_TYPE.BLOOD_OFFENSE, CARD_GEM_COLOR.RED, "Blood Offense",
    "At start of battle: Allied monsters take damage equal to 20% max health. Gain +17% damage and +17% lifesteal")
{
    protected override void OnAllyPreBattle(Sim ally)
    {
        Pulse();
        ally.AddStatChange(new(Permanent, POSITIVE, BLOOD_OFFENSE_CARD) { damageBoost = 17, lifeSteal = 17 });
        // The cast drops the fraction: a pool of 1234 costs 246 health, not 246.8.
        ally.TakeTrueDamage((int)(ally.HealthPool * 0.2f));
    }
}

public sealed class BloodDefenseCard() : BattleCard(CARD_TYPE.BLOOD_DEFENSE, CARD_GEM_COLOR.RED, "Blood Defense",
    "At start of battle: Allied monsters take damage equal to 15% max health. Gain +22% damage "
    + "reduction and -25% negative effect duration")
{
    protected override void OnAllyPreBattle(Sim ally)
    {
        Pulse();
        ally.AddStatChange(new(Permanent, POSITIVE, BLOOD_DEFENSE_CARD) { resist = 22, ccModifier = -25 });
        // Rounded down as well: 15% of 1234 is 185.
        ally.TakeTrueDamage((int)(ally.HealthPool * 0.15f));
    }
}
