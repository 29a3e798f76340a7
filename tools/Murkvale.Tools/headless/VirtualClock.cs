namespace Murkvale.Tools;

/// <summary>A clock that moves only when it is told to, and runs what was scheduled on the way.</summary>
public sealed class VirtualClock : TimeProvider
{
    static readonly DateTimeOffset Epoch = new(2030, 3, 1, 12, 0, 0, TimeSpan.Zero);

    readonly PriorityQueue<Action, (double Time, long Order)> scheduled = new();
    long order;

    /// <summary>Seconds since the clock was made.</summary>
    public double Now { get; private set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Epoch.AddTicks(GetTimestamp());

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    /// <summary>Actions that fall due together run in the order of scheduling.</summary>
    public void After(double seconds, Action action) => scheduled.Enqueue(action, (Now + seconds, order++));

    public void Advance(double seconds)
    {
        var end = Now + seconds;
        while (scheduled.TryPeek(out _, out var due) && due.Time <= end)
        {
            Now = Math.Max(Now, due.Time);
            scheduled.Dequeue()();
        }
        Now = end;
    }
}
