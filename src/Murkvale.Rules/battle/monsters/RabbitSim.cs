namespace Murkvale.Rules;

/// <summary>Earns its owner tokens. They are no part of the battle, so it is the view that reports them.</summary>
public sealed class RabbitSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 6, abilityEndTicks: 12))
{
    public static readonly ByLevel<int> TokensPerCast = new(2, 3, 4);

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        ResetCurrentMana();
        simVis?.CheckRabbitAbility(monsterSide, collectedMonster);
    }
}
