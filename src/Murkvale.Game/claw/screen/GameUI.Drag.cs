/*
 * Moves objects between slots by dragging, and sells those dropped on the sell area. StartDrag
 * notes the slot and the finger and lifts the icon, which OnFrame then keeps under that finger. A
 * drop changes the slots through Dragged and clears dragIndex, but leaves dragSource set. The next
 * frame that finds the finger gone calls CancelDrag, which returns the icon and ends the drag.
 */
namespace Murkvale.Game;

// Drag and drop. Nothing changes hands until the drop, so a drag can be broken off at any moment without loss.
public sealed partial class GameUI
{
    const int NoDrag = -1;

    DRAGGING_SECTION draggingSection;
    /// <summary>
    /// NoDrag while dragSource is still set means that the drop has been handled and only the icon
    /// has yet to return.
    /// </summary>
    int dragIndex = NoDrag;
    int dragFinger;
    Vector2 dragOffset;
    CollectionContainer? dragSource;
    /// <summary>
    /// The object as it was when lifted; UpdateMySections compares the slot with it to notice a
    /// change under the finger.
    /// </summary>
    CollectedObject? pickedUp;

    public bool isDragging => dragSource is not null;

    /// <summary>The pointer event being handled lets go of the dragged object; another finger's release does not.</summary>
    bool IsDropping => dragIndex != NoDrag && Stage.Input.PointerFinger == dragFinger;

    /// <summary>
    /// A reference into the slots, so assigning to it changes what GameManager holds. Valid only
    /// while dragIndex is not NoDrag, since -1 is no index.
    /// </summary>
    ref CollectedObject Dragged => ref GameManager.instance.SlotsOf(draggingSection)[dragIndex];

    public void StartDragCollectedObjectsSection(int i) => StartDrag(DRAGGING_SECTION.COLLECTION, i);

    public void StartDragSelectedMonstersSection(int i) => StartDrag(DRAGGING_SECTION.MONSTERS, i);

    public void StartDragSelectedItemsSection(int i) => StartDrag(DRAGGING_SECTION.ITEMS, i);

    public void StartDragSelectedRunesSection(int i) => StartDrag(DRAGGING_SECTION.RUNES, i);

    public void EndDragCollectedObjectsSection(int i) => Drop(DRAGGING_SECTION.COLLECTION, i);

    public void EndDragSelectedMonstersSection(int i) => Drop(DRAGGING_SECTION.MONSTERS, i);

    public void EndDragSelectedItemsSection(int i) => Drop(DRAGGING_SECTION.ITEMS, i);

    public void EndDragSelectedRunesSection(int i) => Drop(DRAGGING_SECTION.RUNES, i);

    public void EndDragSellSection()
    {
        if (!IsDropping)
            return;
        // The reference is taken first because Dragged cannot be read once dragIndex is cleared.
        // Clearing it before the sale keeps a redraw from treating the emptied slot as a broken
        // drag.
        ref var slot = ref Dragged;
        dragIndex = NoDrag;
        ShowSale(slot, Stage.Input.PointerPosition);
        GameManager.instance.SellExistingObject(ref slot);
    }

    /// <summary>Puts the dragged icon back into its slot and takes the drag's panels away.</summary>
    public void CancelDrag()
    {
        if (dragSource is not { } source)
            return;
        // An icon whose slot still shows the same object glides home. After an exchange or a sale
        // the slot shows something else, so the icon snaps into place.
        ReturnIcon(source, glides: source.Shown == pickedUp);
        (dragSource, pickedUp, dragIndex) = (null, null, NoDrag);
        HideDragPanels();
    }

    protected override void OnFrame(float seconds)
    {
        if (dragSource is null)
            return;
        var touches = InputHelper.GetTouches();
        // Gives -1 once the finger has lifted or is no longer listed, and either ends the drag.
        var index = touches.FindIndex(touch => touch.Finger == dragFinger && touch.Phase != TouchPhase.Ended);
        if (index >= 0)
        {
            dragSource.DraggableContainer.Position = ToLocal(touches[index].Position) + dragOffset;
            return;
        }

        PlayCollectedObjectPlaceSound();
        CancelDrag();
    }

    /// <summary>
    /// An empty slot fits anywhere and the collection takes anything. Accepts asks both ways: a
    /// monster from the loadout may enter the collection, but not in exchange for an item, which
    /// does not fit the monster's slot.
    /// </summary>
    static bool Fits(CollectedObject entry, DRAGGING_SECTION section) =>
        section == DRAGGING_SECTION.COLLECTION || entry.isEmptySlot() || GameManager.SectionFor(entry) == section;

    /// <summary>A drop exchanges two slots, one of them perhaps empty, if each may hold what it would get.</summary>
    bool Accepts(DRAGGING_SECTION section, int index) =>
        Fits(Dragged, section) && Fits(GameManager.instance.SlotsOf(section)[index], draggingSection);

    void StartDrag(DRAGGING_SECTION section, int index)
    {
        var entry = GameManager.instance.SlotsOf(section)[index];
        // Also refuses a second finger, as there is only one set of drag fields.
        if (isDragging || entry.isEmptySlot())
            return;
        PlayCollectedObjectPickUpSound();
        (draggingSection, dragIndex, dragFinger, pickedUp) = (section, index, Stage.Input.PointerFinger, entry);
        dragSource = SectionOf(section).Containers[index];
        dragOffset = dragSource.ScreenPosition - Stage.Input.PointerPosition;
        LiftIcon(dragSource);
        ShowDragPanels(entry);
    }

    void Drop(DRAGGING_SECTION section, int index)
    {
        if (!IsDropping)
            return;
        if (Accepts(section, index))
        {
            var target = GameManager.instance.SlotsOf(section);
            (target[index], Dragged) = (Dragged, target[index]);
        }

        // Cleared after a refused drop too, and before the redraw, which would otherwise take the
        // exchanged slot for one that changed during the drag.
        dragIndex = NoDrag;
        UpdateMySections();
    }
}
