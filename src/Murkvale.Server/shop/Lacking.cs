namespace Murkvale.Server;

/// <summary>The ids that a chest could still give to a player.</summary>
static class Lacking
{
    public static string[] Cards(Player player) =>
        [.. Stock.BattleCards.Concat(Stock.UtilityCards).Where(id => !CardUtil.IsUnlocked(player, id))];

    public static string[] Skins(Player player) =>
        [.. Stock.Skins.Select(skin => skin.SkinId).Where(id => !SkinInfoUtil.IsUnlocked(player, id))];

    public static string[] Stickers(Player player) => [.. Stock.Stickers.Where(id => !StickerInfoUtil.IsUnlocked(player, id))];
}
