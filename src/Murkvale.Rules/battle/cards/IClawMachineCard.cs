namespace Murkvale.Rules;

/// <summary>A card that changes how its owner's game starts.</summary>
public interface IClawMachineCard
{
    void InitializeForGameStart(IClawMachineRound gameManager);
}

/// <summary>The local player's claw-machine round, as far as a card may change it.</summary>
public interface IClawMachineRound
{
    void AddNewCollectedObject(CollectedObject collectedObject);

    void UpdateTokens(int amount);
}
