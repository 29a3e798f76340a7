/*
 * A cast schedules a heal for each targetable ally rather than healing at once.
 */
namespace Murkvale.Rules;

/// <summary>Heals its whole side.</summary>
public sealed class OwlbearSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 9, abilityEndTicks: 11))
{
    const int HealDelay = 4;

    static readonly ByLevel<int> Healing = new(150, 250, 400);

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        ResetCurrentMana();
        foreach (var ally in GetTargetableAllies())
        {
            simVis?.SpawnMonsterAbilityFX(MONSTER_TYPE.OWLBEAR, ally);
            // Executed at tick 100, the heal is due at 104. Allies are chosen now, so one that
            // becomes targetable later gets none.
            ally.AddScheduledAction(new(currentTick + HealDelay, ally.Heal, Healing[Level]));
        }

        simVis?.PlaySound("owlbear_heal");
    }
}
