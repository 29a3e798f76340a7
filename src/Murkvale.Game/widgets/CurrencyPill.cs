namespace Murkvale.Game;

/// <summary>A balance: its coin or gem at the left end of a pill, and the number in it.</summary>
public sealed class CurrencyPill : Well
{
    const float Height = 36;

    public CurrencyPill(string icon, float width) : base(width, Height)
    {
        Radius = Height / 2;
        Children =
        [
            new Sprite(icon, Height + 4) { X = -width / 2 + Height * 0.4f },
            Amount = new GrowText(20, width - Height - 12) { Position = new(Height * 0.4f, 1) },
        ];
    }

    public GrowText Amount { get; }
}
