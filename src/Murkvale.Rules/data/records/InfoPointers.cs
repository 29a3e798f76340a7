namespace Murkvale.Rules;

/// <summary>What the profile's ownership lists have in common. A list holds exactly one pointer for each id.</summary>
public static class InfoPointers
{
    /// <summary>Not a public property, which would travel in the profile's JSON.</summary>
    public static string GetId(this InfoPointer pointer) => pointer.Id;

    /// <summary>For ids from outside the game, which may name nothing.</summary>
    public static T? WithIdOrNull<T>(this T[] pointers, string id) where T : InfoPointer =>
        pointers.SingleOrDefault(pointer => pointer.Id == id);

    public static T WithId<T>(this T[] pointers, string id) where T : InfoPointer =>
        pointers.Single(pointer => pointer.Id == id);

    /// <summary>Swaps places as well as flags, so that the newcomer takes the old entry's place in the pool.</summary>
    public static void ReplaceSelected<T>(this T[] pointers, string newId, string oldId) where T : InfoPointer
    {
        var (leaving, joining) = (pointers.WithId(oldId), pointers.WithId(newId));
        var (leavingAt, joiningAt) = (Array.IndexOf(pointers, leaving), Array.IndexOf(pointers, joining));
        leaving.IsSelected = false;
        joining.IsSelected = true;
        (pointers[leavingAt], pointers[joiningAt]) = (joining, leaving);
    }

    public static TKind[] Pool<TKind>(this IEnumerable<InfoPointer> pointers, int size, Func<string, TKind> kindOf)
    {
        var pool = pointers.Where(pointer => pointer.IsSelected).Take(size).Select(pointer => kindOf(pointer.Id)).ToArray();
        return pool.Length == size ? pool : throw new InvalidOperationException($"{pool.Length} selected; a pool needs {size}.");
    }

    /// <summary>What a new player starts with is both owned and in use.</summary>
    public static T AsStarter<T>(this T pointer, bool isStarter) where T : InfoPointer
    {
        pointer.IsSelected = pointer.IsUnlocked = isStarter;
        return pointer;
    }
}
