using nkast.Aether.Physics2D.Dynamics;

namespace Murkvale.Engine;

/// <summary>
/// Which named layers collide with which. A layer that is in no pair touches nothing, but queries still find it.
/// </summary>
public sealed class PhysicsLayers
{
    readonly Dictionary<string, (Category Own, Category Meets)> layers = [];

    public PhysicsLayers(params (string, string)[] collidingPairs)
    {
        foreach (var (first, second) in collidingPairs)
        {
            LetMeet(first, second);
            LetMeet(second, first);
        }
    }

    internal (Category Own, Category Meets) FilterOf(string layer) => layers.GetValueOrDefault(layer);

    void LetMeet(string layer, string other)
    {
        var (own, meets) = Register(layer);
        layers[layer] = (own, meets | Register(other).Own);
    }

    (Category Own, Category Meets) Register(string layer)
    {
        layers.TryAdd(layer, ((Category)(1 << layers.Count), Category.None));
        return layers[layer];
    }
}
