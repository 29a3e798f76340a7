/*
 * Starts the game on testScene instead of the sign-in scene, with the built-in server and no
 * social id.
 */
using System.CommandLine;

namespace Murkvale.Desktop;

public sealed class ClawTestCommand : Command
{
    public ClawTestCommand(Option<string> dataDir) : base("claw-test", "Try the claw on any prize, without a match.") =>
        SetAction(line => DesktopGame.Play(new PlayOptions(line.GetRequiredValue(dataDir), null, null, null, SceneId.testScene)));
}
