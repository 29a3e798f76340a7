namespace Murkvale.Game;

/// <summary>Reads the backend's moments, which are milliseconds since 1970, against the device's clock.</summary>
static class UnlockTime
{
    public static double SecondsUntil(double moment) =>
        moment / 1000 - (MurkvaleGame.Current.Device.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;

    public static bool HasCome(double moment) => SecondsUntil(moment) <= 0;

    public static string Countdown(double moment) => MVU.ConvertTimeSpanToString(TimeSpan.FromSeconds(SecondsUntil(moment)));
}
