namespace Murkvale.Rules;

/// <summary>Never casts. Its slow, heavy blows reap mana for its allies, and stun a target that has none left.</summary>
public sealed class ScarecrowSim(SimInput input)
    : Sim(input, new(abilityExecuteTicks: 0, abilityEndTicks: 0, attackExecuteTicks: 16, attackEndTicks: 20))
{
    const int StunTicks = 5;

    static readonly ByLevel<float> DrainShare = new(0.10f, 0.15f, 0.20f);

    /// <summary>A scarecrow has no resource.</summary>
    public override void ChangeCurrentMana(int amount, bool showText) { }

    protected override void OnHitAbility(int damageAmount)
    {
        if (currentTarget is not { isDead: false } target) return;
        var drained = Math.Min((int)(DrainShare[Level] * damageAmount), target.currentMana);
        target.ManaBurn(drained);
        var allies = GetOtherTargetableAllies();
        foreach (var ally in allies) ally.ChangeCurrentMana(drained / allies.Count, showText: true);
        if (target.currentMana == 0) target.AddStatChange(StatChange.Stun(until: currentTick + StunTicks));
    }
}
