/*
 * Lays out three troughs of slots once, then refills the same slots from a seat at each Show, so
 * one strip can serve different seats in turn.
 */
namespace Murkvale.Game;

/// <summary>A seat's monsters, items and runes in a row, three to a trough.</summary>
sealed class LoadoutStrip : Node
{
    const int Slots = MVU.LoadoutSlots;
    const float Gap = 6;

    readonly ResultsContainerImage[] monsterImages, itemImages, runeImages;

    public LoadoutStrip(float slotSize) =>
        (monsterImages, itemImages, runeImages) = (Trough(-1, slotSize), Trough(0, slotSize), Trough(1, slotSize));

    public void Show(OnlinePlayer seat)
    {
        UpdateMonsterImages(seat.SelectedMonsters);
        UpdateItemImages(seat.SelectedItems);
        UpdateRuneImages(seat.SelectedRunes);
    }

    void UpdateMonsterImages(List<CollectedMonster> fMonsters) => Fill(monsterImages, fMonsters);

    void UpdateItemImages(List<CollectedItem> fItems) => Fill(itemImages, fItems);

    void UpdateRuneImages(List<CollectedRune> fRunes) => Fill(runeImages, fRunes);

    static void Fill(ResultsContainerImage[] images, IReadOnlyList<CollectedObject> objects)
    {
        foreach (var (index, image) in images.Index())
        {
            // Cleared first, because a short list or an empty place yields null here and would
            // otherwise leave the previous seat's picture standing.
            image.Clear();
            if (objects.ElementAtOrDefault(index) is { } shown)
                image.AssignImages(shown.GetIconSmall(), shown.Level);
        }
    }

    ResultsContainerImage[] Trough(int place, float slotSize)
    {
        // With three slots of 46, a trough is 138 wide and the troughs are centred at -144, 0 and
        // 144.
        var trough = Add(new Box(Slots * slotSize, slotSize, Palette.Slot, 9) { X = place * (Slots * slotSize + Gap) });
        // Starting at -1 centres three slots on the trough; another slot count would need another
        // start.
        return [.. Enumerable.Range(-1, Slots).Select(index =>
            trough.Add(new ResultsContainerImage(slotSize - 5) { X = index * slotSize }))];
    }
}
