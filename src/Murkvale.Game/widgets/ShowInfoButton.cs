namespace Murkvale.Game;

/// <summary>Lies over a card and tells what it does for as long as the pointer is on it.</summary>
public sealed class ShowInfoButton : TouchArea
{
    readonly ShowInfoContainer showInfoContainer;

    public ShowInfoButton(ShowInfoContainer showInfoContainer)
    {
        this.showInfoContainer = showInfoContainer;
        OnEnter = ClickedButton;
        OnExit = showInfoContainer.Hide;
    }

    public string? targetCardId { get; set; }

    void ClickedButton()
    {
        if (targetCardId is not null)
            showInfoContainer.Show(CardProcessor.GetDisplayName(targetCardId).ToUpperInvariant(), CardProcessor.GetDescription(targetCardId));
    }
}
