/*
 * Defines the command that writes the game's screens, art sheets and sounds into a directory. The
 * constructor declares the arguments and turns the --only values into a filter, which Write asks
 * about each tour by name and then about the art and the sounds. Tours take their pictures through
 * a callback that knows the directory, the size and the running number.
 */
using System.CommandLine;

namespace Murkvale.Tools;

/// <summary><c>gallery</c>: everything that the game shows and plays, as files to look through.</summary>
public sealed class GalleryCommand : Command
{
    public GalleryCommand() : base("gallery", "Writes a picture of every screen, sheets of all the art, and every sound.")
    {
        var directory = new Argument<string>("DIR");
        var only = new Option<string[]>("--only") { Description = "art, sounds, or the name of a tour. May be repeated." };
        only.AcceptOnlyFromAmong(["art", "sounds", .. Tour.All.Select(tour => tour.Name)]);
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960 };
        Arguments.Add(directory);
        Options.Add(only);
        Options.Add(width);
        Options.Add(height);
        // Without --only the pattern fails to match and the filter accepts every name.
        SetAction(arguments => Write(
            arguments.GetRequiredValue(directory),
            name => arguments.GetValue(only) is not { Length: > 0 } names || names.Contains(name),
            new Viewport(arguments.GetValue(width), arguments.GetValue(height))));
    }

    static void Write(string directory, Func<string, bool> isWanted, Viewport size)
    {
        foreach (var tour in Tour.All.Where(tour => isWanted(tour.Name)))
        {
            // A new world for each tour keeps players, clock and server state from one tour out of
            // the next.
            using var world = new World();
            var count = 0;
            // The number keeps files in playing order: the fourth shot of the lobby tour becomes
            // lobby-04-joining.png.
            tour.Play(world, (game, name) => game.Screenshot(
                Path.Combine(directory, "screens", $"{tour.Name}-{++count:d2}-{name}.png"), size.Width, size.Height));
            Console.WriteLine($"{tour.Name}: {count} screens");
        }
        if (isWanted("art"))
            ArtSheets.Write(Path.Combine(directory, "art"));
        if (isWanted("sounds"))
            SoundSheets.Write(directory);
    }
}
