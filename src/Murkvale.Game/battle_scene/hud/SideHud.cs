/*
 * Builds one plate, mirrored by the sign of side, and keeps its card and runes up to date.
 * ShowCard sets the picture, and Represent ties the plate to the simulation's Card, which can then
 * set off the pulse through IAnimator. ShowRunes remembers its list, because DisableReviveRune
 * later needs it to find the sprite to grey out.
 */
namespace Murkvale.Game;

/// <summary>One player's plate at the top of the battle: card, name, health and runes.</summary>
sealed class SideHud : Panel, IAnimator
{
    public readonly Label nameText, hpValueText;

    readonly CardImage cardImage;
    readonly Sprite cardGlow;
    readonly ShowInfoButton cardInfoButton;
    readonly Sprite[] runeSprites;
    IReadOnlyList<CollectedRune> runes = [];

    /// <param name="side">-1 for the left plate, 1 for the right.</param>
    public SideHud(ShowInfoContainer cardInfo, int side) : base(210, 112)
    {
        Position = new Vector2(side * 161, -420);
        var inward = side < 0 ? SKTextAlign.Left : SKTextAlign.Right;
        // Runes run from the card's side towards the middle of the screen: X is -10, 30 and 70 on
        // the left plate, 10, -30 and -70 on the right.
        runeSprites = [.. Enumerable.Range(0, 3).Select(slot =>
            new Sprite(size: 36) { Position = new(side * (10 - slot * 40), 24) })];
        Children =
        [
            cardGlow = new Sprite("Effects/glow", 190) { Position = new(side * 66, -2), Tint = Palette.Gold, Alpha = 0 },
            cardImage = new CardImage(66) { Position = cardGlow.Position, Visible = false },
            cardInfoButton = new ShowInfoButton(cardInfo)
            {
                Name = side < 0 ? "My card" : "Enemy card",
                Position = cardImage.Position,
                Size = cardImage.Size,
            },
            nameText = new Label("", 18, 122) { Position = new(side * -34, -33), Align = inward, IsRich = false },
            hpValueText = new Label("", 20, 122)
            {
                Position = new(side * -34, -10),
                Align = inward,
                Color = MVU.PlayerLoadoutHPColor.ToColor(),
            },
            .. runeSprites,
        ];
    }

    public void ShowCard(string cardId)
    {
        cardImage.UpdateCard(cardId, isUnlocked: true);
        cardImage.Visible = true;
    }

    /// <summary>From now on the picture tells about this card, and pulses when it acts.</summary>
    public void Represent(Card card)
    {
        cardInfoButton.UpdateCardId(card.CardId);
        card.CardVisAnimatorInterface?.AssignAnimator(this);
    }

    public void ShowRunes(IReadOnlyList<CollectedRune> shown)
    {
        runes = shown;
        // Sprites beyond the list get a null path, and the tint goes back to white, which undoes
        // the grey of a revive rune disabled earlier.
        foreach (var (slot, sprite) in runeSprites.Index())
            (sprite.Path, sprite.Tint) = (shown.ElementAtOrDefault(slot)?.GetIconSmall()?.Path, Palette.White);
    }

    public void DisableReviveRune()
    {
        // Zip pairs rune and sprite by slot, the same order ShowRunes used, and stops at the
        // shorter of the two.
        foreach (var (rune, sprite) in runes.Zip(runeSprites))
        {
            if (rune.RuneType == RUNE_TYPE.REVIVE)
                sprite.Tint = SKColors.Gray;
        }
    }

    /// <summary>
    /// The trigger's name is ignored; whichever one the card sends starts the same pulse.
    /// </summary>
    void IAnimator.SetTrigger(string name)
    {
        cardImage.Pop(from: 1.4f, seconds: 0.5f);
        cardGlow.Alpha = 1;
        cardGlow.FadeTo(0, 0.8f);
    }
}
