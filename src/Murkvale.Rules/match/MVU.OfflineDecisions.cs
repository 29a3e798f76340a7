/*
 * Picks the next purchase for a computer-played seat without changing the seat. The seat's long
 * goal selects a strategy, and that strategy tests its rules from top to bottom against the seat's
 * current counts and average levels. Each answer covers one purchase only, so the caller carries
 * it out and asks again. The two rush strategies end by asking for a new long goal, while the
 * rounded ones end in NONE.
 */
using static Murkvale.Rules.AI_SHORT_GOAL;

namespace Murkvale.Rules;

/// <remarks>What a computer-played seat wants next: each strategy is a list whose first fitting rule decides.</remarks>
public static partial class MVU
{
    public static AI_SHORT_GOAL GetShortGoalForPlayer(OnlinePlayer offlinePlayer, IRulesLog? log = null)
    {
        var team = new Team(offlinePlayer);
        return offlinePlayer.AIGoal switch
        {
            AI_LONG_GOAL.ROUNDED2 => Rounded2GoalDecisions(team),
            AI_LONG_GOAL.ROUNDED3 => Rounded3GoalDecisions(team),
            AI_LONG_GOAL.THREE_STAR_MONSTER_RUSH => RushThreeStarMonstersDecisions(team, log),
            AI_LONG_GOAL.ALL_TWO_STAR_MONSTER_RUSH => RushAllTwoStarMonstersDecisions(team, log),
            _ => RoundedGoalDecisions(team),
        };
    }

    /// <summary>
    /// With one item and one rune, the rune rule is skipped and the late game asks for a second
    /// item. Once that is held, the rune rule applies until there are three runes.
    /// </summary>
    static AI_SHORT_GOAL RoundedGoalDecisions(Team team) => team switch
    {
        { Items: 0 } => team.NextItem,
        { Runes: 0 } => team.NextRune,
        { Monsters: < 3 } => team.NextMonster,
        { MonsterLevel: < 1.5f } => LEVEL_MONSTER,
        { Items: > 1, Runes: <= 2 } => team.NextRune,
        _ => LateGameDecisions(team),
    };

    static AI_SHORT_GOAL Rounded2GoalDecisions(Team team) => team switch
    {
        { Items: 0 } => team.NextItem,
        { Runes: 0 } => team.NextRune,
        { Monsters: < 3 } => team.NextMonster,
        { Runes: <= 1 } => team.NextRune,
        { MonsterLevel: < 2 } => LEVEL_MONSTER,
        { Runes: 2 } => team.NextRune,
        { ItemLevel: <= 1 } => LEVEL_ITEM,
        _ => LateGameDecisions(team),
    };

    /// <summary>
    /// The third item waits until the monsters average 3. If it then joins two items of level 2 at
    /// level 1, the average of 1.67 is below 3, so items are levelled again before NONE is reached.
    /// </summary>
    static AI_SHORT_GOAL LateGameDecisions(Team team) => team switch
    {
        { Items: <= 1 } => team.NextItem,
        { MonsterLevel: <= 2 } => LEVEL_MONSTER,
        { ItemLevelsLag: true } => LEVEL_ITEM,
        { MonsterLevel: < 3 } => LEVEL_MONSTER,
        { Items: > 2 } => NONE,
        _ => team.NextItem,
    };

    static AI_SHORT_GOAL Rounded3GoalDecisions(Team team) => team switch
    {
        { Items: 0 } => team.NextItem,
        { Runes: 0 } => team.NextRune,
        { MonsterLevel: < 2 } => LEVEL_MONSTER,
        { Monsters: < 3 } => team.NextMonster,
        { MonsterLevel: <= 2 } => LEVEL_MONSTER,
        { Runes: <= 1 } => team.NextRune,
        { MonsterLevel: < 3 } => LEVEL_MONSTER,
        { Runes: <= 2 } => team.NextRune,
        { Items: < 3 } => team.NextItem,
        { ItemLevelsLag: true } => LEVEL_ITEM,
        _ => NONE,
    };

    /// <summary>
    /// Levels one monster ahead of the rest: 2, 1, 1 averages 1.33 and goes on, while 3, 1, 1
    /// averages 1.67 and completes the rush.
    /// </summary>
    static AI_SHORT_GOAL RushThreeStarMonstersDecisions(Team team, IRulesLog? log) => team switch
    {
        { Runes: 0 } => team.NextRune,
        { Monsters: < 3 } => team.NextMonster,
        { MonsterLevel: < 1.5f } => LEVEL_HIGHEST_MONSTER,
        _ => CompleteRush("---LEVEL 3 RUSH COMPLETE---", log),
    };

    static AI_SHORT_GOAL RushAllTwoStarMonstersDecisions(Team team, IRulesLog? log) => team switch
    {
        { Runes: 0 } => team.NextRune,
        { MonsterLevel: < 2 } => LEVEL_MONSTER,
        { Monsters: < 3 } => team.NextMonster,
        _ => CompleteRush("---ALL LEVEL 2 RUSH COMPLETE---", log),
    };

    /// <summary>
    /// The rounded strategies never return this goal, so a seat changes strategy this way at most
    /// once.
    /// </summary>
    static AI_SHORT_GOAL CompleteRush(string message, IRulesLog? log)
    {
        log?.Info(message);
        return CHANGED_LONG_GOAL;
    }

    /// <summary>The figures that the strategies look at. Levels are averages.</summary>
    readonly struct Team(OnlinePlayer seat)
    {
        public int Monsters => seat.SelectedMonsters.Count;
        public int Items => seat.SelectedItems.Count;
        public int Runes => seat.SelectedRunes.Count;
        public float MonsterLevel => GetAverageCollectedObjectLevel(seat.SelectedMonsters);
        public float ItemLevel => GetAverageCollectedObjectLevel(seat.SelectedItems);

        /// <summary>Two items are meant to reach level 2, and three level 3.</summary>
        public bool ItemLevelsLag => ItemLevel < Items;

        /// <summary>
        /// A full set of slots takes two purchases: with 2 held and 2 unlocked the answer is to
        /// unlock, and on the next call 2 differs from 3, so it is to add.
        /// </summary>
        public AI_SHORT_GOAL NextMonster => Monsters == seat.MonstersUnlocked ? UNLOCK_MONSTER : ADD_MONSTER;
        public AI_SHORT_GOAL NextItem => Items == seat.ItemsUnlocked ? UNLOCK_ITEM : ADD_ITEM;
        public AI_SHORT_GOAL NextRune => Runes == seat.RunesUnlocked ? UNLOCK_RUNE : ADD_RUNE;
    }
}
