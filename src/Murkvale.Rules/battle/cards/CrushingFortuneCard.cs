/*
 * Strikes and stuns the living enemies on the battle's first tick, with a force that depends on a
 * quarter of the owner's tokens. The effect runs in every simulation of the battle so that all
 * reach the same result; only the payment depends on who is watching.
 */
namespace Murkvale.Rules;

public sealed class CrushingFortuneCard() : BattleCard(CARD_TYPE.CRUSHING_FORTUNE, CARD_GEM_COLOR.RED, "Crushing Fortune",
    "At start of battle: Spend 25% gold to stun enemies for 1 + (gold spent * 0.2) seconds and deal 50 "
    + "+ (gold spent * 50) damage to enemies")
{
    protected override void OnTickOne()
    {
        Pulse();
        // The cast rounds down: 23 tokens give 5, hence 300 damage and 2 seconds of stun. With 3
        // tokens nothing is spent, yet 50 damage and 1 second remain.
        var spent = (int)(Owner.Tokens * 0.25f);
        foreach (var enemy in battleSimulation.GetEnemiesForId(cardOwnerId, includeDead: false)!)
        {
            // An enemy may have died since the list was asked for.
            if (enemy.isDead) continue;
            enemy.TakeAbilityDamage(50 + 50 * spent);
            Stun(enemy, ticks: (int)((1 + spent * 0.2f) * BattleSimulation.TicksPerSecond));
        }

        if (!Owner.Loadout.IsBot) Pay(spent);
        StopObservingBattleSimulation();
    }

    /// <summary>Only the owner's own client pays, and not again when it replays the battle.</summary>
    void Pay(int spent)
    {
        // A battle without a watcher has no one to notify, so nothing is paid.
        if (battleSimulation is not { Watcher: { } watcher, isFastForwarding: false }) return;
        if (watcher.LocalActorNumber == cardOwnerId) watcher.NotifyTokensChange(-spent);
    }
}
