/*
 * Names the interface's colours and derives others from them by mixing, lightening and darkening.
 */
namespace Murkvale.Game;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly SKColor
        Ink = new(0xff1b1329),
        Wall = new(0xff221a38),
        Bar = new(0xff2e2449),
        Row = new(0xff3a2f5c),
        Panel = new(0xff463a68),
        Slot = new(0xff261d3d),
        Violet = new(0xff7a68b4),
        Wood = new(0xffa8683a),
        Gold = new(0xffffc94a),
        Blue = new(0xff5dcbf5),
        Green = new(0xff7be36a),
        Moss = new(0xff2e6656),
        Red = new(0xfff0505a),
        Cream = new(0xffffe2a8),
        Muted = new(0xffb3a8d4),
        Grey = new(0xff857d9c),
        White = SKColors.White;

    public static SKColor ToColor(this Rgba color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// An amount of 0 gives the first colour and 1 the second. Keep it within that range, as each
    /// channel is cast to a byte, which also drops fractions.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount),
        (byte)float.Lerp(from.Alpha, to.Alpha, amount));

    /// <summary>
    /// Alpha is mixed towards opaque white too, so a translucent colour also gains opacity.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(White, amount);

    /// <summary>The colour's own shadow: deeper and no greyer, as in the pictures.</summary>
    public static SKColor Darker(this SKColor color, float amount)
    {
        color.ToHsv(out var hue, out var saturation, out var value);
        // Yellows and oranges shift towards red, other hues upwards. Gold has a hue of about 42,
        // so an amount of 0.25 takes it to 33, while 240 becomes 245.
        var towardWarm = hue is > 20 and < 70 ? -36 : 20;
        return SKColor.FromHsv(
            (hue + towardWarm * amount) % 360, MathF.Min(100, saturation * (1 + amount)), value * (1 - amount), color.Alpha);
    }
}
