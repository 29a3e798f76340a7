namespace Murkvale.Server;

/// <summary>
/// Looks up an id from a request in one of the profile's lists. An id that the list lacks is refused here, so the
/// catalogues only ever see ids that they know.
/// </summary>
static class Ownership
{
    public static T Known<T>(this T[] pointers, string id) where T : InfoPointer =>
        pointers.WithIdOrNull(id) ?? throw new Refusal(BackendError.UnknownId);

    public static void MustOwn<T>(this T[] pointers, string id) where T : InfoPointer =>
        Refusal.Unless(pointers.Known(id).IsUnlocked, BackendError.NotOwned);

    public static void MustLack<T>(this T[] pointers, string id) where T : InfoPointer =>
        Refusal.Unless(!pointers.Known(id).IsUnlocked, BackendError.AlreadyOwned);
}
