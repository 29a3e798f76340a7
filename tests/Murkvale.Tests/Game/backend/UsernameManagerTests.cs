/*
 * Types names into the panel that a player called NewPlayer meets after sign-in, and checks which
 * ones are sent, refused or stored.
 */
using Murkvale.Protocol;

namespace Murkvale.Tests;

public sealed class UsernameManagerTests : IDisposable
{
    readonly World world = new();
    readonly HeadlessGame game;

    public UsernameManagerTests() => game = world.SignIn("NewPlayer");

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("abc", false)]
    [InlineData("abcd", true)]
    [InlineData("twelve_chars", true)]
    [InlineData("thirteen_long", false)]
    public void Only_a_name_of_four_to_twelve_can_be_submitted(string name, bool isSent)
    {
        game.Type(name);
        Assert.Equal(isSent, game.IsUsable("Submit"));
        // Enter is pressed even when the button is disabled, so the length rule has to hold for
        // the keyboard too.
        game.Key(EditKey.Enter);
        Assert.Equal(isSent ? 1 : 0, game.BackendWire.CountOf(REQUEST_TYPE.UPDATEUSERNAME));
    }

    [Fact]
    public void Refusals_leave_the_panel_usable_and_a_good_name_opens_the_menu()
    {
        // The delay keeps a request open long enough for the repeated submissions below to arrive
        // while it is pending.
        game.BackendWire.Delay = () => 0.2;
        game.Type("MossBack!");
        game.Tap("Submit");
        game.Await("Invalid Username");
        game.Key(EditKey.Backspace);
        Assert.False(game.Shows("Invalid Username"));

        world.IsServerUp = false;
        game.Tap("Submit");
        game.Await("Error, Try again");

        world.IsServerUp = true;
        game.Tap("Submit");
        game.Key(EditKey.Enter);
        game.Tap(game.Find("Submit").ScreenPosition);
        game.Await("MOSSBACK");

        // One request was refused, one met a server that was down, and the last three submissions
        // together sent only one.
        Assert.Equal(3, game.BackendWire.CountOf(REQUEST_TYPE.UPDATEUSERNAME));
        Assert.Equal("mossback", world.StoredProfile(game.Device).Username);
        Assert.Null(game.TryFind("Submit"));
        Assert.False(game.Get<LoadingScreen>().isShowing());
    }
}
