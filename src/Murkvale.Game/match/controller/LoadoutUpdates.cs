namespace Murkvale.Game;

interface ILoadoutUpdates
{
    bool HasArrivedFrom(OnlinePlayer seat);

    /// <summary>Holds back, after all, what was sent after the cut-off but got here before the news of it.</summary>
    void CutOff(double time);

    /// <summary>Gives the seats what was held, and begins the next round.</summary>
    void EndRound();
}

/// <summary>
/// One round's loadout messages of one kind: those that count for the round, and those that came too late for it.
/// </summary>
sealed class LoadoutUpdates<T>(LoadoutUpdates<T>.Section section) : ILoadoutUpdates
{
    readonly Dictionary<OnlinePlayer, List<T>> held = [];
    readonly Dictionary<OnlinePlayer, (List<T> Before, List<(double SentAt, List<T> Loadout)> Sent)> applied = [];

    /// <summary>Where a seat keeps this kind.</summary>
    public delegate ref List<T> Section(OnlinePlayer seat);

    public void Apply(OnlinePlayer seat, List<T> loadout, double sentAt)
    {
        if (!applied.TryGetValue(seat, out var updates))
            applied[seat] = updates = (section(seat), []);
        updates.Sent.Add((sentAt, loadout));
        section(seat) = loadout;
    }

    public void Hold(OnlinePlayer seat, List<T> loadout) => held[seat] = loadout;

    public bool HasArrivedFrom(OnlinePlayer seat) => applied.ContainsKey(seat);

    /// <remarks>A seat keeps the last that it sent in time, and the last that it sent too late waits.</remarks>
    public void CutOff(double time)
    {
        foreach (var (seat, (before, sent)) in applied)
        {
            if (sent.FindLast(update => update.SentAt > time).Loadout is not { } late)
                continue;
            held.TryAdd(seat, late);
            section(seat) = sent.FindLast(update => update.SentAt <= time).Loadout ?? before;
        }
    }

    public void EndRound()
    {
        foreach (var (seat, loadout) in held)
            section(seat) = loadout;
        held.Clear();
        applied.Clear();
    }
}
