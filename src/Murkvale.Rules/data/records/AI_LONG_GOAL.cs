namespace Murkvale.Rules;

/// <summary>A computer-played seat's strategy. The last four are never assigned, and would play as ROUNDED does.</summary>
public enum AI_LONG_GOAL
{
    NONE, ROUNDED, ROUNDED2, ROUNDED3, THREE_STAR_MONSTER_RUSH, ALL_TWO_STAR_MONSTER_RUSH,
    MONSTERS, LEVELS, MONSTER_ITEM, MONSTER_RUNE,
}
