/*
 * Makes an unsaved choice of a skin or of stickers, leaves by one of five ways, and checks what
 * the backend stores and how many update requests went out. WaysOut supplies both theories.
 * LeaveBy tells the two constants, the scene and the window, from names to tap. The stored profile
 * must be read after LeaveBy, since leaving is what sends the choice.
 */
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

/// <summary>Skins and stickers are sent only when the player is done with them, so no way out may lose them.</summary>
public sealed class LeavingTests : CollectionFixture
{
    const string TheScene = "the scene", TheWindow = "the window";

    public static TheoryData<string> WaysOut => ["Runes", "BATTLE tab", "Gold", TheScene, TheWindow];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void The_skin_in_an_open_detail_view_is_saved_once(string way)
    {
        Game.OpenCollection("Monsters");
        Game.TapAll("M_KNIGHT", "Next skin");

        LeaveBy(way);

        Assert.Equal("SKIN_KNIGHT_DARK", MonsterInfoUtil.GetSelectedSkinId(World.StoredProfile(Game.Device), "M_KNIGHT"));
        Assert.Equal(1, Game.BackendWire.CountOf(UPDATEMONSTERSKIN));
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void The_stickers_are_saved_once_even_after_a_purchase(string way)
    {
        // These fill the row as Easy, GG, Kiss. Slots count from 0, so Cry in slot 2 replaces
        // Kiss.
        OwnStickers("STICKER_KISS", "STICKER_EASY", "STICKER_CRY");
        Game.OpenCollection("Stickers");
        Game.TapAll("Slot 2", "STICKER_CRY", "Use", "STICKER_CHICKEN");
        Game.Buy("Buy");

        LeaveBy(way);

        var stored = StickerInfoUtil.GetSelectedStickerIds(World.StoredProfile(Game.Device));
        Assert.Equal(["STICKER_CRY", "STICKER_EASY", "STICKER_GG"], stored);
        Assert.Equal(1, Game.BackendWire.CountOf(UPDATESTICKERS));
    }

    void LeaveBy(string way)
    {
        Game.BackendWire.Delay = () => 0.1;
        if (way == TheWindow)
        {
            World.CloseWindow(Game);
            // Closing the window must save by itself; the other ways close it after agreement, to
            // show that nothing is sent twice.
            return;
        }
        if (way == TheScene)
            Game.Game.LoadScene(SceneId.Menu);
        else
            Game.Tap(way);
        World.Step();
        AssertAgreed();
        World.CloseWindow(Game);
    }
}
