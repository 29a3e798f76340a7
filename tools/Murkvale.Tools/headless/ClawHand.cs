namespace Murkvale.Tools;

/// <summary>
/// A scripted hand for the claw stage, which does everything through touches. A gesture is a sequence with one entry for each
/// frame that it takes: <see cref="Perform"/> steps the world through it, while <see cref="Begin"/> lets many hands play at once.
/// </summary>
public sealed partial class ClawHand(HeadlessGame game)
{
    /// <summary>How far the finger strays from where it pressed to steer at full speed, in world units.</summary>
    const float Reach = 2.05f;

    const double LongestDrop = 5;

    /// <summary>A drop is released once the claw has lain on the heap for this long.</summary>
    const double RestingTime = 0.3;

    static readonly Vector2 Grip = new(0, 140);

    IEnumerator<Wait>? gesture;

    public bool IsBusy => gesture is not null;

    ClawMachine Machine => game.Get<ClawMachine>();

    /// <summary>Starts a gesture that goes on by itself, a little after each of the game's frames.</summary>
    public void Begin(IEnumerable<Wait> steps)
    {
        if (!IsBusy)
            game.World.GameStepped += Advance;
        gesture = steps.GetEnumerator();
        Advance(game);
    }

    public void Perform(IEnumerable<Wait> steps)
    {
        Begin(steps);
        game.World.RunUntil(() => !IsBusy, within: 120);
    }

    /// <summary>Drops the claw on a prize, or beside it by an error in world units, and waits until the claw is home.</summary>
    public IEnumerable<Wait> DropAt(ClawMachineObject prize, float error = 0)
    {
        const float Eagerness = 1.2f, Foresight = 0.1f;
        var rig = Machine.Rig;
        double? landed = null;
        return Drop(
            steering: () => Eagerness * (prize.center.X + error - rig.mover.Position.X - Foresight * rig.clawBase.Velocity.X),
            isDone: () => game.Game.Time - (landed ??= rig.HasLanded ? game.Game.Time : null) >= RestingTime);
    }

    /// <summary>Presses, steers between -1 and 1 until it is done, lets go, and waits until the claw is home.</summary>
    public IEnumerable<Wait> Drop(Func<float> steering, Func<bool> isDone)
    {
        while (!game.Get<Claw>().IsReady)
            yield return Wait.Frame;
        var deadline = game.Game.Time + LongestDrop;
        game.Touch(TouchPhase.Began, Grip);
        yield return Wait.Frame;
        var claw = game.Get<Claw>();
        while (claw.isMoving && !isDone() && game.Game.Time < deadline)
        {
            game.Touch(TouchPhase.Moved, Grip with { X = Math.Clamp(steering(), -1, 1) * Reach * Camera.UnitSize });
            yield return Wait.Frame;
        }

        game.Touch(TouchPhase.Ended, Grip);
        do
            yield return Wait.Frame;
        while (claw.hasPaid || !claw.IsClawStopped());
    }

    /// <summary>Touches the middle of a node, whatever lies there by now.</summary>
    public IEnumerable<Wait> Tap(Node node) => Drag(node, node);

    public IEnumerable<Wait> Drag(Node from, Node to) => Drag(from, () => to.ScreenPosition);

    public IEnumerable<Wait> Drag(Node from, Func<Vector2> to)
    {
        game.Touch(TouchPhase.Began, from.ScreenPosition);
        yield return Wait.Frame;
        game.Touch(TouchPhase.Moved, to());
        yield return Wait.Frame;
        game.Touch(TouchPhase.Ended, to());
        yield return Wait.Frame;
    }

    void Advance(HeadlessGame stepped)
    {
        if (stepped != game || (game.Game.Find<Claw>() is not null && gesture!.MoveNext()))
            return;
        gesture = null;
        game.World.GameStepped -= Advance;
    }
}
