using System.CommandLine;

var murkvale = new RootCommand("Murkvale: grab a team with the claw, then fight until one player is left.");

return murkvale.Parse(args).Invoke();
