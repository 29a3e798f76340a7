/*
 * Describes a battle as data that fits on one line, so that it can be stored, drawn at random and
 * played again. Parse or Draw gives a BattleCase, ToInput turns its two sides into seats for the
 * simulation, Play runs it, and DescribeResult writes the outcome in a form that can be compared
 * as text. The loadouts stay in their text form until SideCase.ToSeat converts them.
 */
using System.Text.Json;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tools;

/// <summary>A battle written down as one line of JSON.</summary>
public sealed record BattleCase(int Seed, SideCase A, SideCase B)
{
    public const int ActorA = 1;
    public const int ActorB = 2;

    /// <summary>
    /// Makes a line with a missing or null field fail when it is parsed, instead of later inside a
    /// battle.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// The JSON text null is valid and yields no object, so it is turned into the same kind of
    /// exception as malformed input.
    /// </summary>
    public static BattleCase Parse(string line) =>
        JsonSerializer.Deserialize<BattleCase>(line, Json) ?? throw new JsonException("A battle cannot be null.");

    /// <summary>
    /// Arguments are evaluated from left to right: seed, side A, side B. Changing this order
    /// changes which battle a given random state produces.
    /// </summary>
    public static BattleCase Draw(GameRandom random) =>
        new(random.Range(1, 10_000), SideCase.Draw(random), SideCase.Draw(random));

    /// <summary>The end tick, and the id, health, mana and rage of every monster that a side still lists.</summary>
    public static string DescribeResult(BattleSimulation battle) => JsonSerializer.Serialize(
        new { EndTick = battle.currentTick, A = Figures(battle.playerAMonsters), B = Figures(battle.playerBMonsters) }, Json);

    public BattleSimulationInput ToInput(bool aIsBot = true, bool bIsBot = true) =>
        new(Seed, aIsBot, bIsBot, A.ToSeat(ActorA), B.ToSeat(ActorB));

    /// <summary>Plays the battle to its end, the computer throwing for both sides.</summary>
    public BattleSimulation Play()
    {
        var battle = new BattleSimulation();
        battle.InitializeSimulated(ToInput());
        battle.Simulate();
        return battle;
    }

    /// <summary>
    /// The position in the array is the only label, so the order of id, health, mana and rage must
    /// stay fixed for results to be comparable.
    /// </summary>
    static List<int[]> Figures(List<Sim> monsters) =>
        monsters.ConvertAll<int[]>(sim => [sim.monsterId, sim.currentHealth, sim.currentMana, sim.currentRage]);
}

/// <summary>One side of a <see cref="BattleCase"/>, its objects in the loadout text form.</summary>
public sealed record SideCase(string[] Monsters, string[] Items, string[] Runes, string Card, int Tokens)
{
    static readonly Card[] BattleCards = [.. CardProcessor.All.Where(card => card.CardOrigin == CardOrigin.BATTLE)];

    public static SideCase Draw(GameRandom random)
    {
        // A side has at least one monster but may have no items or runes. The draws share one
        // random source, so their order here matters as well.
        return new(
            Some(1, () => new CollectedMonster(random.Pick(MonsterInfoProcessor.All).MonsterType, Level()).ConvertToString()),
            Some(0, () => new CollectedItem(random.Pick(ItemInfoProcessor.All).ItemType, Level()).ConvertToString()),
            Some(0, () => MVU.GetRandomCollectedRune(random).ConvertToString()),
            random.Pick(BattleCards).CardId,
            Tokens: random.Range(0, 30));

        // The upper bound of Range is exclusive, so the + 1 lets the highest level be drawn; the
        // count in Some does the same for a full loadout.
        int Level() => random.Range(1, MVU.MaxLevel + 1);

        string[] Some(int atLeast, Func<string> draw) =>
            [.. Enumerable.Range(0, random.Range(atLeast, MVU.LoadoutSlots + 1)).Select(_ => draw())];
    }

    public OnlinePlayer ToSeat(int actorNumber) => new(new ShareablePlayer { ActorNumber = actorNumber })
    {
        SelectedMonsters = CollectedMonster.StringArrayToMonsters(Monsters),
        SelectedItems = CollectedItem.StringArrayToItems(Items),
        SelectedRunes = CollectedRune.StringArrayToRunes(Runes),
        SelectedBattleCardId = Card,
        Tokens = Tokens,
    };
}
