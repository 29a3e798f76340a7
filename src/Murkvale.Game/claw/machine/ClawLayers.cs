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

    /// <summary>Prizes meet each other only through their separators, whose friction the round can switch off.</summary>
    public static PhysicsLayers Pairs { get; } = new(
        (Claw, Shell),
        (LayerClawMachine, Claw),
        (LayerClawMachine, Shell),
        (LayerClawMachine, PrizeWall),
        (LayerSeparationClawMachine, LayerSeparationClawMachine));
}
