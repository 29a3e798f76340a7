namespace Murkvale.Server;

/// <summary>Ends an operation with one of <see cref="BackendError"/> and undoes whatever it had changed.</summary>
sealed class Refusal(int error) : Exception($"Refused with error {error}")
{
    public int Error => error;

    public static void Unless(bool allowed, int error)
    {
        if (!allowed)
            throw new Refusal(error);
    }
}
