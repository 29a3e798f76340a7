using static Murkvale.Game.TGameManager;

namespace Murkvale.Game;

// In the tutorial the screen takes only the action that the current step asks for, and reports it.
public sealed partial class GameUI
{
    /// <summary>
    /// For each of the first slots of the collection, the step that shows its drag and the step that awaits the drop.
    /// </summary>
    static readonly (STEPS Shown, STEPS Awaited)[] TutorialDrags =
    [
        (STEPS.SHOWSELECTMONSTER, STEPS.SELECTMONSTER),
        (STEPS.SHOWSELECTITEM, STEPS.SELECTITEM),
        (STEPS.SHOWSELECTRUNE, STEPS.SELECTRUNE),
        (STEPS.SHOWSELECTSECONDMONSTER, STEPS.SELECTSECONDMONSTER),
    ];

    static TGameManager Tutorial => TGameManager.instance;

    public void TUnlockRuneSlot(int index) =>
        TUnlock(DRAGGING_SECTION.RUNES, index, STEPS.SHOWUNLOCKRUNE, Tutorial.UnlockRuneSuccess);

    public void TUnlockItemSlot(int index) =>
        TUnlock(DRAGGING_SECTION.ITEMS, index, STEPS.SHOWUNLOCKITEM, Tutorial.UnlockItemSuccess);

    public void TUnlockMonsterSlot(int index) =>
        TUnlock(DRAGGING_SECTION.MONSTERS, index, STEPS.SHOWUNLOCKSECONDMONSTER, Tutorial.UnlockMonsterSuccess);

    public void TStartDragCollectedObjectsSection(int i)
    {
        if (isDragging || GameManager.instance.collectedObjects[i].isEmptySlot())
            return;
        if (Tutorial.currentStep == TutorialDrags[i].Shown)
            Tutorial.GetAndPerformNextStep();
        if (Tutorial.currentStep == TutorialDrags[i].Awaited)
            StartDragCollectedObjectsSection(i);
    }

    /// <summary>The collection keeps its order, on which the later steps rely.</summary>
    public void TEndDragCollectedObjectsSection(int i)
    {
        if (IsDropping)
            dragIndex = NoDrag;
    }

    public void TEndDragSelectedMonstersSection(int i) => TDrop(DRAGGING_SECTION.MONSTERS, i, Tutorial.SelectMonsterSuccess);

    public void TEndDragSelectedItemsSection(int i) => TDrop(DRAGGING_SECTION.ITEMS, i, Tutorial.SelectItemSuccess);

    public void TEndDragSelectedRunesSection(int i) => TDrop(DRAGGING_SECTION.RUNES, i, Tutorial.SelectRuneSuccess);

    void LinkTutorialControls()
    {
        var dragged = collectedObjectsContainers[..TutorialDrags.Length];
        Link(dragged, TStartDragCollectedObjectsSection, TEndDragCollectedObjectsSection);
        Link(selectedMonstersContainers[..2], null, TEndDragSelectedMonstersSection, TUnlockMonsterSlot);
        Link(selectedItemsContainers[..1], null, TEndDragSelectedItemsSection, TUnlockItemSlot);
        Link(selectedRunesContainers[..1], null, TEndDragSelectedRunesSection, TUnlockRuneSlot);
    }

    void TUnlock(DRAGGING_SECTION section, int index, STEPS step, Action report)
    {
        if (Tutorial.currentStep != step || !SectionOf(section).CanUnlock(index, Tokens))
            return;
        report();
        UnlockSlot(section, index);
    }

    /// <summary>
    /// Only the step's own object can be in the hand, so an empty slot of its kind is the drop that was asked for.
    /// </summary>
    void TDrop(DRAGGING_SECTION section, int index, Action report)
    {
        if (!IsDropping || !Accepts(section, index) || !GameManager.instance.SlotsOf(section)[index].isEmptySlot())
            return;
        Drop(section, index);
        report();
    }
}
