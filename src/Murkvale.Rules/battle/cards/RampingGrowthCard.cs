/*
 * Gives the owner's living monsters another permanent +5% damage on every third second.
 */
using static Murkvale.Rules.Sim.StatChange;
using static Murkvale.Rules.STAT_CHANGE_ICON;
using static Murkvale.Rules.STAT_CHANGE_TYPE;

namespace Murkvale.Rules;

public sealed class RampingGrowthCard() : BattleCard(CARD_TYPE.RAMPING_GROWTH, CARD_GEM_COLOR.GREEN, "Ramping Growth",
    "Every 3 seconds: All allies gain +5% damage")
{
    protected override void OnSecond(int second)
    {
        // Seconds 3, 6 and 9 pass. Second 0 would pass too, as its remainder is zero.
        if (second % 3 != 0) return;
        Pulse();
        foreach (var ally in Owner.Monsters)
        {
            if (!ally.isDead) ally.AddStatChange(new(Permanent, POSITIVE, RAMPING_GROWTH_CARD) { damageBoost = 5 });
        }
    }
}
