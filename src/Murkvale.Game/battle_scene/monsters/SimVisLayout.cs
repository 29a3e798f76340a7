/*
 * Assembles the monster's nodes and handles its floor mark, its flinch and its particles. The
 * figure sits in an inner body node that can be knocked about, while the node itself holds the
 * lane position. Canvas, texts and hit box belong to shared containers of the battle and are tied
 * back to the monster by a motion, by Move and by a tag.
 */
namespace Murkvale.Game;

public sealed partial class SimVis
{
    const float FigureSize = 124;

    static readonly SKColor EnemyRim = SKColor.Parse("#FF676A");

    /// <summary>Half the hit box, in world units: generous, but short of the next lane's.</summary>
    static readonly Vector2 Reach = new(1.9f, 1.85f);

    public readonly bool isFlipped;
    public readonly MonsterCanvas monsterCanvas;
    public readonly Puppet figure;

    readonly BattleManager battle;
    readonly Node body;
    readonly SimVisText simVisText;
    readonly SimSound simSound;
    readonly SkeletonAbility skeletonAbility = new();
    readonly Collider touchHitBox;
    /// <summary>
    /// Null for no mark. It is only stored here, and Paint reads it.
    /// </summary>
    SKColor? targetMark;

    /// <param name="isFlipped">True on the right, the enemy's side.</param>
    public SimVis(BattleManager battle, PrefabPath prefab, MONSTER_TYPE kind, bool isFlipped, int lane)
    {
        (this.battle, this.isFlipped) = (battle, isFlipped);
        // Must be set before the hit box is added below, which takes its place from it.
        Position = BattleManager.LanePosition(lane, isFlipped);
        figure = new Puppet(prefab, FigureSize) { Rim = Palette.White };
        new SkinManager(figure, kind).DressForBattle(isOnPlayerSide: !isFlipped);
        figure.Animator.EventReached += OnClipEvent;
        Children = [body = new Node { Y = 4, Children = [figure] }, simSound = new SimSound(kind), skeletonAbility];
        // Reads Position anew whenever it is evaluated, so the readouts follow the monster as it
        // glides although they are not its children.
        Motion follow = _ => Pose.Rest with { Offset = Position };
        monsterCanvas = battle.Readouts.Add(new MonsterCanvas(Forward) { Motion = follow });
        simVisText = battle.Readouts.Add(new SimVisText(Forward) { Motion = follow, Order = 1 });
        touchHitBox = battle.HitBoxes.AddBody(BodyKind.Fixed, Camera.ToWorld(Position))
            .AddBox(-Reach, Reach, BattleManager.layerBattleTouchHitBox, new PhysicsMaterial(0));
        touchHitBox.Tag = new SimVisPointer(this);
    }

    /// <summary>
    /// The constructor uses this too, so isFlipped has to be assigned before the readouts are
    /// built.
    /// </summary>
    int Forward => isFlipped ? -1 : 1;

    /// <summary>Lights the floor under a monster that the aimed item may be thrown at.</summary>
    public void MarkAsTarget(SKColor? color) => targetMark = color;

    /// <summary>
    /// The body lives in the battle's physics, not under this node, and would outlast the monster.
    /// </summary>
    protected override void OnDestroyed() => touchHitBox.Body.Remove();

    protected override void Paint(Painter painter)
    {
        // Scaling comes before the shift, so the shift is not squashed: the circle's centre lies
        // 124 * 0.48, about 60, below the monster's, and a radius of 52 is about 14 high.
        var flat = Matrix3x2.CreateScale(1, 0.27f) * Matrix3x2.CreateTranslation(0, FigureSize * 0.48f);
        using var floor = painter.Push(flat, alpha: monsterCanvas.Alpha);
        // The mark pulses between radius 65 and 75. It is drawn before the shadow, so the wider
        // rim stays clear. A monster that cannot be touched, as in the lamp, shows none.
        if (targetMark is { } color && touchHitBox.Enabled)
            painter.Circle(Vector2.Zero, 70 + 5 * (float)Math.Sin(Stage.Time * 8), color);
        painter.Circle(Vector2.Zero, 52, Palette.Ink.WithAlpha(120));
    }

    void TurnOutlineRed() => figure.Rim = EnemyRim;

    void Flinch(bool isStruck, bool isCritical)
    {
        figure.IsSilhouette = true;
        this.Invoke(() => figure.IsSilhouette = false, 0.06);
        var knock = isCritical ? 24 : 11;
        // Moves the inner body only, so the lane position, the readouts and the hit box stay
        // still. Facing right, a normal hit throws it to -11 and lets it slide back to 0.
        body.Animate("Knock", 0.3f, t => body.X = -Forward * knock * (1 - t));
        if (!isStruck)
            return;
        simSound.PlaySound("hit");
        battle.Effects.Add(BattleFX.Hit(Position, -Forward, isCritical));
    }

    void PlayParticleSystem() =>
        battle.Effects.Add(Sunburst.Sparks(Position, reach: 90, count: 10)).Add(BattleFX.Shockwave(Palette.Cream, 200));

    void ShowCoins(int count) => battle.Effects.Add(new Particles("UI/token", count)
    {
        Position = Position,
        Spread = 90,
        Reach = 150,
        Gravity = 320,
        Life = 0.9f,
        ParticleSize = 40,
    });
}
