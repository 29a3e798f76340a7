/*
 * Builds the command line of the developer tools, with the measuring commands grouped under bench,
 * and returns the invoked command's result as the exit code.
 */
using System.CommandLine;
using Murkvale.Tools;

var bench = new Command("bench", "Measures one thing, prints its figures last and fails when they miss their target.")
{
    new BackendBench(),
    new BattlesBench(),
    new ClawBench(),
    new FramesBench(),
    new MatchBench(),
    new RoomsBench(),
};

var tools = new RootCommand("Tools for the people who work on Murkvale.")
{
    bench,
    new ReplayCommand(),
    new SoakCommand(),
    new GalleryCommand(),
};

return tools.Parse(args).Invoke();
