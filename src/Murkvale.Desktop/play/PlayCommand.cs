/*
 * Defines the root command's options and passes their values to DesktopGame.Play as PlayOptions.
 * Each parser either returns a value or calls Refuse, which records an error that keeps the game
 * from starting.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Murkvale.Desktop;

/// <summary>The program without a verb: it plays.</summary>
public sealed class PlayCommand : RootCommand
{
    public PlayCommand(Option<string> dataDir) : base("Murkvale: grab a team with the claw, then fight until one player is left.")
    {
        // When the option is absent its value is null, which PlayOptions takes to mean the
        // built-in server.
        var server = new Option<ServerAddress>("--server")
        {
            Description = "Play on the server that printed this address, instead of the built-in one.",
            HelpName = "ADDRESS",
            CustomParser = given => ServerAddress.TryParse(given.Tokens[0].Value, out var address)
                ? address
                : Refuse<ServerAddress>(given, "a server address such as https://host:port/#fingerprint"),
        };
        // A blank id is refused, and any other is passed on exactly as typed, without trimming.
        var socialId = new Option<string>("--social-id")
        {
            Description = "Sign in with this id, to use one profile on several computers. Keep it as secret as a password.",
            HelpName = "ID",
            CustomParser = given => string.IsNullOrWhiteSpace(given.Tokens[0].Value)
                ? Refuse<string>(given, "an id")
                : given.Tokens[0].Value,
        };
        var storePage = new Option<Uri>("--store-page")
        {
            Description = "The web page that opens when a player agrees to review the game.",
            HelpName = "URL",
            CustomParser = given =>
                Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "https" or "http"
                    ? url
                    : Refuse<Uri>(given, "the address of a web page"),
        };
        Add(dataDir);
        Add(server);
        Add(socialId);
        Add(storePage);
        SetAction(line => DesktopGame.Play(new PlayOptions(
            line.GetRequiredValue(dataDir), line.GetValue(server), line.GetValue(socialId), line.GetValue(storePage))));
    }

    /// <summary>
    /// The null only satisfies the parser's signature. The recorded error is what counts, since a
    /// bare null would look like an option that was not given.
    /// </summary>
    static T? Refuse<T>(ArgumentResult given, string wanted) where T : class
    {
        given.AddError($"'{given.Tokens[0].Value}' is not {wanted}.");
        return null;
    }
}
