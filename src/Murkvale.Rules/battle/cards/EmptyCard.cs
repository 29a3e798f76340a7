namespace Murkvale.Rules;

/// <summary>Stands in where a player has no card.</summary>
public sealed class EmptyCard() : Card(CARD_TYPE.NONE, CardOrigin.NONE, CARD_GEM_COLOR.WHITE, "None", "")
{
    public override string CardId => "C_EMPTY";

    public override SpritePath? GetIconSprite() => null;
}
