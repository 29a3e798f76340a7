namespace Murkvale.Rules;

/// <summary>
/// A card. The catalogue's instances only answer questions; one in play is made afresh by <see cref="CardUtil"/>.
/// </summary>
public abstract class Card(CARD_TYPE type, CardOrigin origin, Card.CARD_GEM_COLOR gem, string displayName, string description)
{
    public enum CARD_GEM_COLOR { RED, BLUE, AQUA, YELLOW, PURPLE, GREEN, ORANGE, WHITE }

    public virtual string CardId => $"C_{type}";

    public string DisplayName => displayName;

    public CARD_GEM_COLOR GemColor => gem;

    public CARD_TYPE CardType => type;

    public CardOrigin CardOrigin => origin;

    public ICardVisAnimator? CardVisAnimatorInterface => this as ICardVisAnimator;

    public IBattleObserverCard? BattleObserverCardInterface => this as IBattleObserverCard;

    public IClawMachineCard? ClawMachineCardInterface => this as IClawMachineCard;

    public virtual SpritePath? GetIconSprite() => new($"Cards/icon_{CardId}");

    /// <summary>The small icon on a monster that carries a change made by this card.</summary>
    public SpritePath GetBuffSprite() => new($"Cards/buff_{CardId}");

    public SpritePath GetGemSprite() => new($"Cards/card_gems/card_gem_{gem.ToString().ToLowerInvariant()}");

    public string GetDescription() => description;

    public Rgba GetBackgroundColor() => origin switch
    {
        CardOrigin.BATTLE => Rgba.FromBytes(93, 75, 110),
        CardOrigin.UTILITY => Rgba.FromBytes(75, 110, 104),
        _ => new Rgba(0.5f, 0.5f, 0.5f),
    };
}
