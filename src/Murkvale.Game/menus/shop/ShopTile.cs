/*
 * Lays out a picture, an amount and a button from the tile's size, in the colour of what it pays.
 * The caller makes the button and its click handler, and the tile only places it. PayOut plays the
 * effects of a payment and changes no balance.
 */
namespace Murkvale.Game;

/// <summary>An upright offer: what it pays, shown in a lit window, and a button at its foot.</summary>
public class ShopTile : Panel
{
    const float WindowHeight = 128;

    readonly Sprite picture;
    /// <summary>
    /// Kept from the price so that PayOut can throw the matching gems or coins.
    /// </summary>
    readonly bool paysGems;

    public ShopTile(float width, float height, string icon, Price pay, PushButton button) : base(width, height)
    {
        paysGems = pay.IsGems;
        Button = button;
        // The middle of the button lies 44 above the tile's foot, whatever Y the caller gave it.
        // TimedReward reads this value to put its countdown in the same spot.
        button.Y = height / 2 - 44;
        var color = pay.IsGems ? Palette.Blue : Palette.Gold;
        // The window's top edge ends up 18 below the tile's. At a height of 286 its Y is -61, so
        // it reaches from -125 to 3 in a tile that starts at -143.
        Children =
        [
            Window = new Well(width - 24, WindowHeight)
            {
                Y = (WindowHeight - height) / 2 + 18,
                Children =
                [
                    new Sprite("Effects/glow", WindowHeight) { Y = -6, Tint = color, Alpha = 0.6f },
                    picture = new Sprite(icon, 96) { Y = -12, Motion = Motions.Bob(2.5f, 2.6f, Stage.LooksRandom.NextSingle()) },
                    new Label($"{pay.Amount} {(pay.IsGems ? "Gems" : "Gold")}", 22, width - 36) { Y = 45, Color = color },
                ],
            },
            button,
        ];
    }

    public PushButton Button { get; }

    protected Well Window { get; }

    /// <summary>Showers what has just been paid over the screen.</summary>
    public void PayOut()
    {
        picture.Pop(1.5f, 0.45f);
        // The overlay lies outside the tile, so the effects take the picture's place on the screen
        // and not its position within the window.
        MenuUI.instance.Overlay.Add(Sunburst.Sparks(picture.ScreenPosition, reach: 130));
        MenuUI.instance.Overlay.Add(Sunburst.Fountain(paysGems ? "UI/gem" : "UI/gold", picture.ScreenPosition));
    }
}
