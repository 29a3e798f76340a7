/*
 * Chooses and launches items for computer-played sides. CheckBotItems walks a side's slots in
 * order, and TryCreateBotItem gathers the monsters the item may target, applies the rule for its
 * type and launches it if a target comes back. The candidates share one list, which is valid only
 * until the next item is examined. Most rules shuffle that list through SimRandom, so even a check
 * without a throw can use up random draws.
 */
namespace Murkvale.Rules;

/// <remarks>Every two seconds a computer-played side throws the first of its items for which it sees a good target.</remarks>
public sealed partial class BattleSimulation
{
    const int FirstBotCheck = 10;
    const int BotCheckInterval = 20;
    /// <summary>
    /// A bot's item launched at tick 30 lands at tick 40.
    /// </summary>
    const int BotThrowLeadTicks = 10;

    /// <summary>Reused, since most checks end without a throw.</summary>
    readonly List<Sim> botCandidates = new(MVU.LoadoutSlots);

    void CheckBotItems()
    {
        // Side A goes first, so its random draws come before those of side B.
        CheckBotItems(sideA);
        CheckBotItems(sideB);
    }

    void CheckBotItems(BattleSide side)
    {
        if (!side.Loadout.IsBot) return;
        foreach (var item in side.Items.Inputs)
        {
            // The first successful throw ends the check, so a side throws at most one item each
            // time and earlier slots have priority.
            if (!item.used && TryCreateBotItem(item)) return;
        }
    }

    bool TryCreateBotItem(ItemInput item)
    {
        var candidates = GetMonsterListForItemInput(item);
        // A type without a rule gives null, and the item simply stays unused.
        var target = item.item.ItemType switch
        {
            ITEM_TYPE.BELL => CheckBotBell(candidates),
            ITEM_TYPE.BOMB => CheckBotBomb(candidates),
            ITEM_TYPE.HAMMER => CheckBotHammer(candidates),
            ITEM_TYPE.POISON => CheckBotPoison(candidates),
            ITEM_TYPE.HEALTH_POTION => CheckBotHealthPotion(candidates),
            ITEM_TYPE.MANA_POTION => CheckBotManaPotion(candidates),
            ITEM_TYPE.SWORD => CheckBotSword(candidates),
            ITEM_TYPE.TOME => CheckBotTome(candidates),
            ITEM_TYPE.LAMP => CheckBotLamp(candidates),
            ITEM_TYPE.JESTER_CAP => CheckBotJesterCap(candidates),
            ITEM_TYPE.SHIELD => CheckBotShield(candidates),
            _ => null,
        };
        // Launch marks the item as used, which keeps later checks from throwing it again.
        if (target != null) Launch(item, currentTick + BotThrowLeadTicks, target.monsterId);
        return target != null;
    }

    Sim? CheckBotBell(List<Sim> allies) => AnyOf(allies, ally => ally.statChanges.Exists(change => change.IsNegative));

    /// <summary>
    /// An enemy with 450 of 1000 health just qualifies.
    /// </summary>
    Sim? CheckBotBomb(List<Sim> enemies) => AnyOf(enemies, enemy => HealthRatio(enemy) <= 0.45f);

    /// <summary>
    /// Both conditions must hold: the enemy is well on its way to a cast and not already close to
    /// death.
    /// </summary>
    Sim? CheckBotHammer(List<Sim> enemies) => AnyOf(enemies, enemy => ManaRatio(enemy) >= 0.6f && HealthRatio(enemy) >= 0.25f);

    /// <summary>
    /// Compares health points, not shares, and sets no threshold, so any enemy will do. Without a
    /// shuffle, a tie goes to the first in the list; an empty list gives null.
    /// </summary>
    static Sim? CheckBotPoison(List<Sim> enemies) => enemies.MinBy(enemy => enemy.currentHealth);

    Sim? CheckBotHealthPotion(List<Sim> allies) => AnyOf(allies, ally => HealthRatio(ally) <= 0.7f);

    /// <summary>
    /// A silenced ally is passed over however little mana it has.
    /// </summary>
    Sim? CheckBotManaPotion(List<Sim> allies) => AnyOf(allies, ally => ManaRatio(ally) <= 0.3f && !ally.Silence);

    Sim? CheckBotSword(List<Sim> allies) => AnyOfLowestLevel(allies);

    Sim? CheckBotTome(List<Sim> enemies) => AnyOf(enemies, enemy => ManaRatio(enemy) >= 0.5f && HealthRatio(enemy) >= 0.3f);

    Sim? CheckBotLamp(List<Sim> enemies) => AnyOf(enemies, enemy => ManaRatio(enemy) >= 0.5f && HealthRatio(enemy) >= 0.5f);

    Sim? CheckBotJesterCap(List<Sim> enemies) => AnyOfLowestLevel(enemies);

    Sim? CheckBotShield(List<Sim> allies) => AnyOf(allies, ally => HealthRatio(ally) <= 0.7f);

    /// <summary>
    /// Shuffling first makes Find return a random qualifying monster instead of the first in side
    /// order. Null means that none qualified.
    /// </summary>
    Sim? AnyOf(List<Sim> monsters, Predicate<Sim> qualifies) => RandomizeMonsterList(monsters).Find(qualifies);

    /// <summary>
    /// MinBy keeps the first of equals, so the shuffle decides between monsters of the same level.
    /// </summary>
    Sim? AnyOfLowestLevel(List<Sim> monsters) => RandomizeMonsterList(monsters).MinBy(monster => monster.Level);

    /// <summary>
    /// The cast forces a fractional division; with integers, 450 of 1000 would give 0.
    /// </summary>
    static float HealthRatio(Sim monster) => monster.currentHealth / (float)monster.HealthPool;

    /// <summary>Without a mana pool this is infinite if the monster holds mana anyway, else it meets no condition.</summary>
    static float ManaRatio(Sim monster) => monster.currentMana / (float)monster.ManaPool;

    /// <summary>
    /// An unknown owner or target type is logged and leaves the list empty, so no rule finds a
    /// target and nothing is thrown.
    /// </summary>
    List<Sim> GetMonsterListForItemInput(ItemInput item)
    {
        botCandidates.Clear();
        if (FindSide(item.ownerId) is not { } owner) log?.Error("GetMonsterListForItemInput()");
        else if (item.item.ItemTargetType == ITEM_TARGET_TYPE.ALLY) botCandidates.AddRange(owner.Monsters);
        else if (item.item.ItemTargetType == ITEM_TARGET_TYPE.ENEMY) botCandidates.AddRange(GetOpponent(owner).Monsters);
        else log?.Error("target type");

        botCandidates.RemoveAll(monster => monster.isRemoved);
        return botCandidates;
    }

    /// <summary>Shuffles in place, with one draw for each monster.</summary>
    List<Sim> RandomizeMonsterList(List<Sim> monsters)
    {
        for (var i = 0; i < monsters.Count; i++)
        {
            // Swaps in one of the monsters not yet placed, i included. The last step has a single
            // choice but still draws.
            var j = SimRandom(i, monsters.Count);
            (monsters[i], monsters[j]) = (monsters[j], monsters[i]);
        }

        return monsters;
    }
}
