using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>
/// The design that the monsters, items and runes screens share: the pool that the claw machine offers, the remaining kinds
/// below it, a kind's details with its unlock button, and the view for swapping a kind into the pool.
/// </summary>
public abstract partial class PoolScreen : CollectScreen
{
    string replacementId = "";

    /// <summary>The kind that the detail view shows, or showed last.</summary>
    protected string SelectedId { get; private set; } = "";

    /// <summary>The profile's own array, which is changed in place.</summary>
    protected abstract InfoPointer[] Pointers { get; }

    protected virtual bool ClicksOnSwap => true;

    protected abstract Kind Describe(string id);

    protected abstract void FillShowcase(Kind kind);

    /// <summary>Passes the kind's backend operation on to <see cref="Unlock"/>.</summary>
    protected abstract void ClickedUnlock(string id);

    /// <summary>Passes the kind's backend operation on to <see cref="Swap"/>.</summary>
    protected abstract void Replace(string oldId, string newId);

    protected virtual void ShowOff() { }

    protected override void InitializeScreen()
    {
        CloseTrays();
        foreach (var (tile, pointer) in poolTiles.Concat(lowerTiles).Zip(Pointers.OrderByDescending(each => each.IsSelected)))
            Draw(tile, pointer.GetId());
        if (detailPage.Visible)
            FillDetail();
        if (replacementPage.Visible)
            FillReplacement();
    }

    protected void Unlock<TResult>(string id, Func<TResult, int> newGold, Action<string, BackendCallback<TResult>> send)
        where TResult : TokenResult
    {
        var (kind, pointer) = (Describe(id), Pointers.WithId(id));
        new Errand<TResult>(this, send)
        {
            Buttons = [unlockButton],
            Store = (player, result) => (player.Gold, pointer.IsUnlocked) = (newGold(result), true),
            Celebrate = _ => CelebrateUnlock(id),
            Undo = _ => Log.LogInformation("failed to unlock {Kind}", noun),
            Failed = () => unlockButton.Shake(),
            FailureText = _ => null,
            Redraw = InitializeScreen,
        }.Buy(Price.Gold(kind.Cost), $"Spend {kind.Cost} Gold to unlock {kind.Name}?");
    }

    protected void Swap<TResult>(string oldId, string newId, Action<string, BackendCallback<TResult>> send)
        where TResult : TokenResult
    {
        var pointers = Pointers;
        var before = pointers.Select(pointer => (pointer, pointer.IsSelected)).ToArray();
        Saver.Save(() => pointers.ReplaceSelected(newId, oldId), TakeBack, $"Error saving Selected {Title}", send);

        // Only order and selection go back: an unlock or a skin that was saved meanwhile stays.
        void TakeBack()
        {
            foreach (var (index, (pointer, wasSelected)) in before.Index())
                (pointers[index], pointer.IsSelected) = (pointer, wasSelected);
        }
    }

    void ClickedDetail(string id)
    {
        MenuUI.PlayClickAudio();
        SelectedId = id;
        ShowPage(detailPage);
        InitializeScreen();
    }

    void ClickedUnselected(int index)
    {
        var id = lowerTiles[index].Id;
        if (!Pointers.WithId(id).IsUnlocked)
        {
            ClickedDetail(id);
            return;
        }
        MenuUI.PlayClickAudio();
        CloseTrays();
        trays[index].Show();
    }

    void ClickedUnselectedUseButton(string id)
    {
        MenuUI.PlayClickAudio();
        replacementId = id;
        ShowPage(replacementPage);
        InitializeScreen();
    }

    void ClickedReplacement(string oldId)
    {
        if (ClicksOnSwap)
            MenuUI.PlayClickAudio();
        ShowPage(null);
        Replace(oldId, replacementId);
        if (poolTiles.FirstOrDefault(tile => tile.Id == replacementId) is { } arrived)
            Cheer(arrived);
    }

    void ClickedClosePage()
    {
        MenuUI.PlayClickAudio();
        ShowPage(null);
        SaveChoices();
        InitializeScreen();
    }

    void CelebrateUnlock(string id)
    {
        MenuUI.PlayUnlockAudio();
        if (!detailPage.Visible || SelectedId != id)
            return;
        Add(Sunburst.Sparks(ToLocal(Showcase.ScreenPosition), reach: 230, count: 40));
        statusText.Pop(from: 0, seconds: 0.45f);
        ShowOff();
    }

    void FillDetail()
    {
        var (kind, pointer) = (Describe(SelectedId), Pointers.WithId(SelectedId));
        detailPage.Title = kind.Name.ToUpperInvariant();
        (headingText.Text, descriptionText.Text) = (kind.Heading, kind.Description);
        unlockButton.Visible = !pointer.IsUnlocked;
        unlockButton.Text = $"UNLOCK  {Price.Gold(kind.Cost).Tag}";
        statusText.Text = pointer.IsSelected ? PoolTitle : pointer.IsUnlocked ? "UNLOCKED" : "";
        FillShowcase(kind);
    }

    void FillReplacement()
    {
        // A swap that was taken back can have returned the newcomer to the pool.
        if (Pointers.WithId(replacementId).IsSelected)
        {
            ShowPage(null);
            return;
        }
        Draw(newcomer, replacementId);
        newcomerText.Text = Describe(replacementId).Description;
        foreach (var (tile, place) in replacementTiles.Zip(poolTiles))
            Draw(tile, place.Id);
    }

    void Draw(CollectionTile tile, string id)
    {
        var kind = Describe(id);
        tile.Show(id, kind.Picture, kind.Name.ToUpperInvariant(), Pointers.WithId(id).IsUnlocked ? null : Price.Gold(kind.Cost));
    }

    void CloseTrays() => Array.ForEach(trays, tray => tray.Hide());

    /// <param name="Heading">The line above the description.</param>
    protected sealed record Kind(string Name, string Picture, int Cost, string Heading, string Description);
}
