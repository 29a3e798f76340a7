namespace Murkvale.Engine;

/// <summary>An unseen rectangle that takes the touches on it. Without handlers it just shields what lies behind.</summary>
public class TouchArea : Node
{
    /// <summary>When false, touches pass through.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>When false, touches are stopped but do nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStateChanged();
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public Action? OnPress { get; set; }

    /// <summary>A press and its release both fell on this area.</summary>
    public Action? OnClick { get; set; }

    /// <summary>A touch was released here, wherever it began.</summary>
    public Action? OnDrop { get; set; }

    public Action? OnEnter { get; set; }

    public Action? OnExit { get; set; }

    internal ScrollView? Scroller
    {
        get
        {
            Node? node = this;
            while (node is not (null or ScrollView))
                node = node.Parent;
            return (ScrollView?)node;
        }
    }

    internal virtual void Press(Vector2 screen)
    {
        IsPressed = true;
        OnStateChanged();
        OnPress?.Invoke();
    }

    internal virtual void Drag(Vector2 screen) { }

    internal void Release()
    {
        IsPressed = false;
        OnStateChanged();
    }

    internal void Click() => OnClick?.Invoke();

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        if (IsDestroyed)
            return;
        OnStateChanged();
        (isHovered ? OnEnter : OnExit)?.Invoke();
    }

    /// <summary>Called when hover, press or interactability has changed.</summary>
    protected virtual void OnStateChanged() { }
}
