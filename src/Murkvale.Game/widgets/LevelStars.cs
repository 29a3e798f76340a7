namespace Murkvale.Game;

/// <summary>One, two or three stars in a row. Any other level shows none.</summary>
public sealed class LevelStars(float starSize = 18) : Node
{
    public int Level { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Level > 3)
            return;
        for (var i = 0; i < Level; i++)
            painter.Picture(
                "UI/star", Rects.Around(new Vector2((i - (Level - 1) / 2f) * starSize * 0.82f, 0), new Vector2(starSize)));
    }
}
