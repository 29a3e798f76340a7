namespace Murkvale.Tools;

// Meeting friends, by touches.
public sealed partial class HeadlessGame
{
    /// <summary>Opens a lobby from the battle tab and reads its invite code off the screen.</summary>
    public string CreateLobby()
    {
        Tap("Create Lobby");
        Await("LOBBY");
        return ((Label)Find("Lobby code")).Text;
    }

    public void JoinLobby(string code)
    {
        EnterInviteCode(code);
        Await("LOBBY");
    }

    public void EnterInviteCode(string code)
    {
        Tap("Join Lobby");
        Type(code);
        Key(EditKey.Enter);
    }
}
