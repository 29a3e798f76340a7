/*
 * Furnishes the monster showcase: the skin carousel above, and two rows of stat wells below. The
 * constructor keeps the five value labels, which FillShowcase writes to whenever the details are
 * redrawn. All sizes derive from the showcase's, so the carousel gets whatever height the stats
 * leave.
 */
namespace Murkvale.Game;

public sealed partial class MonstersScreen
{
    const float StatHeight = 54, StatGap = 6;

    readonly SkinCarousel carousel;
    readonly Label healthText, attackDamageText, resistsText, criticalChanceText, attackSpeedText;

    public MonstersScreen() : base(
        "Monster",
        MonsterInfoProcessor.GetLargeIcon(MONSTER_TYPE.SLIME),
        Palette.Green.Mix(Palette.Blue, 0.5f),
        MonsterInfoUtil.PoolSize,
        MonsterInfoProcessor.All.Count)
    {
        // Two rows with a gap each, 2 * (54 + 6) = 120, which leaves the carousel 392 - 120 = 272.
        const float StatsHeight = 2 * (StatHeight + StatGap);
        carousel = Showcase.Add(new SkinCarousel(ShowcaseWidth, ShowcaseHeight - StatsHeight, ClickedLeft, ClickedRight));
        // Moved up by 60, so it spans -196 to 76 and its top meets that of the showcase.
        carousel.Y = -StatsHeight / 2;
        Node[] stats =
        [
            Stat("UI/stat_health", "HEALTH", 3, out healthText),
            Stat("UI/stat_damage", "DAMAGE", 3, out attackDamageText),
            Stat("UI/stat_resist", "RESISTS", 3, out resistsText),
            Stat("UI/stat_critical", "CRITICAL CHANCE", 2, out criticalChanceText),
            Stat("UI/stat_speed", "ATTACK SPEED", 2, out attackSpeedText),
        ];
        // Centred at (392 - 120 + 6) / 2 = 139. Two rows and the gap between them are 114 high and
        // so fill 82 to 196, 6 below the carousel.
        Showcase.Add(new Node { Y = (ShowcaseHeight - StatsHeight + StatGap) / 2, Children = InRows(stats, [3, 2], StatGap) });
    }

    /// <param name="inRow">How many share its row.</param>
    static Well Stat(string icon, string caption, int inRow, out Label value)
    {
        // Makes a row exactly as wide as the showcase: three wells of 144 with two gaps, or two of
        // 219 with one, come to 444.
        var width = (ShowcaseWidth + StatGap) / inRow - StatGap;
        return new Well(width, StatHeight)
        {
            Color = Palette.Row,
            Children =
            [
                new Sprite(icon, 40) { Position = new(-width / 2 + 28, 1) },
                new Label(caption, 13, width - 62) { Position = new(24, -11), Color = Palette.Muted, Align = SKTextAlign.Left },
                value = new Label("", 21, width - 62) { Position = new(24, 10), Align = SKTextAlign.Left },
            ],
        };
    }
}
