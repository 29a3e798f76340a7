namespace Murkvale.Engine;

/// <summary>A routine that is written top to bottom as an iterator of waits.</summary>
sealed class Script(Node owner, IEnumerable<Wait> steps) : Routine(owner)
{
    readonly IEnumerator<Wait> step = steps.GetEnumerator();
    Func<bool>? condition;

    protected override bool Resume()
    {
        if (condition?.Invoke() == false)
            return true;
        if (!step.MoveNext())
            return false;
        ResumeTime = Now + step.Current.Duration;
        condition = step.Current.Condition;
        return true;
    }
}
