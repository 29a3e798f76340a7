namespace Murkvale.Tools;

// A scripted finger. Each gesture steps the whole world until the game has seen it.
public sealed partial class HeadlessGame
{
    const int DragFrames = 6;

    readonly TouchCreator finger = new();

    /// <summary>Taps a widget by name or text, after scrolling to it. Throws if something else would take the touch.</summary>
    public void Tap(string name) => Tap(Find(name));

    public void Tap(Node node)
    {
        ScrollTo(node);
        if (!CanTouch(node))
            throw new InvalidOperationException($"\"{node.Name}\" cannot be touched.\n{Describe()}");
        Tap(node.ScreenPosition);
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Whether a touch on the node's centre reaches it, a part of it, or the button that it lies on.</summary>
    public bool CanTouch(Node node) =>
        Game.Input.AreaAt(node.ScreenPosition) is { } area && (IsWithin(area, node) || IsWithin(node, area));

    /// <summary>Whether the button of that name is switched on. It may still lie under something else.</summary>
    public bool IsUsable(string button) => ((TouchArea)Find(button)).Interactable;

    public void Press(Vector2 position) => Perform(TouchPhase.Began, position);

    public void Move(Vector2 position) => Perform(TouchPhase.Moved, position);

    public void Release(Vector2 position) => Perform(TouchPhase.Ended, position);

    /// <summary>Has the finger act in the game's next frame, without stepping the world.</summary>
    public void Touch(TouchPhase phase, Vector2 position)
    {
        (finger.phase, finger.position) = (phase, position);
        Feed(finger.Create());
    }

    /// <summary>Queues a tap of a second finger, whatever the first is doing.</summary>
    public void TapWithOtherFinger(Vector2 position)
    {
        var other = new TouchCreator { fingerId = finger.fingerId + 1, position = position, phase = TouchPhase.Began };
        Feed(other.Create());
        other.phase = TouchPhase.Ended;
        Feed(other.Create());
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1f; frame <= DragFrames; frame++)
            Move(Vector2.Lerp(from, to, frame / DragFrames));
        Release(to);
    }

    public void Type(string text)
    {
        Game.Input.Type(text);
        AwaitFrame();
    }

    public void Key(EditKey key)
    {
        Game.Input.Key(key);
        AwaitFrame();
    }

    /// <summary>Steps the world until a text is shown.</summary>
    public void Await(string text, double within = 30) => World.RunUntil(() => Shows(text), within, $"\"{text}\" is shown");

    /// <summary>Turns the wheel over the scroll view that holds a node, if any, until the node is in its middle.</summary>
    public void ScrollTo(Node node)
    {
        if (Ancestors(node).Skip(1).OfType<ScrollView>().FirstOrDefault() is not { } view)
            return;
        var distance = view.ToLocal(node.ScreenPosition).Y;
        if (MathF.Abs(distance) + node.Size.Y / 2 <= view.Size.Y / 2)
            return;
        Game.Input.Wheel(view.ScreenPosition, -distance / ScrollView.WheelNotch);
        World.Run(0.4);
    }

    static IEnumerable<Node> Ancestors(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    static bool IsWithin(Node inner, Node outer) => Ancestors(inner).Contains(outer);

    void Feed(Touch touch)
    {
        Action<int, Vector2> handle = touch.Phase switch
        {
            TouchPhase.Began => Game.Input.Press,
            TouchPhase.Ended => Game.Input.Release,
            _ => Game.Input.Move,
        };
        handle(touch.Finger, touch.Position);
    }

    void Perform(TouchPhase phase, Vector2 position)
    {
        Touch(phase, position);
        AwaitFrame();
    }

    void AwaitFrame()
    {
        var before = Game.Time;
        World.RunUntil(() => Game.Time > before);
    }
}
