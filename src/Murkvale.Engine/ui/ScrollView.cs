namespace Murkvale.Engine;

/// <summary>A window on content that is taller than it, scrolled by dragging or by the wheel.</summary>
public sealed class ScrollView : TouchArea
{
    public const float WheelNotch = 90;

    const float GlideSeconds = 0.25f;

    /// <summary>A drag that rested this long before its release does not glide on.</summary>
    const float RestSeconds = 0.1f;

    float offset;
    float destination;
    float speed;
    double lastDragTime;

    public ScrollView(float width, float height, float contentHeight = 0)
    {
        Size = new Vector2(width, height);
        ClipsChildren = true;
        Children = [Content = new Node(), new Thumb(this)];
        ContentHeight = contentHeight;
    }

    /// <summary>What scrolls. Its origin is the middle of the content's top edge.</summary>
    public Node Content { get; }

    /// <summary>An initialiser for the children of <see cref="Content"/>.</summary>
    public IReadOnlyList<Node> Items
    {
        init
        {
            foreach (var item in value)
                Content.Add(item);
        }
    }

    public float ContentHeight
    {
        get;
        set
        {
            field = value;
            Offset = offset;
        }
    }

    /// <summary>The y of the content that lies at the view's top edge.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            StopAnimating(nameof(Offset));
            Place(value);
            destination = offset;
        }
    }

    internal bool CanScroll => Range > 0;

    float Range => MathF.Max(0, ContentHeight - Size.Y);

    public void ScrollToTop() => Offset = 0;

    internal void Wheel(float notches) => GlideTo(destination - notches * WheelNotch, GlideSeconds);

    internal void DragBy(Vector2 from, Vector2 to)
    {
        var distance = ToLocal(from).Y - ToLocal(to).Y;
        var seconds = (float)(Stage.Time - lastDragTime);
        speed = seconds > RestSeconds ? 0 : float.Lerp(speed, distance / MathF.Max(seconds, 1f / 60), 0.5f);
        lastDragTime = Stage.Time;
        Offset += distance;
    }

    internal void EndDrag()
    {
        if (Stage.Time - lastDragTime <= RestSeconds)
            GlideTo(offset + speed * GlideSeconds, 3 * GlideSeconds);
    }

    void GlideTo(float target, float seconds)
    {
        var from = offset;
        destination = Math.Clamp(target, 0, Range);
        Animate(nameof(Offset), seconds, t => Place(float.Lerp(from, destination, t)));
    }

    void Place(float value)
    {
        offset = Math.Clamp(value, 0, Range);
        Content.Y = -Size.Y / 2 - offset;
    }

    /// <summary>Shows that there is more, and where in it the view stands.</summary>
    sealed class Thumb(ScrollView view) : Node
    {
        const float Width = 5;
        const float Inset = 6;

        protected override void Paint(Painter painter)
        {
            if (!view.CanScroll)
                return;
            var track = view.Size.Y - 2 * Inset;
            var length = track * view.Size.Y / view.ContentHeight;
            var top = view.Bounds.Top + Inset + (track - length) * view.offset / view.Range;
            var thumb = SKRect.Create(view.Bounds.Right - Width - 3, top, Width, length);
            painter.RoundRect(thumb, Width / 2, SKColors.White.WithAlpha(60));
        }
    }
}
