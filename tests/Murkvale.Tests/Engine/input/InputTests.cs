/*
 * Sends presses, moves, wheel turns and typing into a stage's input queue and checks which
 * callbacks answer, and in what order. Input is only queued by a test; running the stage for some
 * frames is what delivers it, so each check follows a Run. Callbacks made by Hear write their
 * words into the shared list Heard, which makes the order of events across several areas
 * comparable as one list.
 */
namespace Murkvale.Tests;

public sealed class InputTests : StageFixture
{
    static readonly Vector2 Left = new(-100, 0), Right = new(100, 0);

    InputQueue Input => Stage.Input;

    [Fact]
    public void A_click_within_one_frame_is_still_seen_to_begin_and_to_end()
    {
        Area(Stage.Root, "left", Left);
        Input.Press(0, Left);
        Input.Release(0, Left);

        // This query is lazy: the three frames run only when ToList is called below, so Heard must
        // be checked after that. The release is held back to the second frame although both events
        // were queued before the first.
        var phases = Enumerable.Range(0, 3).Select(_ =>
        {
            Run(World.Frame);
            return string.Concat(Input.Touches.Select(touch => touch.Phase));
        });

        Assert.Equal(["Began", "Ended", ""], phases.ToList());
        Assert.Equal(["enter left", "press left", "drop left", "click left", "exit left"], Heard);
    }

    [Theory]
    [InlineData(false, "enter left,press left,exit left,enter right,drop right,exit right")]
    [InlineData(true, "enter left,press left,exit left,enter right,exit right")]
    public void A_drag_drops_on_its_target_unless_the_window_loses_focus(bool losesFocus, string expected)
    {
        var left = Area(Stage.Root, "left", Left);
        Area(Stage.Root, "right", Right);
        Input.Press(0, Left);
        Input.Move(0, Right);
        // Losing focus ends the touch without a drop. The release that follows then belongs to no
        // touch and must change nothing.
        if (losesFocus)
            Input.ReleaseAll();
        Input.Release(0, Right);
        Run(0.1);

        Assert.Equal(expected.Split(','), Heard);
        Assert.False(left.IsPressed);
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void A_disabled_area_shields_what_is_behind_and_a_hidden_one_does_not()
    {
        Area(Stage.Root, "behind", Left);
        // Added after the other area at the same place, so it lies in front. Even though it cannot
        // be clicked, it takes the touch.
        var front = Stage.Root.Add(
            new TouchArea { Position = Left, Size = new(80), Interactable = false, OnClick = Hear("click front") });
        Click(Left);
        Assert.Empty(Heard);

        front.Visible = false;
        Click(Left);
        Assert.Contains("click behind", Heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_the_wheel_stops_at_its_ends()
    {
        // A window 400 high over content 1000 high can scroll by 600 at most.
        var view = Stage.Root.Add(new ScrollView(400, 400, 1000));
        var row = Area(view.Content, "row", new(0, 200));
        Input.Press(InputQueue.Mouse, Vector2.Zero);
        // Moving up by 120 scrolls by 120, and the offset must still be 120 a second after the
        // release.
        Input.Move(InputQueue.Mouse, new(0, -120));
        Run(0.5);
        Input.Release(InputQueue.Mouse, new(0, -120));
        Run(1);
        Assert.Equal(120, view.Offset);
        Assert.DoesNotContain("click row", Heard);

        // The row has moved with the content, so the click goes to where it is now.
        Click(row.ScreenPosition);
        Assert.Contains("click row", Heard);

        // Far more than the list has left, so the offset has to stop at 600.
        Input.Wheel(Vector2.Zero, -50);
        Run(1);
        Assert.Equal(600, view.Offset);
        // The row is now scrolled out of the window, and a part that is not shown must not be
        // touchable.
        Assert.Null(Input.AreaAt(row.ScreenPosition));
    }

    [Fact]
    public void A_field_takes_typing_paste_backspace_and_enter_only_while_it_is_shown()
    {
        var field = Stage.Root.Add(
            new TextField(new Label("", 20)) { Size = new(200, 50), MaxLength = 6, OnSubmit = Hear("submit") });
        // Nothing has been clicked yet, so this text goes nowhere.
        Input.Type("lost");
        Click(Vector2.Zero);
        Input.Type("ab");
        // The space and the line break are dropped and the text is cut at six, giving "abcdef";
        // the backspace leaves "abcde". The pasted line break must not submit, as only one submit
        // is expected.
        Input.Type(" cd\r\nefgh");
        Input.Key(EditKey.Backspace);
        Input.Key(EditKey.Enter);
        Run(0.1);
        field.Visible = false;
        Input.Type("x");
        Run(0.1);

        Assert.Equal("abcde", field.Text);
        Assert.Equal(["submit"], Heard);
    }

    void Click(Vector2 position)
    {
        // Press and release are queued together; the time that follows is needed to deliver them
        // in separate frames.
        Input.Press(0, position);
        Input.Release(0, position);
        Run(0.1);
    }

    TouchArea Area(Node parent, string name, Vector2 position) => parent.Add(new TouchArea
    {
        Position = position,
        Size = new(80),
        OnEnter = Hear($"enter {name}"),
        OnPress = Hear($"press {name}"),
        OnDrop = Hear($"drop {name}"),
        OnClick = Hear($"click {name}"),
        OnExit = Hear($"exit {name}"),
    });
}
