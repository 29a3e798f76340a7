namespace Murkvale.Rules;

/// <summary>
/// Everything that a battle depends on, besides its players' throws. The loadouts and tokens are noted as they stand
/// when this is made, so a battle can be rebuilt from it whatever has happened to the seats since.
/// </summary>
public sealed class BattleSimulationInput(
    int randomSeed, bool playerAIsBot, bool playerBIsBot, OnlinePlayer playerA, OnlinePlayer playerB,
    List<ItemInput> playerAItemInputs, List<ItemInput> playerBItemInputs)
{
    public int randomSeed { get; } = randomSeed;

    /// <summary>Side A's balance as both clients agreed on it for the round.</summary>
    public int playerATokens { get; init; } = playerA.Tokens;

    public int playerBTokens { get; init; } = playerB.Tokens;

    internal BattleLoadout LoadoutA { get; } = new(playerA, playerAIsBot, playerAItemInputs);

    internal BattleLoadout LoadoutB { get; } = new(playerB, playerBIsBot, playerBItemInputs);

    /// <summary>A battle in which each side brings its seat's own items.</summary>
    public BattleSimulationInput(int randomSeed, bool playerAIsBot, bool playerBIsBot, OnlinePlayer playerA, OnlinePlayer playerB)
        : this(randomSeed, playerAIsBot, playerBIsBot, playerA, playerB,
            MVU.CreateItemInputsForPlayer(playerA), MVU.CreateItemInputsForPlayer(playerB))
    {
    }
}
