namespace Murkvale.Engine;

/// <summary>Work that is spread over frames. It ends when it is done, is stopped, throws, or loses its owner.</summary>
public abstract class Routine(Node owner)
{
    /// <summary>Frame times add up with rounding, which must not make a wait one frame longer.</summary>
    const double Tolerance = 1e-6;

    bool isStopped;

    public bool IsRunning => !isStopped && !owner.IsDestroyed;

    protected double Now => owner.Stage.Time;

    protected double ResumeTime { get; set; }

    public void Stop() => isStopped = true;

    internal bool IsDue(double time) => ResumeTime <= time + Tolerance && IsRunning;

    internal void Advance()
    {
        var goesOn = false;
        try
        {
            goesOn = Resume();
        }
        finally
        {
            isStopped |= !goesOn;
        }
    }

    /// <summary>Does the next piece of work and answers whether more follows.</summary>
    protected abstract bool Resume();
}
