/*
 * Shows three figures side by side, of which the middle one wears the chosen skin and the others
 * its neighbours. The carousel keeps no index of its own: the arrow buttons call the owner, which
 * picks the skin, calls Show with the new list position and then Turn for the slide. Arrange
 * places the figures for a given shift, and zero is the resting position.
 */
namespace Murkvale.Game;

/// <summary>A monster in the skin it wears, between the previous and the next skin. It attacks when it is touched.</summary>
public sealed class SkinCarousel : Well
{
    const float Pitch = 156, SideScale = 0.52f, FigureSize = 176, FloorY = 66;

    static readonly SKColor SideTint = new(0xff9a90b8);

    /// <summary>
    /// Slot 0 is the previous skin, 1 the worn one and 2 the next; names follows the same order.
    /// </summary>
    readonly MonsterFigure[] figures = new MonsterFigure[3];
    readonly Label[] names = new Label[3];
    readonly Label skinIndexText;

    public SkinCarousel(float width, float height, Action left, Action right) : base(width, height)
    {
        Color = Palette.Slot.Mix(Palette.Violet, 0.2f);
        Add(Sunburst.Rays(240, Palette.Gold, y: -12));
        Add(new Box(width - 4, height / 2 - FloorY + 14, Palette.Bar, 10) { Y = (height / 2 + FloorY) / 2 - 9 });
        // Any skin will do to create the figures, because Show replaces it.
        var anyone = SkinInfoProcessor.All[0].GetPreviewSprite();
        for (var slot = 0; slot < figures.Length; slot++)
        {
            var isWorn = slot == 1;
            figures[slot] = Add(new MonsterFigure(anyone, FigureSize) { Order = isWorn ? 1 : 0 });
            names[slot] = Add(new Label("", isWorn ? 22 : 14, isWorn ? 170 : 110)
            {
                Position = new((slot - 1) * Pitch, isWorn ? FloorY + 22 : FloorY + 6),
                Color = isWorn ? Palette.Cream : Palette.Muted,
            });
        }
        skinIndexText = Add(new Label("", 17) { Y = FloorY + 48, Color = Palette.Muted });
        Add(new ArrowButton("Previous skin", -1) { Position = new(-Pitch, FloorY + 42), OnClick = left });
        Add(new ArrowButton("Next skin", 1) { Position = new(Pitch, FloorY + 42), OnClick = right });
        Add(new TouchArea { Name = "Monster", Size = new(FigureSize), Y = -20, OnClick = figures[1].Attack });
        Arrange(0);
    }

    public void Show(IReadOnlyList<string> skinIds, int worn)
    {
        skinIndexText.Text = $"{worn + 1}/{skinIds.Count}";
        for (var slot = 0; slot < figures.Length; slot++)
        {
            // Wraps at both ends: with 4 skins and the first one worn, the slots show 3, 0 and 1.
            // A single skin fills all three slots, and an empty list fails on the remainder by
            // zero.
            var skin = SkinInfoProcessor.GetSkinInfoFromId(skinIds[(worn + slot - 1 + skinIds.Count) % skinIds.Count]);
            (figures[slot].Skin, names[slot].Text) = (skin.GetPreviewSprite(), skin.DisplayName);
        }
    }

    /// <summary>Slides the figures in from where they stood before a step to the left (-1) or the right (1).</summary>
    public void Turn(int step)
    {
        // Starts shifted by a whole step and ends at zero. After a step right the middle figure
        // sets out from place 1, where the next skin stood before Show moved it to the middle.
        Animate(nameof(Turn), 0.3f, t => Arrange(step * (1 - t)), Ease.Back);
        names[1].Pop();
    }

    public void ShowOff() => figures[1].ShowOff();

    void Arrange(float shift)
    {
        foreach (var (slot, figure) in figures.Index())
        {
            // Place 0 is the middle and -1 and 1 are the sides; during a step right the last
            // figure starts at 2.
            var place = slot - 1 + shift;
            var away = MathF.Min(1, MathF.Abs(place));
            var scale = float.Lerp(1, SideScale, away);
            figure.Scale = new Vector2(scale);
            // The x is held within 1.1 * 156 = 171.6 of the middle. The y depends on the scale, so
            // that small and large figures stand near the same floor: about -15 in the middle and
            // 16 at the sides.
            figure.Position = new Vector2(Math.Clamp(place, -1.1f, 1.1f) * Pitch, FloorY - 8 * away - FigureSize * scale * 0.46f);
            figure.Tint = Palette.White.Mix(SideTint, away);
            // Full up to place 1, half at 1.5 and nothing at 2, so a figure coming from outside
            // fades in.
            figure.Alpha = Math.Clamp(2 - MathF.Abs(place), 0, 1);
        }
    }
}
