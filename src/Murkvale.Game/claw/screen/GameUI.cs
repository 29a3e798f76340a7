/*
 * Shows the tokens, the slots and the reroll button, and turns presses and drops into changes of
 * what GameManager holds. OnAdded links the controls, to the tutorial's handlers if one is
 * running, and Initialize opens the first monster slot. After a change of tokens
 * UpdateClawMachineUI brings prices and buttons up to date; after a change of slots
 * UpdateMySections redraws the containers, along with any drag or pickup panel that depends on
 * them.
 */
namespace Murkvale.Game;

/// <summary>
/// The screen of the claw-machine stage. It shows what <see cref="GameManager"/> holds, and lets the player rearrange it.
/// </summary>
public sealed partial class GameUI : Manager<GameUI>
{
    public const int rerollCost = 2;

    const int runeIncreaseCostAmount = 5;
    const int itemIncreaseCostAmount = 4;
    const int monsterIncreaseCostAmount = 5;

    /// <summary>
    /// Null until the first update, which therefore reports no change to ShowTokens.
    /// </summary>
    int? shownTokens;

    public GameUI() => BuildLayout();

    public enum DRAGGING_SECTION { RUNES, ITEMS, MONSTERS, COLLECTION }

    public CollectionContainer[] collectedObjectsContainers => SectionOf(DRAGGING_SECTION.COLLECTION).Containers;
    public CollectionContainer[] selectedMonstersContainers => SectionOf(DRAGGING_SECTION.MONSTERS).Containers;
    public CollectionContainer[] selectedItemsContainers => SectionOf(DRAGGING_SECTION.ITEMS).Containers;
    public CollectionContainer[] selectedRunesContainers => SectionOf(DRAGGING_SECTION.RUNES).Containers;

    static int Tokens => PUNManager.instance.GetMyTokens();

    /// <summary>
    /// The price rises with each open slot: 5 for the first rune slot, and 5 * (2 + 1) = 15 when
    /// two are open.
    /// </summary>
    public static int GetRuneUnlockCost(int unlockedCount) => runeIncreaseCostAmount * (unlockedCount + 1);

    public static int GetItemUnlockCost(int unlockedCount) => itemIncreaseCostAmount * (unlockedCount + 1);

    public static int GetMonsterUnlockCost(int unlockedCount) => monsterIncreaseCostAmount * (unlockedCount + 1);

    public SlotSection SectionOf(DRAGGING_SECTION section) => sections[section];

    public void Initialize()
    {
        // The one slot that is opened without payment, before the unlock buttons are refreshed.
        selectedMonstersContainers[0].HideLock();
        UpdateClawMachineUI();
    }

    public void UpdateClawMachineUI()
    {
        foreach (var section in sections.Values)
            section.UpdateUnlockButton(Tokens);
        UpdateRerollButton();
        UpdateTokens();
    }

    public void UpdateRerollButton() =>
        rerollButton.Interactable = Tokens >= rerollCost && !Claw.instance.GetHasPaid();

    public void UpdateTokens()
    {
        // Falling from 7 tokens to 5 gives a change of -2. The old number is replaced only
        // afterwards, as the difference needs it.
        if (Tokens != shownTokens)
            ShowTokens(Tokens, change: Tokens - shownTokens);
        shownTokens = Tokens;
        Claw.instance.CheckClawSpritesEnabled();
    }

    public void UpdateMySections()
    {
        foreach (var (kind, section) in sections)
        {
            var slots = GameManager.instance.SlotsOf(kind);
            foreach (var (index, container) in section.Containers.Index())
            {
                // Works on GameManager's own slot through the reference, so a redraw is also what
                // clears objects marked as empty.
                CheckSetEmpty(ref slots[index]);
                container.UpdateIcon(slots[index]);
            }
        }

        // Comes after the loop because it finds the arriving object by what the containers now
        // show.
        ShowArrival();

        // A second finger can keep something that combines with what the first is holding.
        if (isDragging && dragIndex != NoDrag && Dragged != pickedUp)
            CancelDrag();
        else if (isDragging && dragIndex != NoDrag)
            ShowDragPanels(Dragged);
        // A changed slot can decide whether the panel offers to keep its object or reports that
        // there is no space.
        if (PostPickupOptions.instance.IsShowing())
            PostPickupOptions.instance.UpdateUI();
    }

    public void UnlockRuneSlot(int index) => UnlockSlot(DRAGGING_SECTION.RUNES, index);

    public void UnlockItemSlot(int index) => UnlockSlot(DRAGGING_SECTION.ITEMS, index);

    public void UnlockMonsterSlot(int index) => UnlockSlot(DRAGGING_SECTION.MONSTERS, index);

    protected override void OnAdded()
    {
        // The handler stays bound to the present GameManager, so that instance and TGameManager's
        // must exist before the screen is added.
        rerollButton.OnClick = GameManager.instance.ClickedReroll;
        sellContainer.OnDrop = EndDragSellSection;
        if (TGameManager.instance.isTutorial)
            LinkTutorialControls();
        else
            LinkControls();
    }

    static void CheckSetEmpty(ref CollectedObject slot)
    {
        // A new object takes the place rather than null, since UpdateIcon calls methods on
        // whatever the slot holds.
        if (slot.SetAsEmpty)
            slot = new CollectedObject();
    }

    void LinkControls()
    {
        // The collection passes no unlock action, so a click on a lock there does nothing.
        Link(collectedObjectsContainers, StartDragCollectedObjectsSection, EndDragCollectedObjectsSection);
        Link(selectedMonstersContainers, StartDragSelectedMonstersSection, EndDragSelectedMonstersSection, UnlockMonsterSlot);
        Link(selectedItemsContainers, StartDragSelectedItemsSection, EndDragSelectedItemsSection, UnlockItemSlot);
        Link(selectedRunesContainers, StartDragSelectedRunesSection, EndDragSelectedRunesSection, UnlockRuneSlot);
    }

    /// <summary>
    /// The index is captured afresh for each container, so its handlers keep reporting their own
    /// slot. Without startDrag a press is ignored, which is how the tutorial keeps loadout slots
    /// from being dragged.
    /// </summary>
    static void Link(CollectionContainer[] containers, Action<int>? startDrag, Action<int> endDrag, Action<int>? unlock = null)
    {
        foreach (var (index, container) in containers.Index())
        {
            container.Button.OnPress = () => startDrag?.Invoke(index);
            container.Button.OnDrop = () => endDrag(index);
            container.UnlockButton.OnClick = () => unlock?.Invoke(index);
        }
    }

    void UnlockSlot(DRAGGING_SECTION kind, int index)
    {
        var section = SectionOf(kind);
        // Checked again at the click, so an unaffordable or wrong slot changes nothing.
        if (!section.CanUnlock(index, Tokens))
            return;
        // The cost is read before the lock goes, because the price depends on how many slots are
        // open.
        var (cost, container) = (section.UnlockCost, section.Containers[index]);
        PlayCollectedObjectUnlockSound();
        container.HideLock();
        container.Pop(from: 1.25f);
        effects.Add(Bursts.Unlocking(ToLocal(container.ScreenPosition)));
        GameManager.instance.UpdateTokens(-cost);
    }
}
