/*
 * Creates the panel's controls and arranges them in a container that starts hidden. The field
 * initialisers make the parts that UpdateUI later fills, and BuildLayout, run by the constructor,
 * ties the buttons to Keep and Sell and puts everything into one panel.
 */
namespace Murkvale.Game;

public sealed partial class PostPickupOptions
{
    const float ButtonsX = 192;

    readonly TouchArea container =
        new() { Name = "Pickup", Position = ObjectInfo.PanelCentre, Size = ObjectInfo.PanelSize, Visible = false };
    /// <summary>
    /// The first and largest image shows the offered object, the others those behind it. The length
    /// also decides when moreText starts to count, and BuildLayout places each image by its index,
    /// so another one needs a well there too.
    /// </summary>
    readonly Sprite[] pickedUpImages = [new(size: 84) { Motion = Motions.Bob(2, 1.8f) }, new(size: 36), new(size: 36)];
    readonly Label moreText = new("", 14) { Position = new(-156, 64), Color = Palette.Cream };
    readonly ObjectInfo info = new(width: 262) { X = -7 };
    readonly Label sellText = new("", 20, width: 98);

    public PushButton keepGO { get; } =
        new("Keep", 116, 72, Palette.Green) { Text = "KEEP", FontSize = 26, Position = new(ButtonsX, -31) };
    public PushButton sellButton { get; } = new("Sell", 116, 56, Palette.Gold) { Text = "", Position = new(ButtonsX, 38) };

    /// <summary>
    /// Lies exactly where keepGO does; UpdateUI shows one of the two, depending on whether the
    /// collection has room.
    /// </summary>
    public Node noSpaceGO { get; } = new Well(112, 68)
    {
        Name = "No space",
        Position = new(ButtonsX, -31),
        Children = [new Label("NO SPACE", 19, width: 96) { Color = Palette.Red.Lighter(0.25f) }],
    };

    void BuildLayout()
    {
        keepGO.OnClick = Keep;
        sellButton.OnClick = Sell;
        // The button's own text stays empty, and this label carries the price that UpdateUI
        // writes.
        sellButton.Face.Add(sellText);
        Add(container).Add(new Panel(container.Size.X, container.Size.Y)
        {
            Children =
            [
                new Well(100, 96)
                {
                    Position = new(-197, -21),
                    Color = Palette.Violet.Darker(0.2f),
                    Children =
                    [
                        new Sprite("Effects/rays", 104) { Tint = Palette.Cream, Motion = Motions.Spin(14) },
                        pickedUpImages[0],
                    ],
                },
                new Well(48, 40) { Position = new(-223, 50), Radius = 9, Children = [pickedUpImages[1]] },
                new Well(48, 40) { Position = new(-171, 50), Radius = 9, Children = [pickedUpImages[2]] },
                moreText,
                info,
                keepGO,
                noSpaceGO,
                sellButton,
            ],
        });
    }
}
