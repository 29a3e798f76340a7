/*
 * Taps up to 800 areas of a menu tab while the server, the network and the reply times change at
 * random, then checks that the client's profile equals the stored one. OwnHalfOfEverything
 * prepares a mixed profile, Touchable lists what can be tapped now, and StepBack leads back to the
 * battle tab once the tapping ends. The choices draw on the random source of the seeded world, so
 * a seed stands for one course of events.
 */
using Murkvale.Protocol;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tests;

/// <summary>A player who taps anything in the menu without waiting, on a slow line to a server that comes and goes.</summary>
public sealed class HastyPlayerTests
{
    const int Taps = 800;

    static readonly string[] WaysOutOfATab = ["Battle", "Create Lobby", "Join Lobby", "Options", "Gold", "Gems"];
    /// <summary>
    /// Tried in this order, so a dialog's OK goes before the tab button.
    /// </summary>
    static readonly string[] WaysBack = ["OK", "Decline", "Reward screen", "Skip", "Close", "BATTLE tab"];

    [Theory]
    [InlineData(MenuUI.BOTTOM_NAV.SHOP, 1)]
    [InlineData(MenuUI.BOTTOM_NAV.COLLECT, 2)]
    [InlineData(MenuUI.BOTTOM_NAV.COLLECT, 3)]
    public void Nothing_sticks_and_the_profile_ends_as_the_backend_has_it(MenuUI.BOTTOM_NAV tab, int seed)
    {
        using var world = new World(seed);
        var random = world.Random;
        var game = world.SignIn("mossback", gold: 40_000, gems: 1500, player => OwnHalfOfEverything(player, random));
        game.OpenTab(tab);
        // About one reply in four may take up to 8 seconds, the others up to half a second, so
        // replies can arrive after later taps.
        game.BackendWire.Delay = () => random.NextDouble() * (random.Next(4) == 0 ? 8 : 0.5);

        for (var tap = 0; tap < Taps; tap++)
        {
            world.IsServerUp = random.Next(4) > 0;
            game.Device.IsNetworkReachable = random.Next(12) > 0;
            if (random.Next(8) == 0)
                game.Game.Input.Wheel(default, random.Next(-6, 7));
            // Use is tapped whenever it can be; left to chance it would compete with the other
            // areas on the screen.
            if (Touchable(game) is { Count: > 0 } areas)
                game.Tap((areas.Find(area => area.Name == "Use") ?? areas[random.Next(areas.Count)]).ScreenPosition);
            world.Step(random.NextDouble() * 0.3);
        }

        world.RunUntil(() => StepBack(game), within: 600, frame: 0.1);
        var stored = world.StoredProfile(game.Device);
        stored.DailySkin = game.Profile.DailySkin;
        Assert.Equal(BackendJson.Write(stored), BackendJson.Write(game.Profile));
        Assert.True(game.Shows($"{stored.Gold}") && game.Shows($"{stored.Gems}"));
    }

    static void OwnHalfOfEverything(Player player, Random random)
    {
        InfoPointer[] pointers =
        [
            .. player.MonsterInfoPointers, .. player.ItemInfoPointers, .. player.RuneInfoPointers,
            .. player.BattleCardInfoPointers, .. player.UtilityCardInfoPointers,
        ];
        // The |= only adds, so what the player already owns stays unlocked.
        foreach (var pointer in pointers)
            pointer.IsUnlocked |= random.Next(2) == 0;
        foreach (var sticker in player.StickerInfoPointers.Where(_ => random.Next(2) == 0))
            StickerInfoUtil.UnlockSticker(player, sticker.StickerId);
        player.UnlockedSkins = [.. SkinInfoProcessor.All.Where(skin => skin.IsRecolor).Select(skin => skin.SkinId)];
    }

    /// <summary>
    /// Asking the input which area lies at the position leaves out those covered by another. The
    /// names in WaysOutOfATab are left out so that the tapping stays in the tab.
    /// </summary>
    static List<TouchArea> Touchable(HeadlessGame game) =>
    [
        .. game.Game.Root.Descendants().OfType<TouchArea>().Where(area =>
            area is { OnClick: not null, IsShown: true, Interactable: true } and not BottomNavAnimation
            && !WaysOutOfATab.Contains(area.Name) && game.Game.Input.AreaAt(area.ScreenPosition) == area),
    ];

    /// <summary>Closes whatever is in front, and tells whether the battle tab is free and every reply has come.</summary>
    static bool StepBack(HeadlessGame game)
    {
        if (WaysBack.Select(game.TryFind).FirstOrDefault(way => way is not null && game.CanTouch(way)) is { } found)
            game.Tap(found.ScreenPosition);
        return !game.Game.IsAwaitingBackend && game.TryFind("Battle") is { } battle && game.CanTouch(battle);
    }
}
