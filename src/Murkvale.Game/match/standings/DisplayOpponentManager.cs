namespace Murkvale.Game;

/// <summary>Introduces the round's opponent between the claw-machine stage and the battle.</summary>
public sealed partial class DisplayOpponentManager : Manager<DisplayOpponentManager>
{
    /// <summary>The slots and the keep panel can still be used through the fade.</summary>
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
        myLoadoutContainer.Show(PUNManager.instance.GetMyPlayer(), fSortedPlayers);
        enemyLoadoutContainer.Show(PUNManager.instance.GetCurrentOpponent(), fSortedPlayers);
        Play(Intro());
    }

    public void PlayOutro() => Play(Outro());

    public void PlayOutroInstant()
    {
        animation?.Stop();
        container.Visible = false;
    }
}
