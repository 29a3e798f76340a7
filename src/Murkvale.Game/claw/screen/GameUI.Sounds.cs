/*
 * Plays the stage's sound effects through static methods, so that classes such as
 * PostPickupOptions can call the public ones without holding the screen.
 */
namespace Murkvale.Game;

// The stage's sounds, each with its volume.
public sealed partial class GameUI
{
    public static void PlayPickUpSuccessSound() => Sounds.Play("SFX/pickup_success", 0.7f);

    public static void PlayPickUpRewardChestSound() => Sounds.Play("SFX/pickup_chest", 0.9f);

    public static void PlayRerollSound() => Sounds.Play("SFX/reroll", 0.6f);

    public static void PlayCollectedObjectPickUpSound() => Sounds.Play("SFX/slot_pickup", 0.5f);

    /// <summary>
    /// Heard when the panel's object is kept and whenever a dragged icon is let go, whether or not
    /// the drop was accepted.
    /// </summary>
    public static void PlayCollectedObjectPlaceSound() => Sounds.Play("SFX/slot_place", 0.5f);

    public static void PlayCollectedObjectUnlockSound() => Sounds.Play("SFX/slot_unlock", 0.55f);

    public static void PlayCollectedObjectCombineSound() => Sounds.Play("SFX/combine", 0.5f);

    public static void PlayCollectedObjectSellSound() => Sounds.Play("SFX/sell", 0.5f);

    /// <summary>Heard as a kept object lands in its slot.</summary>
    static void PlayCollectedObjectKeepSound() => Sounds.Play("SFX/keep", 0.5f);

    /// <summary>
    /// Called once for each row, as LightCandles ignites it or as the countdown snuffs it.
    /// </summary>
    static void PlayCandleSound(bool isLit) => Sounds.Play(isLit ? "SFX/candle_on" : "SFX/candle_off", 0.35f);
}
