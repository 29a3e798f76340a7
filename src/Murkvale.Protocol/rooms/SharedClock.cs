namespace Murkvale.Protocol;

/// <summary>A client's estimate of the server's clock, and of the round trip, from its recent pings.</summary>
public sealed class SharedClock
{
    const int KeptSamples = 16;

    /// <summary>The round trip is the median of this many, so that one hitch does not count as lag.</summary>
    const int RoundTripSamples = 3;

    /// <summary>Newest first. The server read its clock between a ping's two ends, which brackets the offset.</summary>
    readonly List<(double Least, double Most)> offsets = [];

    double offset;

    /// <summary>
    /// Seconds on the server's clock. It stands still rather than run backwards when the estimate is corrected.
    /// </summary>
    public double Now { get; private set; }

    /// <summary>In seconds.</summary>
    public double RoundTrip { get; private set; }

    public void Advance(double localTime) => Now = Math.Max(Now, localTime + offset);

    /// <summary>Takes in one ping, with its two ends on the local clock.</summary>
    public void Sample(double sentAt, double serverTime, double answeredAt)
    {
        offsets.Insert(0, (serverTime - answeredAt, serverTime - sentAt));
        if (offsets.Count > KeptSamples)
            offsets.RemoveAt(KeptSamples);

        var (least, most) = offsets[0];
        foreach (var older in offsets)
        {
            // A bracket that contradicts the newer ones is from before the local clock drifted or slept.
            if (older.Least > most || older.Most < least)
                break;
            (least, most) = (Math.Max(least, older.Least), Math.Min(most, older.Most));
        }
        offset = (least + most) / 2;

        var trips = offsets.Take(RoundTripSamples).Select(bracket => bracket.Most - bracket.Least).Order().ToList();
        RoundTrip = trips[(trips.Count - 1) / 2];
        Advance(answeredAt);
    }
}
