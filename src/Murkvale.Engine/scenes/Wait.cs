namespace Murkvale.Engine;

/// <summary>What a timed routine yields: how long it sleeps before its next step.</summary>
public readonly record struct Wait(double Duration, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(double seconds) => new(seconds, null);

    /// <summary>Asks the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}
