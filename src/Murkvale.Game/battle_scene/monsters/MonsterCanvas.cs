/*
 * Builds the readouts round one monster and lays them out for the way it faces: every horizontal
 * offset that should swap sides is multiplied by forward. Most parts are public, and SimVis sets
 * their values, visibility and rotation directly. Only the buffs go through a method, which
 * spreads a list over a fixed number of slots.
 */
namespace Murkvale.Game;

/// <summary>What stands round a monster: bars and stars above, buffs behind, troubles and the target arrow in front.</summary>
public sealed class MonsterCanvas : Node
{
    const int BuffSlots = 6;
    /// <summary>
    /// Negative Y is above the monster's centre; the bars, the stars and two of the status icons
    /// are placed relative to this.
    /// </summary>
    const float BarsY = -76;

    public readonly StatBar healthSlider, resourceSlider;
    public readonly LevelStars stars;
    public readonly Sprite poisonContainer, stunContainer, silenceContainer, lampContainer, targetArrowImage;
    /// <summary>
    /// The arrow image sits 8 above this node's origin, so turning the node swings the arrow round
    /// that point instead of spinning it in place.
    /// </summary>
    public readonly Node targetArrowRotator;

    readonly Sprite[] buffImages;
    readonly Label[] buffStacksTexts;

    /// <param name="forward">1 for a monster that faces right, -1 for one that faces left.</param>
    public MonsterCanvas(int forward)
    {
        // Integer division gives the column and the remainder the row, three to a column, growing
        // away from the monster's back. Slot 4 facing right lands in the second column, middle
        // row: x = -(80 + 29) = -109, y = -36 + 31 = -5.
        Vector2 BuffPlace(int slot) => new(-forward * (80 + slot / 3 * 29), -36 + slot % 3 * 31);
        buffImages = [.. Enumerable.Range(0, BuffSlots).Select(slot => new Sprite(size: 28) { Position = BuffPlace(slot) })];
        buffStacksTexts = [.. Enumerable.Range(0, BuffSlots).Select(slot =>
            new Label("", 14) { Position = BuffPlace(slot) + new Vector2(9) })];
        Children =
        [
            targetArrowRotator = new Node
            {
                Position = new(forward * 62, 46),
                Children = [targetArrowImage = new Sprite("UI/target_arrow", 26) { Y = -8 }],
            },
            resourceSlider = new StatBar(6, step: 25) { Y = BarsY + 12 },
            healthSlider = new StatBar(13, step: 100) { Y = BarsY, Color = forward > 0 ? Palette.Green : Palette.Red },
            stars = new LevelStars(20) { Position = new(-forward * 40, BarsY - 16) },
            poisonContainer = Status("poison", new(forward * 78, BarsY + 4), 28),
            silenceContainer = Status("silence", new(-forward * 80, BarsY + 4), 28),
            stunContainer = Status("stun", new(0, -42), 46),
            lampContainer = Status("lamp", new(0, 10), 84),
            .. buffImages,
            .. buffStacksTexts,
        ];
        stunContainer.Motion = Motions.Rock(16, 0.7f);
        lampContainer.Motion = Motions.Bob(6, 1.2f);
    }

    /// <summary>
    /// Writes every slot on each call, so a buff that has ended is cleared by the null path and the
    /// empty text. Changes beyond the sixth are not shown.
    /// </summary>
    public void ShowBuffs(IReadOnlyList<Sim.DisplayStatChange> changes)
    {
        for (var slot = 0; slot < BuffSlots; slot++)
        {
            var isUsed = slot < changes.Count;
            buffImages[slot].Path = isUsed ? MVU.GetSpriteForBuff(changes[slot].statChangeIcon)?.Path : null;
            // A number appears only from two stacks up; a single one shows just its icon.
            buffStacksTexts[slot].Text = isUsed && changes[slot].stacks >= 2 ? $"{changes[slot].stacks}" : "";
        }
    }

    static Sprite Status(string name, Vector2 place, float size) =>
        new($"Status/{name}", size) { Position = place, Visible = false };
}
