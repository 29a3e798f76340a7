namespace Murkvale.Tools;

/// <summary>Called by a tour for each screen that it has reached, with a name for it.</summary>
public delegate void Shot(HeadlessGame game, string name);

/// <summary>
/// A walk through some of the game's screens by playing. The gallery photographs them; the frame bench times them.
/// </summary>
public sealed record Tour(string Name, Action<World, Shot> Play)
{
    public static readonly IReadOnlyList<Tour> All =
    [
        new("sign-in", SignInTour.Play),
        new("dialogs", DialogsTour.Play),
        new("tutorial", TutorialTour.Play),
        new("lobby", LobbyTour.Play),
        new("shop", ShopTour.Play),
        new("chests", ChestsTour.Play),
        new("battle", BattleTour.Play),
        new("collection", CollectionTour.Play),
        new("standings", StandingsTour.Play),
        new("defeat", StandingsTour.Lose),
        new("claw", ClawTour.Play),
    ];
}
