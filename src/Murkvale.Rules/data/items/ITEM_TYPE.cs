namespace Murkvale.Rules;

public enum ITEM_TYPE { BELL, BOMB, HAMMER, POISON, HEALTH_POTION, MANA_POTION, SWORD, TOME, LAMP, JESTER_CAP, SHIELD, NONE }

/// <summary>At whose monsters an item is thrown.</summary>
public enum ITEM_TARGET_TYPE { ALLY, ENEMY, ANY, NONE }
