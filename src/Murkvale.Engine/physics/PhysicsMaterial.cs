namespace Murkvale.Engine;

/// <summary>The surface of any number of colliders. A change of friction reaches them all, even those already touching.</summary>
public sealed class PhysicsMaterial(float friction, float bounce = 0)
{
    internal event Action? Changed;

    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            Changed?.Invoke();
        }
    }

    public float Bounce => bounce;
}
