/*
 * Stages a short scripted scene with no input from the player. The constructor sets every prop at
 * its starting place, OnAdded starts the Story routine, and each beat of Story launches animations
 * and then waits about as long as they last. Waits and animation lengths are separate numbers, so
 * a change to one has to be matched in the other. The waits add up to 3.4 seconds, which leaves
 * about 1.6 of RewardedVideo.Seconds for the closing picture.
 */
namespace Murkvale.Game;

/// <summary>Five seconds in which a slime beats a knight to a pot of gold, and the claw takes the slime.</summary>
public sealed class HeistFilm : Node
{
    /// <summary>
    /// Y grows downwards from the middle of the square. The top edge is at -242, so a claw or logo
    /// at -380 stays clipped out of sight until it is moved in.
    /// </summary>
    const float Floor = 120, ClawAbove = -380, Open = -32, Shut = 8;

    readonly MonsterFigure slime = Actor(MONSTER_TYPE.SLIME, new(-320, Floor));
    readonly MonsterFigure knight = Actor(MONSTER_TYPE.KNIGHT, new(320, Floor), facesLeft: true);
    readonly MonsterFigure bat = Actor(MONSTER_TYPE.BAT, new(-330, -60));
    readonly Sprite pot = new("UI/gold_pile_3", 140) { Y = Floor };
    readonly Label caption = new("", 32, 450) { Y = 212, Order = 1 };
    readonly Sprite logo = new("Scenery/logo") { Size = new Vector2(416, 260), Y = -380 };
    readonly Node[] arms = [Arm(), Arm()];
    readonly Node claw;
    IVoice? jingle;

    public HeistFilm()
    {
        Size = new Vector2(484);
        ClipsChildren = true;
        // The 14 links run from -46 up to -319. With the claw lowered to -56 the last one sits at
        // -375, still beyond the top edge, so the chain shows no loose end. The second arm is
        // mirrored by its parent's scale, which lets one and the same rotation close both.
        claw = new Node
        {
            Y = ClawAbove,
            Children =
            [
                .. Enumerable.Range(0, 14).Select(link => new Sprite("Claw/link_face", 30) { Y = -46 - link * 21 }),
                arms[0],
                new Node { Scale = new Vector2(-1, 1), Children = [arms[1]] },
                new Puppet("Claw/head", 84),
            ],
        };
        Children =
        [
            new Sprite("Scenery/arena") { Y = 160 },
            Backdrop.Candle(new(-142, -100)),
            Backdrop.Candle(new(142, -100)),
            pot, knight, slime, bat, claw, logo, caption,
        ];
    }

    protected override void OnAdded() => Run(Story());

    /// <summary>
    /// Cuts the sound off when the film is taken away early, as after a skip.
    /// </summary>
    protected override void OnDestroyed() => jingle?.Stop();

    static MonsterFigure Actor(MONSTER_TYPE kind, Vector2 position, bool facesLeft = false) =>
        new(MonsterInfoProcessor.GetLargeIcon(kind), 124, facesLeft) { Position = position };

    /// <summary>
    /// The picture hangs off-centre inside the node, so turning the node swings the arm from its
    /// shoulder.
    /// </summary>
    static Node Arm() => new()
    {
        Position = new Vector2(8, 22),
        Rotation = Open,
        Children = [new Sprite("Claw/arm") { Size = new Vector2(92, 120), Position = new(36, 48) }],
    };

    /// <summary>
    /// Moves in a straight line and subtracts a bounce from it. The sine is zero at the end of each
    /// hop, so the actor lands exactly on its target. With 3 hops of 36 from -320 to -140, the
    /// first peak comes at t = 1/6, at x = -290 and 36 above the line. Linear easing keeps the hops
    /// equally long.
    /// </summary>
    static void Hop(Node actor, Vector2 to, int hops, float height, float seconds)
    {
        var from = actor.Position;
        actor.Animate(nameof(Position), seconds, t =>
        {
            var lift = height * MathF.Abs(MathF.Sin(t * hops * MathF.PI));
            actor.Position = Vector2.Lerp(from, to, t) - new Vector2(0, lift);
        }, Ease.Linear);
    }

    IEnumerable<Wait> Story()
    {
        jingle = Sounds.Play("SFX/video_jingle", 0.7f);
        Say("Ooh, gold!", Palette.Green);
        Hop(slime, new(-140, Floor), hops: 3, height: 36, seconds: 0.8f);
        Hop(knight, new(150, Floor), hops: 4, height: 14, seconds: 0.9f);
        // Outlasts both hops, 0.8 and 0.9, so the slime's next one starts from a settled position.
        yield return Wait.Seconds(0.95);

        Say("Halt! That is mine!", Palette.Blue);
        knight.Attack();
        yield return Wait.Seconds(0.3);
        Hop(slime, new(0, Floor - 92), hops: 1, height: 110, seconds: 0.5f);
        yield return Wait.Seconds(0.5);

        Say("Finders keepers!", Palette.Green);
        Sounds.Play("SFX/chaching", 0.4f);
        pot.Pop(0.8f);
        Add(Sunburst.Fountain("UI/gold", pot.Position));
        // The delay and the move make 0.8 seconds, just the wait that follows, so the arms close
        // only once the claw is down.
        claw.MoveTo(new(0, Floor - 176), 0.7f, Ease.Smooth, delay: 0.1f);
        yield return Wait.Seconds(0.8);

        foreach (var arm in arms)
            arm.RotateTo(Shut, 0.12f);
        Say("YOINK!", Palette.Red);
        Sounds.Play("SFX/pickup_success", 0.5f);
        slime.Pop(1.25f);
        yield return Wait.Seconds(0.25);
        // The slime is not a child of the claw. The two seem joined because they share distance,
        // time and easing: the claw goes from -56 to -436 and the slime from 28 to -352.
        foreach (var lifted in (Node[])[claw, slime])
            lifted.MoveTo(lifted.Position - new Vector2(0, 380), 0.55f, Ease.In);
        // Start and target are the same, so the knight jumps on the spot.
        Hop(knight, knight.Position, hops: 2, height: 26, seconds: 0.5f);
        yield return Wait.Seconds(0.6);

        Say("Grab a friend today!", Palette.Gold);
        Sounds.Play("SFX/reward_reveal", 0.5f);
        logo.MoveTo(new(0, -116), 0.45f, Ease.Back);
        bat.MoveTo(new(-156, Floor - 16), 0.5f);
        knight.ShowOff();
        Add(Sunburst.Sparks(new(0, -70), reach: 240, count: 26));
    }

    void Say(string line, SKColor color)
    {
        (caption.Text, caption.Color) = (line, color);
        caption.Pop(0.5f);
    }
}
