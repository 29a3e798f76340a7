/*
 * Shows the price of a dragged object on a drop target and reacts to hovering; the sale itself is
 * not made here. Offer reveals the area with a price, and its owner hides it again through
 * Visible.
 */
namespace Murkvale.Game;

/// <summary>Where a dragged object is dropped to sell it. It lights up when the object is over it.</summary>
public sealed class SellArea : TouchArea
{
    readonly Box frame;
    readonly Label sellValueText = new("", 44, width: 230) { Position = new(64, -14), Color = Palette.Gold };

    public SellArea()
    {
        Name = "Sell area";
        Size = new Vector2(440, 190);
        frame = Add(new Box(Size.X, Size.Y, Palette.Ink, radius: 24) { BorderWidth = 5 });
        Add(new Sprite("UI/gold_pile_2", 130) { X = -130 });
        Add(sellValueText);
        Add(new Label("Drop here to sell", 19) { Position = new(64, 34), IsProse = true, Color = Palette.Cream });
    }

    public void Offer(int sellValue)
    {
        sellValueText.Text = $"SELL <sprite=token>{sellValue}";
        Visible = true;
        // Painted by hand because the constructor gives the frame no border colour, and showing
        // the area need not change its hover state.
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        frame.Fill = (IsHovered ? Palette.Wood.Darker(0.35f) : Palette.Ink).WithAlpha(230);
        frame.Border = IsHovered ? Palette.Cream : Palette.Gold.Darker(0.2f);
        SwellBetween(Swell, IsHovered ? 1.05f : 1, 0.18f, Ease.Back);
    }
}
