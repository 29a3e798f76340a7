namespace Murkvale.Rules;

/// <remarks>Every two seconds a computer-played side throws the first of its items for which it sees a good target.</remarks>
public sealed partial class BattleSimulation
{
    const int FirstBotCheck = 10;
    const int BotCheckInterval = 20;
    const int BotThrowLeadTicks = 10;

    /// <summary>Reused, since most checks end without a throw.</summary>
    readonly List<Sim> botCandidates = new(MVU.LoadoutSlots);

    void CheckBotItems()
    {
        CheckBotItems(sideA);
        CheckBotItems(sideB);
    }

    void CheckBotItems(BattleSide side)
    {
        if (!side.Loadout.IsBot) return;
        foreach (var item in side.Items.Inputs)
        {
            if (!item.used && TryCreateBotItem(side, item)) return;
        }
    }

    bool TryCreateBotItem(BattleSide side, ItemInput item)
    {
        var candidates = GetMonsterListForItemInput(side, item);
        if (item.item.ItemType != ITEM_TYPE.POISON) RandomizeMonsterList(candidates);
        if (ChooseBotTarget(item.item.ItemType, candidates) is not { } target) return false;
        Launch(item, currentTick + BotThrowLeadTicks, target.monsterId);
        return true;
    }

    static Sim? ChooseBotTarget(ITEM_TYPE item, List<Sim> candidates) => item switch
    {
        ITEM_TYPE.BELL => candidates.Find(ally => ally.statChanges.Exists(change => change.IsNegative)),
        ITEM_TYPE.BOMB => candidates.Find(enemy => HealthRatio(enemy) <= 0.45f),
        ITEM_TYPE.HAMMER => candidates.Find(enemy => ManaRatio(enemy) >= 0.6f && HealthRatio(enemy) >= 0.25f),
        ITEM_TYPE.POISON => candidates.MinBy(enemy => enemy.currentHealth),
        ITEM_TYPE.HEALTH_POTION or ITEM_TYPE.SHIELD => candidates.Find(ally => HealthRatio(ally) <= 0.7f),
        ITEM_TYPE.MANA_POTION => candidates.Find(ally => ManaRatio(ally) <= 0.3f && !ally.Silence),
        ITEM_TYPE.SWORD or ITEM_TYPE.JESTER_CAP => candidates.MinBy(monster => monster.Level),
        ITEM_TYPE.TOME => candidates.Find(enemy => ManaRatio(enemy) >= 0.5f && HealthRatio(enemy) >= 0.3f),
        ITEM_TYPE.LAMP => candidates.Find(enemy => ManaRatio(enemy) >= 0.5f && HealthRatio(enemy) >= 0.5f),
        _ => null,
    };

    static float HealthRatio(Sim monster) => monster.currentHealth / (float)monster.HealthPool;

    /// <summary>Without a mana pool this is infinite if the monster holds mana anyway, else it meets no condition.</summary>
    static float ManaRatio(Sim monster) => monster.currentMana / (float)monster.ManaPool;

    List<Sim> GetMonsterListForItemInput(BattleSide owner, ItemInput item)
    {
        var side = item.item.ItemTargetType == ITEM_TARGET_TYPE.ALLY ? owner : GetOpponent(owner);
        botCandidates.Clear();
        botCandidates.AddRange(side.Monsters);
        botCandidates.RemoveAll(monster => monster.isRemoved);
        return botCandidates;
    }

    void RandomizeMonsterList(List<Sim> monsters)
    {
        for (var i = 0; i < monsters.Count; i++)
        {
            var j = SimRandom(i, monsters.Count);
            (monsters[i], monsters[j]) = (monsters[j], monsters[i]);
        }
    }
}
