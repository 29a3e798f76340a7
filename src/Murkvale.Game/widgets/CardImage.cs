/*
 * Lays out a card once, in the constructor, and then refills the same sprites and labels for
 * whichever card id is passed to UpdateCard. The short overload looks up whether the signed-in
 * player has the card and calls the long one, which sets pictures, name and colour and finishes
 * with the tints.
 */
namespace Murkvale.Game;

/// <summary>One card: frame, picture, name and gems. It is three quarters as wide as it is tall.</summary>
public sealed class CardImage : Node
{
    static readonly Vector2 FrameSize = new(150, 200);
    static readonly SKColor disabledColor = new(100, 100, 100);

    readonly Sprite cardIcon, cardGemLeft, cardGemRight, cardBase;
    readonly Box cardBackground;
    readonly Label cardNameText;

    public CardImage(float width)
    {
        // Every measure below is given for a card 150 wide and multiplied by this. A width of 75
        // gives 0.5: a card of 75 by 100, with no name and an icon of 116 * 0.5 = 58.
        var unit = width / FrameSize.X;
        Size = FrameSize * unit;
        // On a thumbnail the name would be a smudge, so the picture takes its room.
        var hasName = width >= 90;
        Children =
        [
            cardBackground = new Box(124 * unit, 139 * unit, SKColors.Empty) { Y = -17.5f * unit },
            cardIcon = new Sprite(size: (hasName ? 100 : 116) * unit) { Y = (hasName ? -34 : -20) * unit },
            new Box(124 * unit, 36 * unit, Palette.Ink.WithAlpha(150)) { Y = 34 * unit, Visible = hasName },
            cardBase = new Sprite { Size = Size },
            cardGemLeft = new Sprite(size: 30 * unit) { Position = new Vector2(-48, 74) * unit },
            cardGemRight = new Sprite(size: 30 * unit) { Position = new Vector2(48, 74) * unit },
            cardNameText = new Label("", 15 * unit, 116 * unit, 33 * unit) { Y = 33 * unit, Wraps = true, Visible = hasName },
        ];
    }

    /// <summary>Draws a card as the signed-in player has it.</summary>
    public void UpdateCard(string fCardId) =>
        UpdateCard(fCardId, CardUtil.IsUnlocked(PlayerInfo.Profile, fCardId, MurkvaleGame.Current.RulesLog));

    public void UpdateCard(string fCardId, bool isUnlocked)
    {
        cardIcon.Path = CardProcessor.GetIconSprite(fCardId);
        cardNameText.Text = CardProcessor.GetDisplayName(fCardId).ToUpperInvariant();
        cardGemLeft.Path = cardGemRight.Path = CardProcessor.GetGemSprite(fCardId);
        cardBackground.Fill = CardProcessor.GetBackgroundColor(fCardId).ToColor();
        cardBase.Path = CardUtil.GetBaseSpriteForCardId(fCardId);
        UpdateColorsForUnlocked(isUnlocked);
    }

    /// <summary>
    /// Only the frame and gems are dimmed on a locked card; the picture, background and name keep
    /// their colours.
    /// </summary>
    void UpdateColorsForUnlocked(bool unlocked) =>
        cardBase.Tint = cardGemLeft.Tint = cardGemRight.Tint = unlocked ? Palette.White : disabledColor;
}
