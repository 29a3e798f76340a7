using static Murkvale.Game.GameUI;

namespace Murkvale.Game;

// What the player holds. A slot is never null: an empty one holds a bare CollectedObject.
public sealed partial class GameManager
{
    public const int CollectionSlots = 8;

    const int ObjectsToCombine = 3;

    public CollectedObject[] collectedObjects { get; } = EmptySlots(CollectionSlots);
    public CollectedObject[] selectedMonsters { get; } = EmptySlots(MVU.LoadoutSlots);
    public CollectedObject[] selectedItems { get; } = EmptySlots(MVU.LoadoutSlots);
    public CollectedObject[] selectedRunes { get; } = EmptySlots(MVU.LoadoutSlots);

    /// <summary>The loadout section that takes an object. An empty slot belongs to none.</summary>
    public static DRAGGING_SECTION? SectionFor(CollectedObject collectedObject) => collectedObject switch
    {
        CollectedMonster => DRAGGING_SECTION.MONSTERS,
        CollectedItem => DRAGGING_SECTION.ITEMS,
        CollectedRune => DRAGGING_SECTION.RUNES,
        _ => null,
    };

    public CollectedObject[] SlotsOf(DRAGGING_SECTION section) => section switch
    {
        DRAGGING_SECTION.MONSTERS => selectedMonsters,
        DRAGGING_SECTION.ITEMS => selectedItems,
        DRAGGING_SECTION.RUNES => selectedRunes,
        _ => collectedObjects,
    };

    public bool HasAvailableCollectionSlots() => collectedObjects.Any(slot => slot.isEmptySlot());

    /// <summary>Puts an object into the first empty slot of the collection, if there is one.</summary>
    public void AddNewCollectedObject(CollectedObject collectedObject)
    {
        var free = Array.FindIndex(collectedObjects, slot => slot.isEmptySlot());
        if (free < 0)
            return;
        collectedObjects[free] = collectedObject;
        GameUI.instance.UpdateMySections();
        CheckLevelUps(collectedObject);
    }

    public void SellPickedUpObject(CollectedObject collectedObject)
    {
        PlayCollectedObjectSellSound();
        UpdateTokens(collectedObject.SellValue);
    }

    public void SellExistingObject(ref CollectedObject slot)
    {
        var sold = slot;
        slot = new CollectedObject();
        SellPickedUpObject(sold);
        GameUI.instance.UpdateMySections();
    }

    static CollectedObject[] EmptySlots(int count) => [.. Draw(count, () => new CollectedObject())];

    /// <summary>Three alike become one of the next level, which may make three again. The top level stays as it is.</summary>
    void CheckLevelUps(CollectedObject obj)
    {
        while (obj.Level < MVU.MaxLevel && SectionFor(obj) is { } section)
        {
            var alike = SlotsOf(section).Concat(collectedObjects)
                .Where(other => other.GetName() == obj.GetName() && other.Level == obj.Level).ToList();
            if (alike.Count != ObjectsToCombine)
                return;
            obj = CombineObjects(alike);
        }
    }

    /// <summary>The first takes in the others, so a monster in the team grows where it stands.</summary>
    static CollectedObject CombineObjects(List<CollectedObject> alike)
    {
        var (combined, absorbed) = (alike[0], alike[1..]);
        combined.SellValue = ObjectsToCombine * combined.Level;
        combined.Level++;
        absorbed.ForEach(other => other.SetAsEmpty = true);
        PlayCollectedObjectCombineSound();
        GameUI.instance.ShowCombination(combined, absorbed);
        GameUI.instance.UpdateMySections();
        return combined;
    }

    /// <summary>A player who forgot to field a monster still sends one to battle.</summary>
    void AddAnyMonsterToSelectedMonsterSlot()
    {
        var first = Array.FindIndex(collectedObjects, slot => slot is CollectedMonster);
        if (first < 0 || !selectedMonsters[0].isEmptySlot())
            return;
        (selectedMonsters[0], collectedObjects[first]) = (collectedObjects[first], new CollectedObject());
        GameUI.instance.UpdateMySections();
    }
}
