/*
 * Cards that differ only in what they hand over at the start of a game. Those with gifts pass them
 * to the UtilityCard constructor, and the inherited CardEffect adds them to the round. The gift
 * objects are created together with the card, so a card initialized twice would hand over the same
 * instances again. The gold card has no gifts and overrides CardEffect instead.
 */
namespace Murkvale.Rules;

/// <summary>
/// Three gifts, added in the order listed. No level is passed, so the promised level 1 rests on the
/// default of CollectedItem.
/// </summary>
public sealed class HonestStartCard() : UtilityCard(CARD_TYPE.HONEST_START, "Honest Start",
    "Start the game with a level 1 Bomb, level 1 Health Potion, and level 1 Mana Potion",
    new CollectedItem(ITEM_TYPE.BOMB), new CollectedItem(ITEM_TYPE.HEALTH_POTION), new CollectedItem(ITEM_TYPE.MANA_POTION));

/// <summary>
/// The level is written twice, in the text and in the gift, and nothing ties the two together.
/// Change both at once, here and in the cards below.
/// </summary>
public sealed class BatCatcherCard() : UtilityCard(CARD_TYPE.BAT_CATCHER, "Bat Catcher",
    "Start the game with a level 2 Bat", new CollectedMonster(MONSTER_TYPE.BAT, level: 2));

public sealed class ChestCatcherCard() : UtilityCard(CARD_TYPE.CHEST_CATCHER, "Chest Catcher",
    "Start the game with a level 2 Chest", new CollectedMonster(MONSTER_TYPE.CHEST, level: 2));

public sealed class DragonCatcherCard() : UtilityCard(CARD_TYPE.DRAGON_CATCHER, "Dragon Catcher",
    "Start the game with a level 2 Dragon", new CollectedMonster(MONSTER_TYPE.DRAGON, level: 2));

public sealed class FlameCatcherCard() : UtilityCard(CARD_TYPE.FLAME_CATCHER, "Flame Catcher",
    "Start the game with a level 2 Flame", new CollectedMonster(MONSTER_TYPE.FLAME, level: 2));

public sealed class KnightCatcherCard() : UtilityCard(CARD_TYPE.KNIGHT_CATCHER, "Knight Catcher",
    "Start the game with a level 2 Knight", new CollectedMonster(MONSTER_TYPE.KNIGHT, level: 2));

public sealed class OwlbearCatcherCard() : UtilityCard(CARD_TYPE.OWLBEAR_CATCHER, "Owlbear Catcher",
    "Start the game with a level 2 Owlbear", new CollectedMonster(MONSTER_TYPE.OWLBEAR, level: 2));

public sealed class RabbitCatcherCard() : UtilityCard(CARD_TYPE.RABBIT_CATCHER, "Rabbit Catcher",
    "Start the game with a level 2 Rabbit", new CollectedMonster(MONSTER_TYPE.RABBIT, level: 2));

public sealed class SlimeCatcherCard() : UtilityCard(CARD_TYPE.SLIME_CATCHER, "Slime Catcher",
    "Start the game with a level 2 Slime", new CollectedMonster(MONSTER_TYPE.SLIME, level: 2));

public sealed class SkeletonCatcherCard() : UtilityCard(CARD_TYPE.SKELETON_CATCHER, "Skeleton Catcher",
    "Start the game with a level 2 Skeleton", new CollectedMonster(MONSTER_TYPE.SKELETON, level: 2));

public sealed class ToadCatcherCard() : UtilityCard(CARD_TYPE.TOAD_CATCHER, "Toad Catcher",
    "Start the game with a level 2 Toad", new CollectedMonster(MONSTER_TYPE.TOAD, level: 2));

/// <summary>
/// The gift is an item rather than a monster, but it takes the same path through
/// AddNewCollectedObject.
/// </summary>
public sealed class UnexpectedBombCard() : UtilityCard(CARD_TYPE.UNEXPECTED_BOMB, "Unexpected Bomb",
    "Start the game with a level 2 Bomb", new CollectedItem(ITEM_TYPE.BOMB, level: 2));

/// <summary>
/// The display name leaves out the word Potion, so it doesn't match the card type.
/// </summary>
public sealed class UnexpectedHealthPotionCard() : UtilityCard(CARD_TYPE.UNEXPECTED_HEALTH_POTION, "Unexpected Health",
    "Start the game with a level 2 Health Potion", new CollectedItem(ITEM_TYPE.HEALTH_POTION, level: 2));

public sealed class UnexpectedManaPotionCard() : UtilityCard(CARD_TYPE.UNEXPECTED_MANA_POTION, "Unexpected Mana",
    "Start the game with a level 2 Mana Potion", new CollectedItem(ITEM_TYPE.MANA_POTION, level: 2));

/// <summary>
/// With no gifts passed, the params array is empty and the inherited loop would add nothing.
/// </summary>
public sealed class EarlyFortuneCard() : UtilityCard(CARD_TYPE.EARLY_FORTUNE, "Early Fortune",
    "Start the game with +10 Gold")
{
    /// <summary>
    /// Replaces the gift loop and changes the round's tokens directly. The amount must agree with
    /// the text above.
    /// </summary>
    protected override void CardEffect(IClawMachineRound gameManager) => gameManager.UpdateTokens(10);
}
