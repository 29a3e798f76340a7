namespace Murkvale.Game;

/// <summary>What each type of chest looks like. An unknown type looks like the plain one.</summary>
static class ChestLooks
{
    /// <summary>The shop's chest, which never lies in a slot.</summary>
    public const int CardChest = 2;

    public static string PictureOf(int chestType) => chestType switch
    {
        1 => "Chests/chest_1",
        CardChest => "Chests/chest_2",
        _ => "Chests/chest_0",
    };

    public static SKColor LightOf(int chestType) => chestType switch
    {
        1 => Palette.Blue,
        CardChest => new SKColor(0xffd98cff),
        _ => Palette.Gold,
    };
}
