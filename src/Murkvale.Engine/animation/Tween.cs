namespace Murkvale.Engine;

/// <summary>Hands an eased progress from 0 to 1 to a setter, once a frame.</summary>
public sealed class Tween : Routine
{
    readonly double start;
    readonly float seconds;
    readonly Ease ease;
    readonly Action<float> apply;
    Action? next;

    internal Tween(Node owner, float seconds, Ease ease, float delay, Action<float> apply) : base(owner)
    {
        start = Now + delay;
        this.seconds = MathF.Max(seconds, 1e-4f);
        this.ease = ease;
        this.apply = apply;
    }

    /// <summary>Runs an action when the tween arrives, but not if it is stopped or replaced on the way.</summary>
    public void Then(Action action) => next = action;

    protected override bool Resume()
    {
        var progress = (float)((Now - start) / seconds);
        ResumeTime = start;
        apply(ease.At(progress));
        if (progress < 1)
            return true;
        next?.Invoke();
        return false;
    }
}
