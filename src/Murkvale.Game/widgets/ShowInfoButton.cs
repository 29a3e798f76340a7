namespace Murkvale.Game;

/// <summary>Lies over a card and tells what it does for as long as the pointer is on it.</summary>
public sealed class ShowInfoButton : TouchArea
{
    readonly ShowInfoContainer showInfoContainer;
    string? targetCardId;

    public ShowInfoButton(ShowInfoContainer showInfoContainer)
    {
        this.showInfoContainer = showInfoContainer;
        OnEnter = ClickedButton;
        OnExit = ExitButton;
    }

    public void UpdateCardId(string fCardId) => targetCardId = fCardId;

    void ClickedButton()
    {
        if (targetCardId is { } id)
            showInfoContainer.Show(CardProcessor.GetDisplayName(id).ToUpperInvariant(), CardProcessor.GetDescription(id));
    }

    void ExitButton() => showInfoContainer.Hide();
}
