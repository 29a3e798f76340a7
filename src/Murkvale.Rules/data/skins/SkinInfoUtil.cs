namespace Murkvale.Rules;

/// <summary>Reads and changes which skins a profile owns. Nothing here talks to the backend.</summary>
public static class SkinInfoUtil
{
    public static bool IsUnlocked(Player player, string skinId) =>
        skinId == SkinInfo.NoSkinId || player.UnlockedSkins.Contains(skinId);

    public static void UnlockSkin(Player player, string skinId, IRulesLog? log = null)
    {
        if (player.UnlockedSkins.Contains(skinId)) log?.Error("UnlockSkin()");
        else player.UnlockedSkins = [.. player.UnlockedSkins, skinId];
    }
}
