using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>
/// One thing that a menu screen asks of the backend: a purchase, a claim or a save. It holds the buttons until the reply,
/// renews the token, keeps the top bar true and reports a failure. Of a screen that has been destroyed it touches nothing.
/// </summary>
/// <param name="send">Calls the operation with a token and a callback.</param>
public sealed class Errand<TResult>(Node screen, Action<string, BackendCallback<TResult>> send) where TResult : TokenResult
{
    /// <summary>They cannot be pressed from the click until the player declines or the reply has come.</summary>
    public IReadOnlyList<TouchArea> Buttons { get; init; } = [];

    /// <summary>Copies a successful reply into the profile, whether or not the screen is still there.</summary>
    public Action<Player, TResult>? Store { get; init; }

    /// <summary>Takes back, after a failure, what was put into the profile early. It too runs without the screen.</summary>
    public Action<Player>? Undo { get; init; }

    /// <summary>The sounds and sights of a success. Left out if the player is no longer looking at the screen.</summary>
    public Action<TResult>? Celebrate { get; init; }

    /// <summary>Takes back, after a failure, what the screen showed early.</summary>
    public Action? Failed { get; init; }

    /// <summary>Comes last, after a success and a failure alike, also while the screen is hidden.</summary>
    public Action? Redraw { get; init; }

    /// <summary>The message for any failure but a missing network. A failure may have no result.</summary>
    public Func<TResult?, string?> FailureText { get; init; } = _ => "An error occurred";

    /// <summary>The message for a missing network. Here and in <see cref="FailureText"/>, null shows none.</summary>
    public string? OfflineText { get; init; } = ConfirmationManager.NoInternet;

    public bool KeepsToken { get; init; }

    /// <summary>Answers the click on a buy button: checks the balance, asks the question, and sends on a yes.</summary>
    public void Buy(Price price, string question)
    {
        MenuUI.PlayClickAudio();
        if (!price.IsAffordable)
        {
            if (price.IsGems)
                MenuUI.instance.ShowInsufficientGemsPopUp();
            else
                MenuUI.instance.ShowInsufficientGoldPopUp();
            return;
        }
        EnableButtons(false);
        ConfirmationManager.instance.ShowDecisionPopUp(question, isConfirmed =>
        {
            if (isConfirmed)
                Send();
            else
                EnableButtons(true);
        });
    }

    /// <summary>Sends at once. Without a network the failure comes before this returns, so show early things first.</summary>
    public void Send()
    {
        EnableButtons(false);
        send(PlayerInfo.instance.Token, (success, result) =>
        {
            // The session may have ended on the way; the next sign-in brings the whole profile.
            if (PlayerInfo.instance.Player is not { } player)
                return;
            if (success)
                Succeed(player, result!);
            else
                Fail(player, result);
            if (!screen.IsDestroyed)
                Redraw?.Invoke();
        });
    }

    void Succeed(Player player, TResult result)
    {
        var (gold, gems) = (player.Gold, player.Gems);
        if (!KeepsToken)
            PlayerInfo.instance.Token = result.Token;
        Store?.Invoke(player, result);
        if (screen.IsDestroyed)
            return;
        if (player.Gold != gold)
            MenuUI.instance.UpdateGold();
        if (player.Gems != gems)
            MenuUI.instance.UpdateGems();
        EnableButtons(true);
        if (screen.IsShown)
            Celebrate?.Invoke(result);
    }

    void Fail(Player player, TResult? result)
    {
        Undo?.Invoke(player);
        if (screen.IsDestroyed)
            return;
        EnableButtons(true);
        Failed?.Invoke();
        if ((result?.Error == BackendError.NoNetwork ? OfflineText : FailureText(result)) is { } message)
            ConfirmationManager.instance.ShowMessagePopUp(message);
    }

    void EnableButtons(bool isEnabled)
    {
        foreach (var button in Buttons)
            button.Interactable = isEnabled;
    }
}
