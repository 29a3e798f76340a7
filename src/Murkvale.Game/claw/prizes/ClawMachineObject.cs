namespace Murkvale.Game;

/// <summary>Leads from a collider that counts for a grab to its prize.</summary>
public sealed record ParentPointer(ClawMachineObject parentClawMachineObject);

/// <summary>A monster, item or reward chest that lies in the machine. Its outline is the one its picture carries.</summary>
public sealed class ClawMachineObject : Node
{
    public const float Friction = 0.5f;

    /// <summary>The side of a prize's picture in world units.</summary>
    const float PictureSide = 2f;

    readonly PrizeTemplate template;
    readonly Collider hull;
    readonly Collider separator;

    public ClawMachineObject(PrizeTemplate template, RigidBody body, PhysicsMaterial separationFriction)
    {
        this.template = template;
        Body = body;
        const float Side = PictureSide * Camera.UnitSize;
        var isPotion = itemType is ITEM_TYPE.POISON or ITEM_TYPE.HEALTH_POTION or ITEM_TYPE.MANA_POTION;
        Figure = Add(isPotion ? new PotionLiquid(template.Prefab, Side) : new Puppet(template.Prefab, Side));
        Motion = _ => body.DrawnPose(Stage.PhysicsFraction);

        var outline = CentreOnOutline();
        hull = body.AddPolygons(outline.Select(polygon => polygon.Select(Blunt)), ClawLayers.LayerClawMachine, NewSurface());
        hull.Tag = new ParentPointer(this);
        separator = body.AddPolygons(outline, ClawLayers.LayerSeparationClawMachine, separationFriction);
        body.Weigh(template.Mass);
        body.LinearDrag = 0.1f;
        body.AngularDrag = 0.5f;
        body.FirstCollision += speed => DropSound.Play(template.LandingSound, speed);
    }

    public CLAW_MACHINE_OBJECT_TYPE objectType => template.ObjectType;
    public MONSTER_TYPE monsterType => template.MonsterType;
    public ITEM_TYPE itemType => template.ItemType;
    public RigidBody Body { get; }
    public Puppet Figure { get; }

    /// <summary>The middle of the prize, as a world point.</summary>
    public Vector2 center => Body.Position;

    /// <summary>The claw has brought it up, and it is about to vanish.</summary>
    public bool IsWon { get; private set; }

    public static PhysicsMaterial NewSurface() => new(Friction, bounce: 0.1f);

    /// <summary>Starts the idling at a random moment, so that a fill does not breathe in step.</summary>
    public void Initialize()
    {
        if (Figure.Picture.Clips.ContainsKey(Animator.Idle))
            Figure.Animator.Trigger(Animator.Idle, Stage.LooksRandom.NextSingle());
        Pop(from: 0.1f, seconds: 0.3f);
    }

    public void MarkWon()
    {
        IsWon = true;
        hull.Tag = null;
        Figure.Animator.Stop();
    }

    public void TurnWhite() => Figure.IsSilhouette = true;

    public void HideInstant() => Figure.Visible = false;

    /// <summary>From now on the prize neither falls nor touches anything.</summary>
    public void RemovePhysics()
    {
        hull.Layer = separator.Layer = ClawLayers.LayerNoHit;
        Body.Kind = BodyKind.Kinematic;
    }

    /// <summary>Lets the prize fall through the claw, on which it has become stuck.</summary>
    public void SlipOff()
    {
        const float FallingTime = 0.9f;
        hull.Enabled = false;
        Body.Wake();
        this.Invoke(() => hull.Enabled = true, FallingTime);
    }

    protected override void OnDestroyed() => Body.Remove();

    /// <summary>Draws the farthest corners in a little, so that the claw's tips find room under a flat-bottomed prize.</summary>
    static Vector2 Blunt(Vector2 corner)
    {
        const float Radius = 0.85f, Share = 0.8f;
        var distance = corner.Length();
        return distance <= Radius ? corner : corner * float.Lerp(1, Radius / distance, Share);
    }

    /// <summary>Shifts the picture so that the body's origin is the middle of the outline, and gives that outline.</summary>
    List<IEnumerable<Vector2>> CentreOnOutline()
    {
        var picture = Figure.Picture;
        var polygons = picture.Colliders.ToList();
        var corners = polygons.SelectMany(polygon => polygon).ToList();
        var middle = (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2;
        var fit = picture.ScaleToFit(Figure.Size);
        Figure.Position = (picture.Size / 2 - middle) * fit;
        return polygons.ConvertAll(polygon => polygon.Select(corner => Camera.ToWorld((corner - middle) * fit)));
    }
}
