namespace Murkvale.Engine;

// One-line reactions. A new tween of a property replaces the one under way.
public partial class Node
{
    Dictionary<string, Tween>? tweens;

    /// <summary>Tweens anything. <paramref name="apply"/> gets 0 at once, also when there is a delay.</summary>
    public Tween Animate(string property, float seconds, Action<float> apply, Ease ease = Ease.Out, float delay = 0)
    {
        StopAnimating(property);
        var tween = (tweens ??= [])[property] = new Tween(this, seconds, ease, delay, apply);
        Stage.Start(tween);
        return tween;
    }

    public void StopAnimating(string property) => tweens?.GetValueOrDefault(property)?.Stop();

    public Tween MoveTo(Vector2 target, float seconds, Ease ease = Ease.Out, float delay = 0)
    {
        var from = Position;
        return Animate(nameof(Position), seconds, t => Position = Vector2.Lerp(from, target, t), ease, delay);
    }

    public Tween ScaleTo(float target, float seconds, Ease ease = Ease.Out, float delay = 0) =>
        ScaleTo(new Vector2(target), seconds, ease, delay);

    public Tween ScaleTo(Vector2 target, float seconds, Ease ease = Ease.Out, float delay = 0)
    {
        var from = Scale;
        return Animate(nameof(Scale), seconds, t => Scale = Vector2.Lerp(from, target, t), ease, delay);
    }

    public Tween RotateTo(float target, float seconds, Ease ease = Ease.Out, float delay = 0)
    {
        var from = Rotation;
        return Animate(nameof(Rotation), seconds, t => Rotation = float.Lerp(from, target, t), ease, delay);
    }

    public Tween FadeTo(float target, float seconds, Ease ease = Ease.Linear, float delay = 0)
    {
        var from = Alpha;
        return Animate(nameof(Alpha), seconds, t => Alpha = float.Lerp(from, target, t), ease, delay);
    }

    /// <summary>Springs from another size to the true one. Only the drawing changes, so touches land from the start.</summary>
    public Tween Pop(float from = 0.7f, float seconds = 0.25f, float delay = 0) =>
        SwellBetween(from, 1, seconds, Ease.Back, delay);

    /// <summary>Says no by swinging sideways. For a node that rests at x = 0.</summary>
    public Tween Shake() => Animate(nameof(X), 0.4f, t => X = 13 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau), Ease.Linear);

    protected Tween SwellBetween(float from, float to, float seconds, Ease ease, float delay = 0) =>
        Animate(nameof(Swell), seconds, t => Swell = float.Lerp(from, to, t), ease, delay);
}
