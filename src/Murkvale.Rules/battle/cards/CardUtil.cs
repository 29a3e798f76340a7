/*
 * Creates card objects from a type or an id, and keeps the unlocked and selected marks on a
 * player's card pointers. Creation by id first asks CardProcessor for the type, while
 * CardProcessor fills itself through creation by type. The pointers live in two lists, battle and
 * utility, and the card's origin decides which one is searched. Each list must have exactly one
 * selected pointer at all times.
 */
namespace Murkvale.Rules;

/// <summary>Makes cards for play, and reads and changes a profile's cards. Nothing here talks to the backend.</summary>
public static class CardUtil
{
    /// <summary>
    /// Needs the finished catalogue, so it must not be used while CardProcessor is being built; the
    /// overload by type does not depend on it.
    /// </summary>
    public static Card CreateCard(string cardId) => CreateCard(CardProcessor.ConvertCardIdToCardType(cardId));

    public static Card CreateCard(CARD_TYPE type) =>
        CreateCardFromEnum(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such card.");

    /// <summary>
    /// Makes a new object on each call, because a battle card keeps counters and subscriptions that
    /// two battles must not share. An unknown type gives null here and an exception in CreateCard.
    /// </summary>
    public static Card? CreateCardFromEnum(CARD_TYPE type) => type switch
    {
        CARD_TYPE.NONE => new EmptyCard(),
        CARD_TYPE.HONEST_START => new HonestStartCard(),
        CARD_TYPE.BAT_CATCHER => new BatCatcherCard(),
        CARD_TYPE.CHEST_CATCHER => new ChestCatcherCard(),
        CARD_TYPE.DRAGON_CATCHER => new DragonCatcherCard(),
        CARD_TYPE.FLAME_CATCHER => new FlameCatcherCard(),
        CARD_TYPE.KNIGHT_CATCHER => new KnightCatcherCard(),
        CARD_TYPE.OWLBEAR_CATCHER => new OwlbearCatcherCard(),
        CARD_TYPE.RABBIT_CATCHER => new RabbitCatcherCard(),
        CARD_TYPE.SLIME_CATCHER => new SlimeCatcherCard(),
        CARD_TYPE.SKELETON_CATCHER => new SkeletonCatcherCard(),
        CARD_TYPE.TOAD_CATCHER => new ToadCatcherCard(),
        CARD_TYPE.UNEXPECTED_BOMB => new UnexpectedBombCard(),
        CARD_TYPE.UNEXPECTED_HEALTH_POTION => new UnexpectedHealthPotionCard(),
        CARD_TYPE.UNEXPECTED_MANA_POTION => new UnexpectedManaPotionCard(),
        CARD_TYPE.EARLY_FORTUNE => new EarlyFortuneCard(),
        CARD_TYPE.HONEST_BOOST => new HonestBoostCard(),
        CARD_TYPE.CASTERS_GROWTH => new CastersGrowthCard(),
        CARD_TYPE.CASTERS_LOCK => new CastersLockCard(),
        CARD_TYPE.CRUSHING_FORTUNE => new CrushingFortuneCard(),
        CARD_TYPE.DEATH_EXPLOSION => new DeathExplosionCard(),
        CARD_TYPE.DEATH_GIFT => new DeathGiftCard(),
        CARD_TYPE.DEATH_LOCK => new DeathLockCard(),
        CARD_TYPE.COMBO_TOXIN => new ComboToxinCard(),
        CARD_TYPE.COMBO_RESTORATION => new ComboRestorationCard(),
        CARD_TYPE.RAMPING_GROWTH => new RampingGrowthCard(),
        CARD_TYPE.MANA_FOUNTAIN => new ManaFountainCard(),
        CARD_TYPE.FIRST_DEFENSE => new FirstDefenseCard(),
        CARD_TYPE.LAST_STAND => new LastStandCard(),
        CARD_TYPE.TENACIOUS_UNITY => new TenaciousUnityCard(),
        CARD_TYPE.BLOOD_OFFENSE => new BloodOffenseCard(),
        CARD_TYPE.BLOOD_DEFENSE => new BloodDefenseCard(),
        _ => null,
    };

    /// <summary>The frame of the card's picture; the empty card has none.</summary>
    public static SpritePath? GetBaseSpriteForCardId(string cardId) => CardProcessor.GetCardOrigin(cardId) switch
    {
        CardOrigin.BATTLE => new SpritePath("Cards/battle_card"),
        CardOrigin.UTILITY => new SpritePath("Cards/utility_card"),
        _ => null,
    };

    /// <summary>
    /// False can mean locked or without a pointer, as for the empty card; only the second case is
    /// logged, and only if a log is passed.
    /// </summary>
    public static bool IsUnlocked(Player player, string cardId, IRulesLog? log = null)
    {
        if (FindPointer(player, cardId) is { } pointer) return pointer.IsUnlocked;
        log?.Error("CardUtil.IsUnlocked()");
        return false;
    }

    /// <summary>
    /// Does nothing when FindPointer gives null.
    /// </summary>
    public static void UnlockCard(Player player, string cardId) => FindPointer(player, cardId)?.IsUnlocked = true;

    /// <summary>
    /// The current selection is looked up first, so a list without exactly one selected card throws
    /// before any mark has changed.
    /// </summary>
    public static void UpdateSelectedBattleCard(Player player, string cardId) =>
        MoveSelection(GetSelectedBattleCardInfoPointer(player), player.BattleCardInfoPointers.WithId(cardId));

    public static void UpdateSelectedUtilityCard(Player player, string cardId) =>
        MoveSelection(GetSelectedUtilityCardInfoPointer(player), player.UtilityCardInfoPointers.WithId(cardId));

    /// <summary>
    /// Single throws when no pointer is selected and also when several are.
    /// </summary>
    public static BattleCardInfoPointer GetSelectedBattleCardInfoPointer(Player player) =>
        player.BattleCardInfoPointers.Single(pointer => pointer.IsSelected);

    public static UtilityCardInfoPointer GetSelectedUtilityCardInfoPointer(Player player) =>
        player.UtilityCardInfoPointers.Single(pointer => pointer.IsSelected);

    /// <summary>
    /// The empty card has the origin NONE, belongs to neither list and so gives null.
    /// </summary>
    static CardInfoPointer? FindPointer(Player player, string cardId) => CardProcessor.GetCardOrigin(cardId) switch
    {
        CardOrigin.BATTLE => player.BattleCardInfoPointers.WithId(cardId),
        CardOrigin.UTILITY => player.UtilityCardInfoPointers.WithId(cardId),
        _ => null,
    };

    /// <summary>
    /// Clearing comes before setting because both arguments may be the same pointer. Choosing the
    /// selected card again then leaves it selected; in the reverse order no card would be, and the
    /// next lookup would throw.
    /// </summary>
    static void MoveSelection(CardInfoPointer from, CardInfoPointer to)
    {
        from.IsSelected = false;
        to.IsSelected = true;
    }
}
