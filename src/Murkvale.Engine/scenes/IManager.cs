namespace Murkvale.Engine;

/// <summary>Marks a node that <see cref="Stage.Get{T}"/> finds by its type. The first one of a type counts.</summary>
public interface IManager;
