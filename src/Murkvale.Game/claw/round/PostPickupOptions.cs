/*
 * Queues grabbed objects and offers the first of them for keeping or selling. Show appends to the
 * queue and UpdateUI draws it. Keep and Sell take the first entry off, hand it to GameManager and
 * redraw, until UpdateUI finds the queue empty and hides the panel. In the tutorial either button
 * is ignored unless the current step asks for it.
 */
using static Murkvale.Game.TGameManager;

namespace Murkvale.Game;

/// <summary>The panel on which everything that was grabbed waits to be kept or sold. The round goes on meanwhile.</summary>
public sealed partial class PostPickupOptions : Manager<PostPickupOptions>
{
    readonly List<CollectedObject> waiting = [];
    /// <summary>
    /// The entry that the last redraw put first, so that the large image pops only when another
    /// takes its place.
    /// </summary>
    CollectedObject? offered;

    public PostPickupOptions() => BuildLayout();

    /// <summary>The queue; the panel offers its first entry.</summary>
    public IReadOnlyList<CollectedObject> currentObjects => waiting;

    /// <summary>A new grab lines up behind whatever still waits: the player has paid for all of it.</summary>
    public void Show(IEnumerable<CollectedObject> list)
    {
        waiting.AddRange(list);
        if (!IsShowing())
            container.Pop();
        UpdateUI();
    }

    public void Hide() => container.Visible = false;

    public bool IsShowing() => container.Visible;

    public void UpdateUI()
    {
        if (waiting is not [var first, ..])
        {
            Hide();
            return;
        }

        container.Visible = true;
        // Past the end of the queue ElementAtOrDefault gives null, which clears the image.
        foreach (var (index, preview) in pickedUpImages.Index())
            preview.Path = waiting.ElementAtOrDefault(index)?.GetIconLarge()?.Path;
        // With three images and five objects waiting this reads "+2"; with three or fewer it stays
        // blank.
        moreText.Text = waiting.Count > pickedUpImages.Length ? $"+{waiting.Count - pickedUpImages.Length}" : "";
        sellText.Text = $"SELL <sprite=token>{first.SellValue}";
        keepGO.Visible = GameManager.instance.HasAvailableCollectionSlots();
        noSpaceGO.Visible = !keepGO.Visible;
        info.Show(first);
        if (first != offered)
            pickedUpImages[0].Pop(from: 0.4f);
        offered = first;
    }

    public void Keep()
    {
        if (waiting.Count == 0 || !GameManager.instance.HasAvailableCollectionSlots())
            return;
        if (TGameManager.instance is { isTutorial: true } tutorial)
        {
            if (!tutorial.AsksToKeep)
                return;
            tutorial.ClickedKeep();
        }

        GameUI.PlayCollectedObjectPlaceSound();
        // Taken off before GameManager is called, because a redraw of the sections also redraws
        // this panel while it shows.
        var kept = TakeFirst();
        // Must precede the adding, with no redraw of the sections in between: ShowArrival throws
        // if no container shows the object yet.
        GameUI.instance.ExpectArrival(kept, pickedUpImages[0].ScreenPosition);
        GameManager.instance.AddNewCollectedObject(kept);
        UpdateUI();
    }

    public void Sell()
    {
        if (waiting.Count == 0)
            return;
        if (TGameManager.instance is { isTutorial: true } tutorial)
        {
            if (tutorial.currentStep != STEPS.SELLCHEST5)
                return;
            tutorial.ClickedSell();
        }

        var sold = TakeFirst();
        GameUI.instance.ShowSale(sold, sellButton.ScreenPosition);
        GameManager.instance.SellPickedUpObject(sold);
        UpdateUI();
    }

    /// <summary>
    /// The caller must have checked that the queue is not empty.
    /// </summary>
    CollectedObject TakeFirst()
    {
        var first = waiting[0];
        waiting.RemoveAt(0);
        return first;
    }
}
