namespace Murkvale.Rules;

/// <summary>A colour whose four channels run from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba FromBytes(byte r, byte g, byte b, float alpha = 1) => new(r / 255f, g / 255f, b / 255f, alpha);

    public static Rgba FromHex(int rgb, float alpha = 1) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);
}
