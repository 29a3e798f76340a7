/*
 * Holds the battle cards that react to the death of one of the owner's monsters, using the dead
 * monster to find the targets. Those limited to the first death unsubscribe from the battle's
 * events once they have acted.
 */
namespace Murkvale.Rules;

public sealed class DeathExplosionCard() : BattleCard(CARD_TYPE.DEATH_EXPLOSION, CARD_GEM_COLOR.PURPLE, "Death Explosion",
    "On first ally monster death: Deal damage equal to 30% max health to enemies")
{
    protected override void OnAllyDeath(Sim dead)
    {
        Pulse();
        // The damage follows the dead monster's health pool, not the target's: a pool of 1000
        // deals 300 to each enemy.
        foreach (var enemy in dead.GetTargetableEnemies()) enemy.TakeAbilityDamage(dead.HealthPool * 0.3f);
        StopObservingBattleSimulation();
    }
}

/// <summary>
/// Stays subscribed, so each further death shares out again among those left.
/// </summary>
public sealed class DeathGiftCard() : BattleCard(CARD_TYPE.DEATH_GIFT, CARD_GEM_COLOR.PURPLE, "Death Gift",
    "On ally monster death: Allied monsters gain 20% of monster's base stats")
{
    protected override void OnAllyDeath(Sim dead)
    {
        Pulse();
        foreach (var ally in dead.GetAllies()) ally.Absorb(dead, share: 0.2f, STAT_CHANGE_ICON.DEATH_GIFT_CARD);
    }
}

public sealed class DeathLockCard() : BattleCard(CARD_TYPE.DEATH_LOCK, CARD_GEM_COLOR.PURPLE, "Death Lock",
    "On first ally monster death: Stun enemies for 5 seconds")
{
    protected override void OnAllyDeath(Sim dead)
    {
        Pulse();
        // 50 ticks are 5 seconds only while TicksPerSecond is 10.
        foreach (var enemy in dead.GetEnemies()) Stun(enemy, ticks: 50);
        StopObservingBattleSimulation();
    }
}
