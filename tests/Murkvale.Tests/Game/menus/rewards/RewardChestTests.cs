/*
 * Takes reward chests from their countdown to the prizes, including failures, hasty clicks and a
 * change of scene midway. SignIn gives the player one chest per unlock time, in slots counted from
 * 0. The tests then tap the slots' buttons, let the world run, and compare the profile, the
 * requests sent and the sounds played. PlayingMusic confirms that the menu's track is back once
 * the opening is over or has failed.
 */
using Murkvale.Protocol;
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tests;

public sealed class RewardChestTests : IDisposable
{
    /// <summary>
    /// Ready is a time long past, so such a chest can be opened straight away.
    /// </summary>
    const double Locked = ShopOffers.ChestNotStarted, Ready = 1;

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void One_chest_at_a_time_counts_down_and_is_then_opened()
    {
        var game = SignIn(Locked, Locked);
        game.BackendWire.Delay = () => 0.5;
        game.Tap("Start chest 1");
        Assert.True(game.Shows("04:00:00"));
        game.OpenTab(MenuUI.BOTTOM_NAV.SHOP);
        // The first chest's request is still unanswered, and the count of 1 below shows that this
        // attempt sends nothing.
        game.StartChest(0);
        world.Run(3);
        Assert.Equal(1, game.BackendWire.CountOf(REQUEST_TYPE.STARTREWARDCHESTTIMER));
        Assert.Contains(game.Texts, text => text.StartsWith("03:59:5", StringComparison.Ordinal));

        // With the 3 seconds already run, about 7 remain, so the restarted game must finish the
        // countdown from the stored time.
        world.Step(TimeSpan.FromHours(4).TotalSeconds - 10);
        game = world.Restart(game);
        Assert.Null(game.TryFind("Open chest 1"));
        game.Await("OPEN");
        game.Await("Your reward chest is ready to open!");
        Assert.False(game.IsUsable("Start chest 0"));

        var prizes = game.OpenChest(1);
        var stored = world.StoredProfile(game.Device);
        // The player began with no Gold and no Gems, so the stored totals are the prizes
        // themselves.
        Assert.Equal([$"{stored.Gold} Gold", $"{stored.Gems} Gems"], prizes[..2]);
        Assert.Equal((stored.Gold, stored.Gems), (game.Profile.Gold, game.Profile.Gems));
        Assert.True(game.IsUsable("Start chest 0"));
    }

    [Theory]
    [InlineData(Locked, "Start chest 0")]
    [InlineData(Ready, "Open chest 0")]
    public void A_failure_puts_the_slot_back(double unlockTime, string button)
    {
        var game = SignIn(unlockTime);
        world.IsServerUp = false;
        foreach (var message in (string[])["An error occurred", "No internet connection"])
        {
            game.Tap(button);
            game.Await(message);
            game.CloseMessage();
            // Turned off at the end of the first pass, so that the server's failure is met first
            // and the missing network second.
            game.Device.IsNetworkReachable = false;
        }
        world.Run(2);
        Assert.True(game.IsUsable(button) && game.CanTouch(game.Find(button)));
        Assert.Equal("Music/menu", PlayingMusic(game));
    }

    [Fact]
    public void Impatient_clicks_lose_no_prize_and_what_is_missing_is_not_presented()
    {
        var game = SignIn(Ready);
        var contents = new UnlockRewardChestResult
        {
            Token = game.Get<PlayerInfo>().Token,
            GoldChange = 120,
            NewSkinId = "SKIN_SLIME_ROYAL",
            NewStickerId = "STICKER_KISS",
            NewCardId = "C_DEATH_LOCK",
        };
        // The reply is made up here so that the prizes are known. It leaves out Gems, and the list
        // of prizes seen must therefore have four entries and no Gems.
        game.BackendWire.Intercept = _ => BackendJson.Write(contents);
        game.BackendWire.Delay = () => 0.5;
        var button = game.Find("Open chest 0").ScreenPosition;
        game.Tap(button);
        List<string> seen = [];
        world.RunUntil(() =>
        {
            // Presses the chest's old place on each check until the reward screen is gone. A prize
            // is noted when the prompt shows under the press and collected on release, so a
            // skipped or repeated one would change the list.
            game.Press(button);
            if (game.Shows("Tap to collect"))
                seen.Add(((Label)game.Find("Reward text")).Text);
            game.Release(button);
            return game.TryFind("Reward screen") is null;
        });

        Assert.Equal(["120 Gold", "Kiss Sticker", "Royal Skin", "Card Unlocked"], seen);
        Assert.Contains("not ready", game.Log.Lines);
        Assert.Equal(1, game.BackendWire.CountOf(REQUEST_TYPE.UNLOCKREWARDCHEST));
        Assert.Equal(4, game.Audio.Played.Count(voice => voice.Path == "SFX/chest_open"));
        Assert.True(SkinInfoUtil.IsUnlocked(game.Profile, contents.NewSkinId));
        Assert.True(StickerInfoUtil.IsUnlocked(game.Profile, contents.NewStickerId));
        Assert.True(CardUtil.IsUnlocked(game.Profile, contents.NewCardId));
        Assert.Equal("Music/menu", PlayingMusic(game));
    }

    [Fact]
    public void A_chest_that_opens_after_the_scene_has_gone_still_pays()
    {
        var game = SignIn(Ready);
        game.BackendWire.Delay = () => 0.5;
        game.Tap("Open chest 0");
        // The request is half a second from its answer when the scene changes, so the profile has
        // to be updated without the menu.
        game.Do(() => game.Game.LoadScene(SceneId.testScene));
        world.Run(3);
        Assert.Empty(game.Profile.RewardChests);
        Assert.Equal(world.StoredProfile(game.Device).Gold, game.Profile.Gold);
    }

    /// <summary>
    /// Single also requires that exactly one music track is still playing.
    /// </summary>
    static string PlayingMusic(HeadlessGame game) =>
        game.Audio.Played.Single(voice => !voice.IsStopped && voice.Path.StartsWith("Music/", StringComparison.Ordinal)).Path;

    /// <summary>A penniless player whose chests are of the types 0, 1 in turn.</summary>
    HeadlessGame SignIn(params double[] unlockTimes) => world.SignIn("mossback", 0, 0, player => player.RewardChests =
        [.. unlockTimes.Select((time, slot) => new RewardChest { ChestId = slot + 1, ChestType = slot % 2, UnlockTime = time })]);
}
