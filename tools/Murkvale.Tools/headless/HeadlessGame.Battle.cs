namespace Murkvale.Tools;

// Throwing items and showing stickers, by touches.
public sealed partial class HeadlessGame
{
    /// <summary>The battle that it is watching, if any.</summary>
    public BattleSimulation? Battle => Game.Find<BattleManager>()?.battleSimulation;

    /// <summary>The id of the monster at a place of its own loadout.</summary>
    public int MonsterId(int place) => (Get<BattleManager>().playerSide == PLAYER_SIDE.PLAYER_A ? -1 : 1) * (place + 1);

    public SimVis ViewOf(int monsterId) => Get<BattleManager>().Views.Single(view => view.sim.monsterId == monsterId);

    /// <summary>Picks an item up and holds the crosshair on a monster. Returns the point at which to let go.</summary>
    public Vector2 Aim(int slot, int monsterId)
    {
        var point = BattleManager.TouchPointFor(ViewOf(monsterId));
        Press(Find($"Item {slot}").ScreenPosition);
        Move(point);
        return point;
    }

    public void Throw(int slot, int monsterId) => Release(Aim(slot, monsterId));

    public void ShowSticker(int slot)
    {
        Tap("Emote");
        Tap($"Sticker {slot}");
    }
}
