namespace Murkvale.Rules;

/// <summary>A fixed set of entries, found by id (as the backend names them) or by kind. An unknown key throws.</summary>
sealed class Catalogue<TKind, TEntry>(Func<TEntry, string> idOf, Func<TEntry, TKind> kindOf, TEntry[] entries)
    where TKind : struct, Enum
{
    readonly Dictionary<string, TEntry> byId = entries.ToDictionary(idOf);
    readonly Dictionary<TKind, TEntry> byKind = entries.ToDictionary(kindOf);

    public IReadOnlyList<TEntry> All { get; } = entries.AsReadOnly();

    public TEntry this[string id] => byId[id];

    public TEntry this[TKind kind] => byKind[kind];

    public bool Contains(string? id) => id != null && byId.ContainsKey(id);
}
