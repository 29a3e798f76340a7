/*
 * Builds the sticker screen: a row of slot tiles on top and the list of all stickers below, each
 * list tile with a Use and a Buy button. Each control passes its index to a click handler of the
 * class, so the index of a tile, its two buttons and its sticker pointer must agree.
 */
namespace Murkvale.Game;

public sealed partial class StickersScreen
{
    const int Columns = 3;
    const float Gap = 10;

    static readonly Vector2 TileSize = new(156, 178);
    static readonly SKColor Accent = new(0xfff08ac0);

    readonly CollectionTile[] selectedStickerButtons, stickerTiles;
    readonly PushButton[] stickerUseButtons, stickerBuyButtons;

    public StickersScreen() : base("Stickers", StickerInfoProcessor.GetStickerInfoFromType(STICKER_TYPE.KISS).GetPreviewSprite())
    {
        // The number of tiles in each row; seven stickers in three columns give 3, 3, 1.
        int[] rows = [.. StickerInfoProcessor.All.Chunk(Columns).Select(row => row.Length)];
        selectedStickerButtons = Tiles([StickerInfoUtil.Slots], ClickedTopSelection);
        stickerTiles = Tiles(rows, ClickedBottomSelection);
        // AddButtons walks stickerTiles, so the tiles must exist by now. Both buttons of a tile
        // get the same place at its foot, and ClickedBottomSelection shows one of them at a time.
        stickerUseButtons = AddButtons("Use", Palette.Green, ClickedUseSticker);
        stickerBuyButtons = AddButtons("Buy", Palette.Blue, ClickedBuySticker);
        AddSection("YOUR STICKERS", TileSize.Y + 82,
            new Node { Y = -17, Children = selectedStickerButtons },
            new Label("Pick a slot, then a sticker to put in it", 17, PanelWidth - 40)
            {
                Y = TileSize.Y / 2 + 7,
                Color = Palette.Muted,
                IsProse = true,
            });
        AddSection("ALL STICKERS", rows.Length * (TileSize.Y + Gap) + 42, stickerTiles);
    }

    static CollectionTile[] Tiles(int[] rows, Action<int> click) => InRows(
        Enumerable.Range(0, rows.Sum()).Select(index => new CollectionTile(TileSize, Accent) { OnClick = () => click(index) }),
        rows,
        Gap);

    PushButton[] AddButtons(string name, SKColor color, Action<int> click) =>
    [
        .. stickerTiles.Select((tile, index) => tile.Add(new PushButton(name.ToUpperInvariant(), TileSize.X - 12, 54, color)
        {
            Name = name,
            Y = tile.FootY - 16,
            OnClick = () => click(index),
        })),
    ];
}
