namespace Murkvale.Engine;

public static class TimedInvokeExtensions
{
    /// <summary>Runs an action once after a delay in game time, unless its owner is gone by then.</summary>
    public static Routine Invoke(this Node owner, Action action, double seconds) => owner.Run(After(seconds, action));

    static IEnumerable<Wait> After(double seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
