/*
 * Walks the game's catalogues and loads the pictures and battle sounds they name, so a wrong path
 * or an empty picture fails here. Pictures are drawn small by PixelsOf and judged by their pixels,
 * since a file that loads may still show nothing. The same small drawings are compared to tell
 * skins apart.
 */
using SkiaSharp;

namespace Murkvale.Tests;

public sealed class AssetTests
{
    static readonly SoundLibrary SoundFiles = new(GameServices.AssetFolder);

    [Fact]
    public void Every_path_that_a_catalogue_gives_loads_and_shows_something()
    {
        // Entries may be null where a catalogue has no picture; OfType drops those below, so a
        // missing path is not an error here.
        string?[] pictures =
        [
            .. MonsterInfoProcessor.All.SelectMany(monster => Paths(monster.GetSmallIcon(), monster.GetLargeIcon())),
            .. ItemInfoProcessor.All.SelectMany(item =>
                Paths(item.GetSmallIcon(), item.GetLargeIcon(), item.GetPreviewSprite(), item.GetClawMachinePrefab())),
            .. RuneInfoProcessor.All.SelectMany(rune => Paths(rune.GetSmallIcon(), rune.GetLargeIcon())),
            .. StickerInfoProcessor.All.SelectMany(sticker => Paths(sticker.GetPreviewSprite(), sticker.GetPrefab())),
            .. SkinInfoProcessor.All.SelectMany(skin =>
                Paths(
                    skin.GetPreviewSprite(),
                    Worn(skin, skin.GetBattlePrefabForSkin()),
                    Worn(skin, skin.GetClawMachinePrefabForSkin()))),
            .. CardProcessor.All.SelectMany(card =>
                Paths(card.GetIconSprite(), card.GetGemSprite(), CardUtil.GetBaseSpriteForCardId(card.CardId))),
            .. Enum.GetValues<STAT_CHANGE_ICON>().Select(icon => MVU.GetSpriteForBuff(icon)?.Path),
        ];

        // One fully opaque pixel is enough to count as showing something.
        Assert.All(pictures.OfType<string>(), path => Assert.Contains(PixelsOf(path), pixel => pixel.Alpha == 255));
        Assert.All(ItemInfoProcessor.All, item => SoundFiles.Load(item.GetBattleAudioClip()));
    }

    /// <summary>
    /// All the pixels of a preview are joined into one string, so two skins clash only if they
    /// match in every pixel at this small size.
    /// </summary>
    [Fact]
    public void No_two_skins_look_the_same() =>
        Assert.Distinct(SkinInfoProcessor.All.Select(skin => string.Concat(PixelsOf(skin.GetPreviewSprite()))));

    static string?[] Paths(params string?[] paths) => paths;

    /// <summary>
    /// A skin with a palette is checked through its recoloured path, so the recolouring is
    /// exercised too; without one the prefab's own path is used.
    /// </summary>
    static string Worn(SkinInfo skin, string prefab) =>
        skin.GetSpritesForSkinRecolor() is { } palette ? PictureLibrary.Recoloured(prefab, palette) : prefab;

    static SKColor[] PixelsOf(string path)
    {
        var picture = World.SharedPictures.Get(path);
        using var bitmap = new SKBitmap(24, 24);
        using var canvas = new SKCanvas(bitmap);
        // Starts from full transparency, so that every opaque pixel found comes from the picture.
        canvas.Clear();
        canvas.Scale(picture.ScaleToFit(new Vector2(bitmap.Width)));
        canvas.DrawPicture(picture.Drawing);
        return bitmap.Pixels;
    }
}
