namespace Murkvale.Engine;

/// <summary>Looks at a world that is measured in world units with y pointing up. Its children are that world.</summary>
public sealed class Camera : Node, IManager
{
    /// <summary>Design units to a world unit: the picture is 22 world units tall.</summary>
    public const float UnitSize = 960f / 22;

    /// <summary>The world point at the centre of the picture.</summary>
    public Vector2 Centre
    {
        get => ToWorld(-Position);
        set => Position = -ToDesign(value);
    }

    public static Vector2 ToDesign(Vector2 world) => new(world.X * UnitSize, -world.Y * UnitSize);

    public static Vector2 ToWorld(Vector2 design) => new(design.X / UnitSize, -design.Y / UnitSize);

    /// <summary>
    /// A picture-sized piece of the world around a point. It is skipped whole while the camera looks elsewhere.
    /// </summary>
    public static Node Area(Vector2 world, params Node[] children) =>
        new() { Position = ToDesign(world), Size = Viewport.Picture, ClipsChildren = true, Children = children };
}
