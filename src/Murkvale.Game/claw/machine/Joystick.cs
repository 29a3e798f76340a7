namespace Murkvale.Game;

/// <summary>Steers by the gap between the finger and an anchor that trails it. Positions are world points.</summary>
public sealed class Joystick : Node
{
    const float dragSpeed = 5;
    const float minDragDistance = 2.1f;
    const float SteeringPerUnit = 0.5f;

    public Joystick()
    {
        Visible = false;
        Motion = _ => Pose.Rest with { Offset = Camera.ToDesign(joystickPosition) };

        // The finger is often right over the claw, which has to show through.
        Alpha = 0.7f;
        Add(new Sprite("Claw/joystick"));
        Add(new Sprite("Claw/joystick_knob", 44) { Motion = _ => Pose.Rest with { Offset = new Vector2(KnobShift, 0) } });
    }

    public Vector2 joystickPosition { get; private set; }
    public Vector2 touchPosition { get; private set; }

    public float Steering =>
        Math.Clamp((touchPosition.X - joystickPosition.X) * SteeringPerUnit, -ClawRig.FullSteering, ClawRig.FullSteering);

    float KnobShift => Steering / SteeringPerUnit * Camera.UnitSize;

    public void Place(Vector2 startMousePos)
    {
        joystickPosition = touchPosition = startMousePos;
        Pop(0.4f, 0.18f);
    }

    public void DragJoystick(Vector2 finger, float seconds)
    {
        touchPosition = finger;
        var gap = finger - joystickPosition;
        if (gap.Length() > minDragDistance)
            joystickPosition += Vector2.Normalize(gap) * dragSpeed * seconds;
    }
}
