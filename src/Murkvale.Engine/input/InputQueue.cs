namespace Murkvale.Engine;

public enum EditKey { Backspace, Enter }

/// <summary>Takes input from a window or a script, in design units, and hands it to the nodes in the next step.</summary>
public sealed class InputQueue
{
    /// <summary>The finger that is the mouse: the only one that hovers while it is up.</summary>
    public const int Mouse = -1;

    readonly Stage stage;
    readonly Queue<Entry> waiting = new();
    readonly List<Pointer> pointers = [];
    readonly List<Touch> touches = [];

    internal InputQueue(Stage stage) => this.stage = stage;

    /// <summary>The touches of this frame. Each is seen to begin in one frame and to end in a later one.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the pointer is whose event is being handled, or was handled last.</summary>
    public Vector2 PointerPosition { get; private set; }

    public int PointerFinger { get; private set; }

    /// <summary>Whether a text field is taking keys.</summary>
    public bool WantsText => Focus is { IsShown: true, Interactable: true };

    internal TextField? Focus { get; set; }

    public void Press(int finger, Vector2 position) =>
        Enqueue(finger, position, changesPhase: true, pointer => pointer.Press(position));

    public void Move(int finger, Vector2 position) =>
        Enqueue(finger, position, changesPhase: false, pointer => pointer.Move(position));

    public void Release(int finger, Vector2 position) =>
        Enqueue(finger, position, changesPhase: true, pointer => pointer.Release(position, counts: true));

    /// <summary>Ends every touch without a click or a drop, as when the window loses focus.</summary>
    public void ReleaseAll() => waiting.Enqueue(new Entry(() => pointers.Exists(pointer => pointer.ChangedPhase), () =>
    {
        foreach (var pointer in pointers)
            pointer.Release(pointer.Position, counts: false);
    }));

    /// <summary>Turns the wheel; positive notches scroll toward the top.</summary>
    public void Wheel(Vector2 position, float notches) =>
        waiting.Enqueue(new Entry(null, () => AreaAt(position)?.Scroller?.Wheel(notches)));

    public void Type(string text) => Edit(field => field.Insert(text));

    public void Key(EditKey key) => Edit(field => field.Press(key));

    /// <summary>The frontmost touch area at a point of the picture.</summary>
    public TouchArea? AreaAt(Vector2 position) =>
        Rects.Around(Vector2.Zero, Viewport.Picture).Contains(position) ? AreaAt(stage.Root, position) : null;

    internal void Dispatch()
    {
        pointers.RemoveAll(static pointer => !pointer.IsDown && pointer.Finger != Mouse);
        foreach (var pointer in pointers)
            pointer.BeginFrame();
        while (waiting.TryPeek(out var entry) && entry.MustWait?.Invoke() != true)
            stage.Guard(waiting.Dequeue().Handle);
        touches.Clear();
        foreach (var pointer in pointers)
        {
            // What lies under a resting mouse changes as panels open and close.
            if (pointer.Finger == Mouse)
                stage.Guard(pointer.Hover);
            if (pointer.Phase is { } phase)
                touches.Add(new Touch(pointer.Finger, pointer.Position, phase));
        }
    }

    static TouchArea? AreaAt(Node node, Vector2 inParent)
    {
        if (!node.Visible || (node.Children.Count == 0 && node is not TouchArea))
            return null;
        var point = node.FromParent(inParent);
        var isInside = node.Bounds.Contains(point);
        if (node.ClipsChildren && !isInside)
            return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (AreaAt(children[i], point) is { } found)
                return found;
        }
        return isInside && node is TouchArea { TakesTouches: true } area ? area : null;
    }

    void Edit(Action<TextField> edit) => waiting.Enqueue(new Entry(null, () =>
    {
        if (WantsText)
            edit(Focus!);
    }));

    /// <summary>A finger's second press or release in one frame waits for the next, so that no phase goes unseen.</summary>
    void Enqueue(int finger, Vector2 position, bool changesPhase, Action<Pointer> handle) =>
        waiting.Enqueue(new Entry(
            () => PointerOf(finger) is { ChangedPhase: true } known && (changesPhase || !known.IsDown),
            () =>
            {
                (PointerFinger, PointerPosition) = (finger, position);
                handle(PointerOf(finger));
            }));

    Pointer PointerOf(int finger)
    {
        if (pointers.Find(pointer => pointer.Finger == finger) is { } known)
            return known;
        pointers.Add(new Pointer(finger, this));
        return pointers[^1];
    }

    readonly record struct Entry(Func<bool>? MustWait, Action Handle);
}
