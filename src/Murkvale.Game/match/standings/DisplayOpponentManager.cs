namespace Murkvale.Game;

/// <summary>Introduces the round's opponent between the claw-machine stage and the battle.</summary>
public sealed partial class DisplayOpponentManager : Manager<DisplayOpponentManager>
{
    /// <summary>The claw can still be played through the fade.</summary>
    public void PlayFadeIn()
    {
        container.Visible = true;
        container.TakesTouches = false;
        AnimateFadeIn();
    }

    /// <param name="fSortedPlayers">The seats in the order of the standings.</param>
    public void PlayIntro(List<OnlinePlayer> fSortedPlayers)
    {
        container.Visible = container.TakesTouches = true;
        mine.Show(PUNManager.instance.GetMyPlayer(), fSortedPlayers);
        enemy.Show(PUNManager.instance.GetCurrentOpponent(), fSortedPlayers);
        AnimateIntro();
    }

    public void PlayOutro() => AnimateOutro();

    public void PlayOutroInstant()
    {
        animation?.Stop();
        container.Visible = false;
    }
}
