using System.CommandLine;
using Murkvale.Desktop;

var dataDir = new Option<string?>("--data-dir") { Description = "Where to keep the saves.", HelpName = "DIR", Recursive = true };

var murkvale = new RootCommand("Murkvale: grab a team with the claw, then fight until one player is left.")
{
    dataDir,
    new ServeCommand(dataDir),
    new BalanceCommand(),
};

return murkvale.Parse(args).Invoke();
