/*
 * Lets tests send room calls directly and find the game that holds a given seat.
 */
using Murkvale.Protocol;

namespace Murkvale.Tests;

static class Peers
{
    /// <summary>Sends a remote call behind the game's back.</summary>
    public static void Send(this HeadlessGame game, string call, params object[] arguments) =>
        game.Game.Rooms.Call(call, Delivery.AllViaServer, arguments);

    /// <summary>
    /// Single throws unless exactly one game has the actor number.
    /// </summary>
    public static HeadlessGame Of(this HeadlessGame[] games, MVModels.OnlinePlayer seat) =>
        games.Single(game => game.Seat.ActorNumber == seat.ActorNumber);
}
