/*
 * The item is drawn when the cast starts, so the view can show it, and given when the cast
 * executes.
 */
namespace Murkvale.Rules;

/// <summary>Hands its side a random item of its own level.</summary>
public sealed class ChestSim(SimInput input) : Sim(input, new(abilityExecuteTicks: 6, abilityEndTicks: 11))
{
    ITEM_TYPE randomChestItemType;

    protected override void MonsterAbilityStart()
    {
        // NONE is the upper bound and never drawn, so real items must come before it in the enum.
        randomChestItemType = (ITEM_TYPE)SimRandom(0, (int)ITEM_TYPE.NONE);
        simVis?.ChestAbility(randomChestItemType);
        base.MonsterAbilityStart();
    }

    protected override void MonsterAbilityExecute()
    {
        base.MonsterAbilityExecute();
        ResetCurrentMana();
        side.Items.ReceiveGift(new ItemInput(side.OwnerId, new CollectedItem(randomChestItemType, Level)), currentTick);
        battleSimulation.UpdateItemsUI();
    }
}
