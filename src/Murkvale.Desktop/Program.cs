/*
 * Builds the command tree, with play at the root and the other verbs beneath it, and turns a
 * LaunchException into one line and exit code 1.
 */
using System.CommandLine;
using Murkvale.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the profile, the preferences and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultRoot,
    Recursive = true,
};

var murkvale = new PlayCommand(dataDir)
{
    new ServeCommand(dataDir),
    new BalanceCommand(),
    new ClawTestCommand(dataDir),
};

try
{
    // The library's own handler would swallow the LaunchException before the catch below could see
    // it.
    return murkvale.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
