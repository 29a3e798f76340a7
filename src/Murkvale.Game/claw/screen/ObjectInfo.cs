namespace Murkvale.Game;

/// <summary>The name, stars and description of a monster, item or rune.</summary>
public sealed class ObjectInfo : Node
{
    /// <summary>
    /// Panels that tell of an object lie across the top of the machine, clear of the claw's arms and the prizes.
    /// </summary>
    public static readonly Vector2 PanelCentre = new(0, -18), PanelSize = new(520, 164);

    readonly Label nameText;
    readonly LevelStars stars;
    readonly Label descriptionText;

    public ObjectInfo(float width)
    {
        const float StarsWidth = 64;
        nameText = Add(new Label("", 22, width - StarsWidth)
        {
            Position = new(-StarsWidth / 2, -56), Align = SKTextAlign.Left, Color = Palette.Gold,
        });
        stars = Add(new LevelStars(22) { Position = new((width - StarsWidth) / 2, -56) });
        descriptionText = new Label("", 15, width - 16, 100) { Y = 1, Wraps = true, IsProse = true, Align = SKTextAlign.Left };
        Add(new Well(width, 108) { Y = 16, Color = Palette.Bar, Children = [descriptionText] });
    }

    public void Show(CollectedObject shown)
    {
        nameText.Text = shown.GetName();
        stars.Level = shown.Level;
        descriptionText.Text = shown is CollectedMonster monster
            ? $"{MonsterInfoProcessor.GetManaCostString(monster.MonsterType)}\n{shown.GetDescription()}"
            : shown.GetDescription();
    }
}
