namespace Murkvale.Engine;

/// <summary>A touch area that swells under the mouse and squashes under a press, its children with it.</summary>
public class Button : TouchArea
{
    /// <summary>In design units, so that a wide button moves no more than a small one.</summary>
    const float Give = 7;

    protected override void OnStateChanged()
    {
        var share = MathF.Min(0.08f, Give / MathF.Max(Size.X, Size.Y));
        var target = !Interactable || !IsHovered ? 1 : IsPressed ? 1 - share : 1 + share * 0.7f;
        if (target != Swell || IsHovered)
            SwellBetween(Swell, target, IsPressed ? 0.06f : 0.18f, IsPressed ? Ease.Out : Ease.Back);
        else
            StopAnimating(nameof(Swell));
    }
}
