/*
 * One cast taunts the targetable enemies, gives the knight silence and thorns, then heals it.
 */
namespace Murkvale.Rules;

/// <summary>Draws the enemies' attacks onto its thorns, and patches itself up.</summary>
public sealed class KnightSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 8, abilityEndTicks: 13))
{
    const float HealShare = 0.25f;

    static readonly ByLevel<int> TauntTicks = new(50, 60, 80);

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        ResetCurrentMana();
        // Taunt and thorns share this end tick, so enemies aren't held on the knight after its
        // thorns are gone.
        var until = currentTick + TauntTicks[Level];
        foreach (var enemy in GetTargetableEnemies())
        {
            enemy.AddStatChange(new(until, STAT_CHANGE_TYPE.NEGATIVE, STAT_CHANGE_ICON.KNIGHT_ABILITY) { tauntTarget = this });
        }

        AddStatChange(new(until, STAT_CHANGE_TYPE.POSITIVE, STAT_CHANGE_ICON.KNIGHT_ABILITY) { silence = 1, thorns = 90 });
        // A quarter of the full pool, rounded down: 1001 gives 250.
        Heal((int)(HealthPool * HealShare));
    }
}
