/*
 * Runs bot battles to the end at once and counts wins in two dictionaries. Each run makes two
 * players, gives them full teams of random monsters at the highest level, simulates the battle in
 * Fight and credits the winner. Test1 feeds only the monster tally and Test2 only the card tally,
 * so read the first with DebugLogWins1 and the second with DebugLogWins2.
 */
namespace Murkvale.Rules;

/// <summary>
/// A tool for balancing: plays battles between random computer-played teams and tallies which monsters and which cards
/// end up on the winning side. The tallies add up over all runs.
/// </summary>
public sealed class TestBattleManager(GameRandom random, IRulesLog log)
{
    public const string TieMessage = "tie";

    const int SeedCount = 100;

    /// <summary>
    /// These are also the keys of monsterWins, so a winning monster of a type not listed here would
    /// make ApplyWins throw.
    /// </summary>
    static readonly MONSTER_TYPE[] MonstersInReport =
    [
        MONSTER_TYPE.BAT, MONSTER_TYPE.CHEST, MONSTER_TYPE.DRAGON, MONSTER_TYPE.FLAME, MONSTER_TYPE.GOLEM, MONSTER_TYPE.KNIGHT,
        MONSTER_TYPE.MUSHROOM, MONSTER_TYPE.OWLBEAR, MONSTER_TYPE.RABBIT, MONSTER_TYPE.SCARECROW, MONSTER_TYPE.SLIME,
        MONSTER_TYPE.SKELETON, MONSTER_TYPE.TOAD,
    ];

    /// <summary>
    /// Taken from the catalogue, so a new battle card joins both the draw and the report by itself.
    /// </summary>
    static readonly string[] BattleCardIds =
        [.. CardProcessor.All.Where(card => card.CardOrigin == CardOrigin.BATTLE).Select(card => card.CardId)];

    /// <summary>
    /// Filled with zeros up front, so the increments and the report find a key even for a type that
    /// has never won.
    /// </summary>
    readonly Dictionary<MONSTER_TYPE, int> monsterWins = MonstersInReport.ToDictionary(type => type, _ => 0);
    readonly Dictionary<string, int> cardWins = BattleCardIds.ToDictionary(id => id, _ => 0);
    /// <summary>
    /// Counts up for each player made, so the two sides of a battle never share an actor number.
    /// </summary>
    int playerId;

    /// <summary>
    /// Repeats the card test only; the monster tally stays as it was.
    /// </summary>
    public void RunTests(int xTimes)
    {
        for (var i = 0; i < xTimes; i++) Test2();
    }

    /// <summary>One battle in which both sides hold the same card, so that only the monsters differ.</summary>
    public void Test1() => Fight(CreatePlayer(), CreatePlayer())?.SelectedMonsters.ForEach(ApplyWins);

    /// <summary>One battle between random cards.</summary>
    public void Test2()
    {
        var (playerA, playerB) = (CreatePlayer(), CreatePlayer());
        playerA.SelectedBattleCardId = GetRandomBattleCardId();
        playerB.SelectedBattleCardId = GetRandomBattleCardId();
        // After a tie there is no winner and nothing is counted.
        if (Fight(playerA, playerB) is { } winner) ApplyWins(winner.SelectedBattleCardId);
    }

    public void DebugLogWins1()
    {
        foreach (var type in MonstersInReport) log.Info($"{type.ToString().ToLowerInvariant()} wins: {monsterWins[type]}");
    }

    public void DebugLogWins2()
    {
        foreach (var id in BattleCardIds) log.Info($"{CardLabel(id)}: {cardWins[id]}");
    }

    /// <summary>"C_HONEST_BOOST" is reported as "honestBoost".</summary>
    static string CardLabel(string cardId) => string.Concat(cardId.Split('_')[1..].Select((word, place) =>
        place == 0 ? word.ToLowerInvariant() : word[0] + word[1..].ToLowerInvariant()));

    /// <summary>
    /// Gives back the side that still has monsters after the simulation, looking at side A first,
    /// or null when neither has.
    /// </summary>
    OnlinePlayer? Fight(OnlinePlayer playerA, OnlinePlayer playerB)
    {
        Create3RandomMonsters(playerA);
        Create3RandomMonsters(playerB);
        var battle = new BattleSimulation();
        // The input notes the loadouts when it is made, so the monsters must be in place before
        // this line.
        battle.InitializeSimulated(new(random.Range(0, SeedCount), playerAIsBot: true, playerBIsBot: true, playerA, playerB));
        battle.Simulate();

        if (battle.playerAMonsters.Count > 0) return playerA;
        if (battle.playerBMonsters.Count > 0) return playerB;
        log.Info(TieMessage);
        return null;
    }

    /// <summary>
    /// The battle card set here is the one that both sides keep in Test1; Test2 replaces it before
    /// the fight.
    /// </summary>
    OnlinePlayer CreatePlayer() => new(new ShareablePlayer
    {
        SafeId = ShareablePlayer.OfflineSafeId,
        ActorNumber = ++playerId,
        SelectedBattleCardId = "C_HONEST_BOOST",
        SelectedUtilityCardId = "C_HONEST_START",
    });

    void Create3RandomMonsters(OnlinePlayer forPlayer)
    {
        while (forPlayer.SelectedMonsters.Count < MVU.LoadoutSlots) MVU.AddNewMonster(forPlayer, random);
        // Equal levels keep the level from deciding the battle, so the tallies compare types and
        // cards.
        foreach (var monster in forPlayer.SelectedMonsters) monster.Level = MVU.MaxLevel;
    }

    string GetRandomBattleCardId() => random.Pick(BattleCardIds);

    void ApplyWins(CollectedMonster forMonster) => monsterWins[forMonster.MonsterType]++;

    void ApplyWins(string cardId) => cardWins[cardId]++;
}
