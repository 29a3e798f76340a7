/*
 * Builds the parts that the monster, item and rune screens share: the pool tiles, a row of the
 * remaining kinds with a tray on each, a page of details and a page for swapping. The tiles start
 * out empty and get their ids when InitializeScreen draws them, so the click handlers read the id
 * at the time of the click. Derived constructors run after this one and put their own content into
 * Showcase, which is already part of the details page.
 */
namespace Murkvale.Game;

public abstract partial class PoolScreen
{
    protected const float ShowcaseWidth = 444, ShowcaseHeight = 392;

    const string PoolTitle = "IN YOUR CLAW MACHINE";
    const float TileHeight = 142, Gap = 7;

    readonly string noun;
    readonly CollectionTile[] poolTiles, lowerTiles, replacementTiles;
    readonly CollectionTile newcomer;
    readonly ChoiceTray[] trays;
    readonly Dialog detailPage, replacementPage;
    readonly Label headingText, descriptionText, statusText, newcomerText;
    readonly PushButton unlockButton;

    /// <param name="name">What one of the kind is called, such as "Monster".</param>
    protected PoolScreen(string name, string icon, SKColor accent, int poolSize, int kinds) : base($"{name}s", icon)
    {
        noun = name.ToLowerInvariant();
        FirstVisit = ($"{name.ToUpperInvariant()}_SCREEN_INFO",
            $"This is where you can unlock new {Title} with Gold and select which {Title} will appear in your Claw Machine");

        // The middle row takes what two rows of three leave: a pool of 10 gives 3, 4 and 3. The
        // sum must stay the pool size, because InitializeScreen deals the selected kinds out to
        // these tiles first.
        int[] poolRows = [3, poolSize - 6, 3];
        poolTiles = Tiles(poolRows, PanelWidth - 28, TileHeight, tile => ClickedDetail(tile.Id));
        // The handler needs the index and not just the id, since it also picks the tray. The field
        // is read on click, when it has long been assigned.
        lowerTiles = Tiles([kinds - poolSize], PanelWidth - 28, TileHeight, tile => ClickedUnselected(lowerTiles.IndexOf(tile)));
        // Must keep the order of lowerTiles: ClickedUnselected opens the tray at the index of the
        // tile.
        trays = [.. lowerTiles.Select(AddTray)];
        // Three rows with their gaps and 42 more: 3 * 149 + 42 = 489.
        AddSection(PoolTitle, 3 * (TileHeight + Gap) + 42, poolTiles);
        AddSection($"MORE {Title.ToUpperInvariant()}", TileHeight + 50, lowerTiles);

        // The status text and the unlock button share nearly the same spot. FillDetail shows the
        // button only for a locked kind, and the status is blank for one that is neither unlocked
        // nor selected.
        detailPage = AddPage(ClickedClosePage,
            Showcase,
            new Well(ShowcaseWidth, 140) { Y = 172 },
            headingText = new Label("", 19, 410) { Y = 124, Color = Palette.Gold },
            descriptionText = new Label("", 19, 416, 94) { Y = 188, Wraps = true, IsProse = true },
            statusText = new Label("", 24, 400) { Y = 283, Color = Palette.Green },
            unlockButton = new PushButton("", 310, 66, Palette.Green)
            {
                Name = "Unlock",
                Y = 285,
                OnClick = () => ClickedUnlock(SelectedId),
            });

        // Uses the same rows as the pool, because FillReplacement copies the ids over tile by
        // tile; a different arrangement would show the pool in other places.
        replacementTiles = Tiles(poolRows, 460, 126, tile => ClickedReplacement(tile.Id));
        // The index shifts the motion, so that the tiles do not bob in step.
        foreach (var (index, tile) in replacementTiles.Index())
            tile.Motion = Motions.Bob(2, 0.8f, index * 0.37f);
        // The tiles end above the use buttons, so that a double click on one of those chooses nothing.
        replacementPage = AddPage(ClickedClosePage,
            new Well(ShowcaseWidth, 162) { Y = -217 },
            newcomer = new CollectionTile(new(126, 138), accent)
            {
                Position = new(-146, -216),
                TakesTouches = false,
                IsHighlighted = true,
                Motion = Motions.Bob(3, 1.6f),
            },
            newcomerText = new Label("", 19, 276, 136) { Position = new(70, -215), Wraps = true, IsProse = true },
            new Node { Y = 71, Children = replacementTiles },
            new Sprite("UI/swap", 36) { Position = new(-188, 296) },
            new Label($"Choose the {name} to replace", 21, 340) { Position = new(14, 295), Color = Palette.Gold });
        replacementPage.Title = "SWAP";

        CollectionTile[] Tiles(int[] rows, float width, float height, Action<CollectionTile> click)
        {
            // The widest row sets the width for all. At 460 wide with a widest row of 4, a tile
            // gets 467 / 4 - 7 = 109.75, and four of them with three gaps fill the 460 again.
            var size = new Vector2((width + Gap) / rows.Max() - Gap, height);
            var tiles = InRows(Enumerable.Range(0, rows.Sum()).Select(_ => new CollectionTile(size, accent)), rows, Gap);
            // Attached after the tiles exist, because the handler gets the tile itself, whose id
            // changes with each redraw.
            foreach (var tile in tiles)
                tile.OnClick = () => click(tile);
            return tiles;
        }
    }

    /// <summary>The upper part of the detail view, which each screen furnishes in its own way.</summary>
    protected Node Showcase { get; } = new() { Y = -102 };

    /// <summary>Furnishes the showcase with one large picture that floats before rays.</summary>
    protected Sprite AddPreview(SKColor accent)
    {
        Showcase.Add(new Well(ShowcaseWidth, ShowcaseHeight) { Color = Palette.Slot.Mix(Palette.Violet, 0.2f) });
        Showcase.Add(Sunburst.Rays(370, accent));
        // The sparks shrink from 40 to 25 in steps of 5, and each one's shimmer is shifted by
        // another 0.3.
        foreach (var (index, place) in new Vector2[] { new(-160, -120), new(150, -140), new(170, 90), new(-145, 130) }.Index())
        {
            Showcase.Add(new Sprite("Effects/spark", 40 - 5 * index)
            {
                Position = place,
                Tint = Palette.Cream,
                Motion = Motions.Shimmer(0.1f, 1.8f, index * 0.3f),
            });
        }
        return Showcase.Add(new Sprite(size: 240) { Motion = Motions.Bob(9, 2.4f) });
    }

    /// <summary>
    /// The first action opens the details and the second starts a swap with this kind as the
    /// newcomer. Both look up the tile's id on click, as a redraw may have given the tile another
    /// kind.
    /// </summary>
    ChoiceTray AddTray(CollectionTile tile) => tile.Add(
        new ChoiceTray(tile.Size.X, () => ClickedDetail(tile.Id), () => ClickedUnselectedUseButton(tile.Id)) { Y = tile.FootY });
}
