/*
 * Adapts the shared pool screen to runes: it supplies the profile's rune pointers, describes a
 * rune by id, and names the backend calls for unlocking and swapping. The base class decides when
 * these are used and redraws the tiles and details from them.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>The runes that the claw machine's chests hold.</summary>
public sealed class RunesScreen : PoolScreen
{
    /// <summary>
    /// Created once by AddPreview; opening another rune only exchanges its path.
    /// </summary>
    readonly Sprite previewImage;

    public RunesScreen() : base(
        "Rune",
        RuneInfoProcessor.GetPreviewSprite(RUNE_TYPE.MANA_BOOST),
        Palette.Blue,
        RuneInfoUtil.PoolSize,
        RuneInfoProcessor.All.Count) =>
        previewImage = AddPreview(Palette.Blue);

    protected override InfoPointer[] Pointers => Player.RuneInfoPointers;

    protected override Kind Describe(string id)
    {
        var rune = RuneInfoProcessor.GetRuneInfoFromId(id);
        return new Kind(rune.DisplayShortName, rune.GetPreviewSprite(), rune.Cost, "While equipped", rune.GetDescriptionString());
    }

    protected override void FillShowcase(Kind kind) => previewImage.Path = kind.Picture;

    /// <summary>
    /// The new gold total is taken from the backend's result, not worked out from the cost here.
    /// </summary>
    protected override void ClickedUnlock(string id) =>
        Unlock<UnlockRuneResult>(id, result => result.NewGold, (token, done) => AWSManager.instance.UnlockRune(token, id, done));

    protected override void Replace(string oldId, string newId) => Swap<UpdateSelectedRunesResult>(
        oldId, newId, (token, done) => AWSManager.instance.UpdateSelectedRunes(token, oldId, newId, done));
}
