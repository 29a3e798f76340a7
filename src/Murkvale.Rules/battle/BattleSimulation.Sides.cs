/*
 * Answers who and what belongs to which side, by reading the two BattleSide objects that
 * Initialize creates, so it needs an initialized battle. Lookups by owner id go through FindSide,
 * and ListMonsters then gathers that side's or its opponent's monsters. The per-player properties
 * hand out a side's own monster list, while the Get methods for monsters build a new one.
 */
namespace Murkvale.Rules;

public sealed partial class BattleSimulation
{
    public int playerAId => sideA.OwnerId;
    public int playerBId => sideB.OwnerId;
    public bool isPlayerABot => sideA.Loadout.IsBot;
    public bool isPlayerBBot => sideB.Loadout.IsBot;
    public List<Sim> playerAMonsters => sideA.Monsters;
    public List<Sim> playerBMonsters => sideB.Monsters;
    public IReadOnlyList<CollectedRune> playerARunes => sideA.Loadout.Runes;
    public IReadOnlyList<CollectedRune> playerBRunes => sideB.Loadout.Runes;
    public IReadOnlyList<ItemInput> playerAItemInputs => sideA.Items.Inputs;
    public IReadOnlyList<ItemInput> playerBItemInputs => sideB.Items.Inputs;
    public Card playerABattleCard => sideA.BattleCard;
    public Card playerBBattleCard => sideB.BattleCard;
    public int playerARevives => sideA.Revives;
    public int playerBRevives => sideB.Revives;

    /// <summary>
    /// The dead are only those still in deadMonsters, which UpdateDeadMonsters empties as a tick
    /// begins, not everyone lost so far.
    /// </summary>
    public List<Sim> GetAllMonsters(bool includeDead) =>
        includeDead ? [.. sideA.Monsters, .. sideB.Monsters, .. deadMonsters] : [.. sideA.Monsters, .. sideB.Monsters];

    /// <summary>
    /// Null means that neither side has this owner id; a side with nobody to list gives an empty
    /// list.
    /// </summary>
    public List<Sim>? GetMonstersOwnedById(int ownerId, bool includeDead)
    {
        if (FindSide(ownerId) is { } side) return ListMonsters(side, includeDead);
        log?.Warning("GetMonstersOwnedById error");
        return null;
    }

    public List<Sim>? GetEnemiesForId(int ownerId, bool includeDead)
    {
        if (FindSide(ownerId) is { } side) return ListMonsters(GetOpponent(side), includeDead);
        log?.Warning("GetEnemiesForId error");
        return null;
    }

    internal BattleSide GetSide(PLAYER_SIDE side) => side == PLAYER_SIDE.PLAYER_A ? sideA : sideB;

    internal BattleSide GetOpponent(BattleSide side) => side == sideA ? sideB : sideA;

    internal BattleSide? FindSide(int ownerId) => ownerId == playerAId ? sideA : ownerId == playerBId ? sideB : null;

    List<Sim> ListMonsters(BattleSide side, bool includeDead) =>
        [.. side.Monsters, .. deadMonsters.Where(monster => includeDead && monster.monsterSide == side.Side)];
}
