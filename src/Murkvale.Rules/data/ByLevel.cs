namespace Murkvale.Rules;

/// <summary>A number that grows with the level of a monster or item. A level outside 1 to 3 counts as the first.</summary>
public readonly struct ByLevel<T>(T first, T second, T third)
{
    public T this[int level] => level switch
    {
        2 => second,
        3 => third,
        _ => first,
    };
}
