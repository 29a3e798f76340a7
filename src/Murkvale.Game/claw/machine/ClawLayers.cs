namespace Murkvale.Game;

/// <summary>What touches what inside the machine.</summary>
public static class ClawLayers
{
    public const string LayerClawMachine = "ClawMachine";
    public const string LayerSeparationClawMachine = "SeparationClawMachine";
    public const string LayerNoHit = "NoHit";
    public const string Claw = "Claw";
    public const string Shell = "Shell";

    /// <summary>Walls that stop prizes but not the claw, which has to reach round a prize that lies against one.</summary>
    public const string PrizeWall = "PrizeWall";

    /// <summary>
    /// A prize meets the claw with its hull, and everything else with its separator, whose friction can be switched off.
    /// </summary>
    public static PhysicsLayers Pairs { get; } = new(
        (Claw, Shell),
        (LayerClawMachine, Claw),
        (LayerSeparationClawMachine, Shell),
        (LayerSeparationClawMachine, PrizeWall),
        (LayerSeparationClawMachine, LayerSeparationClawMachine));
}
