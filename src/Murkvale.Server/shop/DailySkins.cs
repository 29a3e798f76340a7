namespace Murkvale.Server;

/// <summary>The one skin that is for sale, the same for everyone until the UTC day ends.</summary>
sealed class DailySkins(TimeProvider time)
{
    /// <summary>Every skin has its day. The seed is fixed so that a restart does not change the offer.</summary>
    static readonly SkinInfo[] Rota = new GameRandom(seed: 1).Shuffled(Stock.Skins);

    public DailySkin Today()
    {
        var day = time.GetUtcNow().ToUnixTimeMilliseconds() / TimeSpan.MillisecondsPerDay;
        var skin = Rota[day % Rota.Length];
        var midnight = (day + 1) * TimeSpan.MillisecondsPerDay;
        return new() { RemainingTime = midnight, MonsterId = skin.MonsterId, SkinId = skin.SkinId };
    }

    public GetDailySkinResult Offer()
    {
        var today = Today();
        return new() { MonsterId = today.MonsterId, SkinId = today.SkinId, RemainingTime = today.RemainingTime };
    }
}
