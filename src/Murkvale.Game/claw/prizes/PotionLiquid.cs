namespace Murkvale.Game;

/// <summary>A potion whose liquid stays level however the bottle, or anything that carries it, is turned.</summary>
public sealed class PotionLiquid(string path, float size) : Puppet(path, size)
{
    protected override void Paint(Painter painter)
    {
        Turn("liquid", -float.RadiansToDegrees(MathF.Atan2(painter.Matrix.M12, painter.Matrix.M11)));
        base.Paint(painter);
    }
}
