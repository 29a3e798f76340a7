/*
 * Turns the start of a game into gifts: the round goes to CardEffect, which adds the constructor's
 * gifts in order.
 */
namespace Murkvale.Rules;

/// <summary>Gives its owner a head start, once a game.</summary>
public abstract class UtilityCard(CARD_TYPE type, string displayName, string description, params CollectedObject[] gifts)
    : Card(type, CardOrigin.UTILITY, CARD_GEM_COLOR.AQUA, displayName, description), IClawMachineCard
{
    public void InitializeForGameStart(IClawMachineRound gameManager) => CardEffect(gameManager);

    /// <summary>
    /// An override replaces the gift loop unless it calls the base.
    /// </summary>
    protected virtual void CardEffect(IClawMachineRound gameManager)
    {
        foreach (var gift in gifts) gameManager.AddNewCollectedObject(gift);
    }
}
