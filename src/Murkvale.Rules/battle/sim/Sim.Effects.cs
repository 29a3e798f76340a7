namespace Murkvale.Rules;

/// <remarks>What items and runes do to a monster.</remarks>
public abstract partial class Sim
{
    const int PoisonHits = 10;
    const int PoisonInterval = 50;
    const int StunRuneTicks = 40;

    static readonly ByLevel<int> FirstPoisonHit = new(20, 40, 100);
    static readonly ByLevel<int> BellCures = new(1, 2, 3);

    internal void BellEffect(int itemLevel) => RemoveNegativeChanges(atMost: BellCures[itemLevel]);

    /// <summary>Halves healing and hits at once, then twice as hard each time, until the poison is cured.</summary>
    internal void Poison(int level)
    {
        AddStatChange(new(StatChange.Permanent, STAT_CHANGE_TYPE.NEGATIVE) { poisoned = 1, healingReduction = 50 });
        for (var hit = 0; hit < PoisonHits; hit++)
        {
            var tick = battleSimulation.currentTick + hit * PoisonInterval;
            AddScheduledAction(new(tick, PoisonItemEffect, FirstPoisonHit[level] << hit));
        }
    }

    /// <summary>The monster gives up its lane, and will come back in the last one.</summary>
    internal void LampItemEffect(float duration)
    {
        side.Monsters.Remove(this);
        side.Monsters.Add(this);
        foreach (var ally in GetTargetableAllies()) ally.simVis?.Move();
        isRemoved = true;
        simVis?.ShowLamp(duration);
    }

    internal void LampItemEffectEnd()
    {
        isRemoved = false;
        RefreshStun(); // the view heard nothing of stuns that began or ended meanwhile
    }

    internal void HealthPotionEffect(int amount) => Heal(amount);

    internal void StunRuneEffect() => AddStatChange(StatChange.Stun(until: currentTick + StunRuneTicks));

    internal void ManaRegenRuneEffect() => ChangeCurrentMana(10, showText: false);

    internal void HealthRegenRuneEffect() => Heal(50);

    void PoisonItemEffect(int amount) => TakeTrueDamage(amount);
}
