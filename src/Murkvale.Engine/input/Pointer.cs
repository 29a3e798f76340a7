/*
 * Turns the presses, moves and releases that InputQueue replays into hovering, pressing, dragging,
 * clicking and dropping on touch areas. Press picks the area and its scroll view; Move feeds one
 * or the other, and Release settles the outcome. BeginFrame has to come before the frame's events,
 * because the queue reads the phase to decide which of them must wait.
 */
namespace Murkvale.Engine;

/// <summary>Follows one finger or the mouse and tells the touch areas what it does to them.</summary>
sealed class Pointer(int finger, InputQueue input)
{
    /// <summary>How far a press may wander inside a scroll view before it becomes a scroll and can no longer click.</summary>
    const float ScrollSlack = 10;

    Vector2 pressPosition;
    TouchArea? hovered;
    TouchArea? pressed;
    ScrollView? scroller;
    bool isScrolling;

    public int Finger => finger;

    public Vector2 Position { get; private set; }

    /// <summary>None while it is up.</summary>
    public TouchPhase? Phase { get; private set; }

    public bool IsDown => Phase is not (null or TouchPhase.Ended);

    public bool ChangedPhase => Phase is TouchPhase.Began or TouchPhase.Ended;

    /// <summary>
    /// Began and Moved become Stationary, and Ended becomes null, so ChangedPhase is false again.
    /// </summary>
    public void BeginFrame() => Phase = IsDown ? TouchPhase.Stationary : null;

    public void Press(Vector2 position)
    {
        if (IsDown)
            return;
        Position = pressPosition = position;
        Phase = TouchPhase.Began;
        Hover();
        scroller = hovered?.Scroller;
        pressed = hovered is { Interactable: true, IsPressed: false } ? hovered : null;
        pressed?.Press(position);
    }

    public void Move(Vector2 position)
    {
        var from = Position;
        Position = position;
        // Began stays, so a press that moves within its first frame is still seen to begin.
        if (Phase == TouchPhase.Stationary)
            Phase = TouchPhase.Moved;
        // Only vertical travel counts: pressed at y 100, a move to 110 still drags the area, but
        // 111 scrolls.
        if (IsDown && !isScrolling && scroller is { CanScroll: true } && MathF.Abs(position.Y - pressPosition.Y) > ScrollSlack)
        {
            isScrolling = true;
            LetGo();
        }
        if (isScrolling)
            scroller!.DragBy(from, position);
        else
            pressed?.Drag(position);
        Hover();
    }

    /// <param name="counts">False ends the touch without a click or a drop.</param>
    public void Release(Vector2 position, bool counts)
    {
        if (!IsDown)
            return;
        // Must precede Ended, since this last stretch may still become a scroll, which rules out
        // the click.
        if (position != Position)
            Move(position);
        Phase = TouchPhase.Ended;
        var wasScrolling = isScrolling;
        isScrolling = false;
        var origin = LetGo();
        var target = counts && !wasScrolling ? input.AreaAt(position) : null;
        if (wasScrolling)
            scroller!.EndDrag();
        if (target is { Interactable: true })
        {
            // A drop goes to whatever lies under the finger, a click only to the area that was
            // pressed.
            target.OnDrop?.Invoke();
            if (target == origin)
                target.Click();
        }
        Hover();
    }

    public void Hover()
    {
        // A lifted finger or a scroll hovers over nothing, so the area left behind is told.
        var under = (IsDown || finger == InputQueue.Mouse) && !isScrolling ? input.AreaAt(Position) : null;
        if (under == hovered)
            return;
        var left = hovered;
        hovered = under;
        left?.SetHovered(false);
        under?.SetHovered(true);
    }

    TouchArea? LetGo()
    {
        var held = pressed;
        pressed = null;
        held?.Release();
        return held;
    }
}
