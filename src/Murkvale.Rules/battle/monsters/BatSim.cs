/*
 * A cast resets the mana, then adds one stat change that silences the bat, makes it invulnerable
 * and alters its attack speed.
 */
namespace Murkvale.Rules;

/// <summary>Turns to shadow for a while: untouchable, and attacking without a pause.</summary>
public sealed class BatSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 3, abilityEndTicks: 10))
{
    static readonly ByLevel<int> ShadowTicks = new(40, 50, 70);

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        ResetCurrentMana();
        // The stat change and the scheduled colour reset share this tick, so the look ends
        // together with the effect.
        var until = currentTick + ShadowTicks[Level];
        AddStatChange(new(until, STAT_CHANGE_TYPE.POSITIVE, STAT_CHANGE_ICON.BAT_ABILITY)
        {
            silence = 1,
            invulnerable = 1,
            attackSpeed = -20,
        });
        AddScheduledAction(new(until, BatAbilityEffectEnd, canOverlap: false));
        simVis?.BatChangeColor(true);
    }

    void BatAbilityEffectEnd() => simVis?.BatChangeColor(false);
}
