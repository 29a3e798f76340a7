namespace Murkvale.Game;

/// <summary>The cabinet with its physics: walls, claw and prizes. It knows nothing of tokens or rounds.</summary>
public sealed partial class ClawMachine : Manager<ClawMachine>
{
    public const float FloorHeight = -10.2f;
    public const float PrizeWallDistance = 5.7f;

    const float ClawWallDistance = 6.2f;
    const float CeilingHeight = 11;

    /// <summary>Far more than anything can sink in, so that whatever does is always pushed back inside.</summary>
    const float WallThickness = 6;

    /// <summary>Where a fill appears, the reward chest's place first.</summary>
    public static readonly IReadOnlyList<Vector2> spawnLocations =
    [
        new(0, -8), new(-3.2f, -8), new(3.2f, -8), new(-1.6f, -5.5f), new(1.6f, -5.5f), new(-4.2f, -5.5f), new(4.2f, -5.5f),
        new(-2.6f, -3), new(2.6f, -3),
    ];

    public ClawMachine()
    {
        BuildWalls();
        Rig = new ClawRig(World);
        View = new ClawView(Rig);
        BuildLayout();
    }

    public PhysicsWorld World { get; } = new(ClawLayers.Pairs);
    public ClawRig Rig { get; }
    public ClawView View { get; }

    /// <summary>The surface with which prizes rub on each other.</summary>
    public PhysicsMaterial separationFriction { get; } = ClawMachineObject.NewSurface();

    /// <summary>Everything that lies in the machine and has not been won, however it came there.</summary>
    public IEnumerable<ClawMachineObject> Prizes => prizes.Children.OfType<ClawMachineObject>().Where(prize => !prize.IsWon);

    public static float RandomTurn() => MurkvaleGame.Current.Random.Range(-179f, 179f);

    /// <summary>Makes a prize at a world point, turned anticlockwise by some degrees.</summary>
    public ClawMachineObject Create(PrefabPath prefab, Vector2 position, float rotation)
    {
        var body = World.AddBody(BodyKind.Dynamic, position, rotation);
        var prize = prizes.Add(new ClawMachineObject(PrizeTemplate.Of(prefab), body, separationFriction));
        prize.Initialize();
        return prize;
    }

    /// <summary>The prizes within the claw's grab circle, each once.</summary>
    public List<ClawMachineObject> CheckForGrab() =>
    [
        .. World.OverlapCircle(Rig.pickUpHitbox, ClawRig.GrabRadius)
            .Select(collider => collider.Tag).OfType<ParentPointer>()
            .Select(pointer => pointer.parentClawMachineObject).Distinct(),
    ];

    protected override void OnAdded() => Stage.PhysicsStepped += World.Step;

    protected override void OnDestroyed() => Stage.PhysicsStepped -= World.Step;

    void BuildWalls()
    {
        const float Outside = ClawWallDistance + WallThickness;
        const float Bottom = FloorHeight - WallThickness, Top = CeilingHeight + WallThickness;
        var (rough, slick) = (new PhysicsMaterial(friction: 0.4f), new PhysicsMaterial(friction: 0.1f));
        var shell = World.AddBody(BodyKind.Fixed, Vector2.Zero);
        shell.AddBox(new(-Outside, Bottom), new(Outside, FloorHeight), ClawLayers.Shell, rough);
        shell.AddBox(new(-Outside, CeilingHeight), new(Outside, Top), ClawLayers.Shell, rough);
        foreach (var side in new[] { -1, 1 })
        {
            shell.AddBox(new(side * PrizeWallDistance, Bottom), new(side * Outside, Top), ClawLayers.PrizeWall, slick);
            shell.AddBox(new(side * ClawWallDistance, Bottom), new(side * Outside, Top), ClawLayers.Shell, slick);
        }
    }
}
