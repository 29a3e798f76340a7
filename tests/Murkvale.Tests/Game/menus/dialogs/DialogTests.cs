/*
 * Exercises the menu's pop-ups: decisions, code entry, the search counter and timed notifications,
 * and also the scale of the menu's canvas. The pop-ups are reached through static instances, so
 * the calls that open them run inside game.Do. Time passes when the world is run or its clock
 * advanced, and a restart hands back a new game to use from then on.
 */
namespace Murkvale.Tests;

public sealed class DialogTests : IDisposable
{
    readonly World world = new();
    readonly HeadlessGame game;

    public DialogTests() => game = world.SignIn("mossback");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_double_click_answers_once_and_a_question_asked_by_the_answer_stays_open()
    {
        List<string> answers = [];
        game.Do(() => ConfirmationManager.instance.ShowDecisionPopUp("First?", answer => answers.Add($"first {answer}")));
        // The place is taken beforehand, because the first tap may remove the button and the
        // second must still hit the same spot.
        var yes = game.Find("Yes").ScreenPosition;
        game.Tap(yes);
        game.Tap(yes);
        Assert.Equal(["first True"], answers);

        game.Do(() => ConfirmationManager.instance.ShowDecisionPopUp(
            "Second?", _ => MenuUI.instance.ShowInsufficientGemsPopUp()));
        // The answer opens another pop-up while the first is closing, and that closing must not
        // take the new one with it.
        game.Tap("Decline");
        Assert.True(game.Shows("You don't have enough gems. Visit the store to get more!"));
    }

    [Fact]
    public void A_code_is_submitted_only_with_six_characters_and_a_second_request_is_cancelled()
    {
        List<string> codes = [];
        game.Do(() => InputTextPopUpManager.instance.Show(codes.Add));
        // The second request is answered at once with an empty code, which is why it comes first
        // in the list.
        game.Do(() => InputTextPopUpManager.instance.Show(code => codes.Add($"second '{code}'")));
        // Typing adds up: AC3K9 has five characters and AC3K9ZZ seven, so Enter and Join are
        // refused both times. Backspace then leaves the six that Enter accepts.
        foreach (var typed in new[] { "AC3K9", "ZZ" })
        {
            game.Type(typed);
            game.Key(EditKey.Enter);
            game.Tap("Join");
        }
        game.Key(EditKey.Backspace);
        game.Key(EditKey.Enter);

        Assert.Equal(["second ''", "AC3K9Z"], codes);
    }

    [Fact]
    public void The_search_counter_survives_an_update_and_refuses_a_second_pop_up()
    {
        game.Do(() => PopUpContainer.instance.ShowSearchingPopUp(true, "Searching"));
        world.Run(59.5);
        game.Do(() => PopUpContainer.instance.ShowSearchingPopUp(true, "Again"));
        game.Do(() => PopUpContainer.instance.UpdateSearchingPopUp(false, "Preparing"));
        world.Run(1);

        // 59.5 seconds and 1 more pass the minute, which shows that changing the text did not
        // restart the count.
        Assert.True(game.Shows("1:00") && game.Shows("Preparing"));
        Assert.Contains("Overlapping pop ups", game.Log.Lines);
    }

    [Fact]
    public void A_notification_comes_once_when_it_falls_due_also_after_a_restart()
    {
        game.Do(() => ConfirmationManager.instance.TriggerNotification(7200, "Ready!"));
        world.Clock.Advance(7100);
        var later = world.Restart(game);
        world.Run(5);
        Assert.False(later.Shows("Ready!"));

        // About 7105 of the 7200 seconds have gone, so the notification is due in about 95.
        later.Await("Ready!", within: 100);

        var last = world.Restart(later);
        world.Run(2);
        Assert.False(last.Shows("Ready!"));
    }

    /// <summary>
    /// The last screen is squatter than 1080 by 1920. Its scale equals the square root of 1.7778 /
    /// 1.7, the two ratios of height to width.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1080, 1920, 1)]
    [InlineData(540, 1200, 1)]
    [InlineData(1000, 1700, 1.0226f)]
    public void The_menus_bars_follow_the_shape_of_the_screen(int width, int height, float scale) =>
        Assert.Equal(scale, MenuUI.CanvasScale(new Viewport(width, height)), 3);
}
