/*
 * Follows a round from the utility card at its start, through the countdown, to what the player
 * takes into battle. Most tests open a ClawStage, let time run until the timer shows a given text
 * or the stage gives way to the battle, and then compare holdings, tokens and machine. The camera
 * moving to a positive X marks that change, and several checks concern input that is still going
 * on when it happens.
 */
using static Murkvale.Game.GameUI.DRAGGING_SECTION;
using static Murkvale.Game.PUNManager;

namespace Murkvale.Tests;

public sealed class RoundTests
{
    [Theory]
    [InlineData("C_HONEST_START", "Bomb HealthPotion ManaPotion", 20)]
    [InlineData("C_SKELETON_CATCHER", "Skeleton2", 20)]
    [InlineData("C_EARLY_FORTUNE", "", 30)]
    public void The_utility_card_is_applied_once_at_the_start(string card, string collection, int tokens)
    {
        using var stage = new ClawStage(player => CardUtil.UpdateSelectedUtilityCard(player, card));

        // The round has been initialised already, so this second call must add nothing. A card
        // that gives ten extra tokens would otherwise lead to 40, not 30.
        stage.Game.Do(stage.Round.InitializeGame);

        Assert.Equal((collection, tokens, 9), (stage[COLLECTION], stage.Tokens, stage.Machine.Prizes.Count()));
    }

    [Fact]
    public void The_candles_go_out_from_the_top_as_the_countdown_runs_down()
    {
        using var stage = new ClawStage();
        // The rows are read from the top, so "_ii" means that only the topmost has gone out.
        foreach (var (time, lit) in new[] { ("0:16", "iii"), ("0:15", "_ii"), ("0:10", "__i"), ("0:04", "___") })
        {
            stage.Game.Await(time, within: 50);
            Assert.Equal(lit, string.Concat(stage.Machine.CandleRows.Select(row => row.IsLit ? 'i' : '_')));
        }

        Assert.Equal(3, stage.Game.Audio.Played.Count(voice => voice.Path == "SFX/candle_off"));
    }

    [Fact]
    public void The_battle_countdown_ends_in_overtime_and_keeps_its_text_when_stopped()
    {
        using var stage = new ClawStage();
        var text = stage.Game.Get<BattleManager>().battleTimerText;
        stage.Game.Do(() => stage.Screen.StartBattleTimer(stage.Match.GetServerTime() + 2.5));
        Assert.Equal("0:02", text.Text);

        stage.World.Run(1.7);
        stage.Game.Do(stage.Screen.StopBattleTimer);
        // Of the 2.5 seconds 0.8 are left. Whole seconds are shown, rounded down, so OVERTIME
        // replaces 0:00 before the end time is reached.
        Assert.Equal("OVERTIME", text.Text);
    }

    [Fact]
    public void Monsters_wear_the_players_skins_even_after_a_reroll_in_the_last_seconds()
    {
        using var stage = new ClawStage(player =>
        {
            foreach (var pointer in player.MonsterInfoPointers)
                pointer.SkinId = MonsterInfoProcessor.GetAllSkinIds(pointer.MonsterId).FirstOrDefault(IsDark, pointer.SkinId);
        });
        stage.World.RunUntil(() => stage.Match.currentGameStep != GAME_STEPS.CLAW_MACHINE_STAGE, within: 60);

        stage.Game.Do(stage.Round.ClickedReroll);

        var monsters = stage.Machine.Prizes.Where(prize => prize.objectType == CLAW_MACHINE_OBJECT_TYPE.MONSTER).ToList();
        // Without a dark monster in the machine the next check could pass without showing
        // anything.
        Assert.Contains(monsters, monster => IsDark(monster.Figure.Path));
        Assert.All(monsters, monster => Assert.Equal(
            SkinInfoProcessor.Contains($"SKIN_{monster.monsterType}_DARK"), IsDark(monster.Figure.Path)));

        static bool IsDark(string name) => name.EndsWith("_DARK", StringComparison.Ordinal);
    }

    [Fact]
    public void A_stage_that_ends_during_a_drag_fields_the_first_monster_and_sells_nothing()
    {
        using var stage = new ClawStage();
        var game = stage.Game;
        game.Tap("Items 0");
        (stage[COLLECTION], stage[ITEMS]) = ("Sword Toad2 Bat", "Bomb");
        var before = stage.Tokens;
        // Collection 1 is the second slot, the Toad2, which is held over the sell area when time
        // runs out.
        game.Press(game.Find("Collection 1").ScreenPosition);
        var sellArea = game.Find("Sell area").ScreenPosition;
        game.Move(sellArea);

        stage.World.RunUntil(() => game.Get<Camera>().Centre.X > 0, within: 60);
        game.Release(sellArea);
        stage.World.Run(0.5);

        // The toad is fielded, not the sword before it, because it is the first monster. Its old
        // slot stays empty, and unchanged tokens show that the late release sold nothing.
        Assert.Equal(("Sword - Bat | Toad2 | Bomb | ", before, false), (stage.Holdings, stage.Tokens, stage.Screen.isDragging));
        var seat = game.Seat;
        Assert.Equal((MONSTER_TYPE.TOAD, 2), seat.SelectedMonsters.Select(sent => (sent.MonsterType, sent.Level)).Single());
        Assert.Equal(ITEM_TYPE.BOMB, Assert.Single(seat.SelectedItems).ItemType);
    }

    [Fact]
    public void A_drop_that_outlasts_the_stage_keeps_its_course_and_its_prize_waits()
    {
        using var stage = new ClawStage();
        var (game, before) = (stage.Game, stage.Tokens);
        // Puts the bomb straight below the claw, so that a drop without any steering catches it.
        stage.LeaveOnly(stage.Round.bombPrefab).Body.Place(new Vector2(0, -9));
        game.Await("0:04", within: 60);
        game.Press(ClawStage.Inside);

        stage.World.RunUntil(() => game.Get<Camera>().Centre.X > 0);
        stage.World.Run(1);
        // The camera has moved while the finger stayed in place. The claw must not take that as
        // steering, or it would miss the bomb at X 0.
        Assert.Equal(0, stage.Machine.Rig.mover.Position.X, tolerance: 0.01f);
        game.Release(ClawStage.Inside);
        stage.AwaitClawHome();
        // A new drop after the stage has ended must be ignored, so only the first one is paid for
        // and the claw stays ready.
        game.Do(stage.Claw.ClickedMove);

        Assert.Equal(("Bomb", before - 1, true), (stage.Waiting, stage.Tokens, stage.Claw.IsReady));
    }
}
