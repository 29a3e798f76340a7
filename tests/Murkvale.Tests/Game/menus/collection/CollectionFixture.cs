using Murkvale.Protocol;

namespace Murkvale.Tests;

/// <summary>A well-off player in the menu, who owns a little more than they have in use.</summary>
public abstract class CollectionFixture : IDisposable
{
    protected const int Gold = 12_000, Gems = 250;

    protected CollectionFixture() => Game = World.SignIn("mossback", Gold, Gems, player =>
    {
        player.UnlockedSkins = ["SKIN_KNIGHT_DARK", "SKIN_KNIGHT_NIGHT"];
        MonsterInfoUtil.UpdateIsUnlocked(player, "M_MUSHROOM", true);
        ItemInfoUtil.UpdateIsUnlocked(player, "I_SHIELD", true);
        RuneInfoUtil.UpdateIsUnlocked(player, "R_STUN", true);
        CardUtil.UnlockCard(player, "C_SLIME_CATCHER");
    });

    protected World World { get; } = new();

    protected HeadlessGame Game { get; set; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OwnStickers(params string[] ids)
    {
        World.ChangeProfile(Game.Device, player => Array.ForEach(ids, id => StickerInfoUtil.UnlockSticker(player, id)));
        Game = World.Restart(Game);
    }

    /// <summary>Waits for every reply, after which the game and the backend must hold the same profile.</summary>
    protected void AssertAgreed()
    {
        World.RunUntil(() => !Game.Game.IsAwaitingBackend);
        var stored = World.StoredProfile(Game.Device);
        stored.DailySkin = Game.Profile.DailySkin;
        Assert.Equal(BackendJson.Write(stored), BackendJson.Write(Game.Profile));
    }

    protected void DoubleTap(string name)
    {
        var place = Game.Find(name).ScreenPosition;
        Game.Tap(name);
        Game.Tap(place);
    }

    /// <summary>The names on the tiles that show, in the order of their places.</summary>
    protected string[] TileNames() =>
    [
        .. Game.Game.Root.Descendants().OfType<CollectionTile>().Where(tile => tile.IsShown)
            .Select(tile => tile.Children.OfType<Label>().Single().Text),
    ];
}
