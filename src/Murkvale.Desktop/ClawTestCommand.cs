using System.CommandLine;

namespace Murkvale.Desktop;

public sealed class ClawTestCommand : Command
{
    public ClawTestCommand(Option<string> dataDir) : base("claw-test", "Try the claw on any prize, with free drops and no match.") =>
        SetAction(line => DesktopGame.Play(new PlayOptions(line.GetRequiredValue(dataDir), null, null, null, SceneId.testScene)));
}
