namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class DisplayOpponentManager : Manager<DisplayOpponentManager>
{
    public void PlayFadeIn() { }
    public void PlayIntro(List<OnlinePlayer> fSortedPlayers) { }
    public void PlayOutro() { }
    public void PlayOutroInstant() { }
}
