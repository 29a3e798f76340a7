namespace Murkvale.Rules;

/// <summary>One purchase of a computer-played seat.</summary>
public enum AI_SHORT_GOAL
{
    NONE, ADD_MONSTER, ADD_ITEM, ADD_RUNE, UNLOCK_MONSTER, UNLOCK_ITEM, UNLOCK_RUNE,
    LEVEL_MONSTER, LEVEL_HIGHEST_MONSTER, LEVEL_ITEM, CHANGED_LONG_GOAL,
}
