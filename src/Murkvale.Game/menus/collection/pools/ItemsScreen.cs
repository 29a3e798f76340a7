/*
 * Adapts the shared pool screen to items: it supplies the profile's item pointers, describes an
 * item by id, and names the backend calls for unlocking and swapping. The base class decides when
 * these are used and redraws the tiles and details from them.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>The items that the claw machine offers.</summary>
public sealed class ItemsScreen : PoolScreen
{
    /// <summary>
    /// The one part of the showcase that changes with the item; the rays and sparks around it stay.
    /// </summary>
    readonly Sprite previewImage;

    public ItemsScreen() : base(
        "Item",
        ItemInfoProcessor.GetPreviewSprite(ITEM_TYPE.HEALTH_POTION),
        Palette.Gold,
        ItemInfoUtil.PoolSize,
        ItemInfoProcessor.All.Count) =>
        previewImage = AddPreview(Palette.Gold);

    protected override InfoPointer[] Pointers => Player.ItemInfoPointers;

    protected override Kind Describe(string id)
    {
        var item = ItemInfoProcessor.GetItemInfoFromId(id);
        return new Kind(item.DisplayName, item.GetPreviewSprite(), item.Cost, "When thrown", item.GetDescriptionString());
    }

    protected override void FillShowcase(Kind kind) => previewImage.Path = kind.Picture;

    protected override void ClickedUnlock(string id) =>
        Unlock<UnlockItemResult>(id, result => result.NewGold, (token, done) => AWSManager.instance.UnlockItem(token, id, done));

    /// <summary>
    /// Both ids go to the backend as well as to Swap, which makes the same exchange in the local
    /// pointers.
    /// </summary>
    protected override void Replace(string oldId, string newId) => Swap<UpdateSelectedItemsResult>(
        oldId, newId, (token, done) => AWSManager.instance.UpdateSelectedItems(token, oldId, newId, done));
}
