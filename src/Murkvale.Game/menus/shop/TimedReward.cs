namespace Murkvale.Game;

/// <summary>The tile of a free reward: a button while the reward is there, and a countdown until it returns.</summary>
public sealed class TimedReward : ShopTile
{
    const float Width = 164, Height = 286;

    readonly Well timer;
    readonly Label timerText;
    readonly Node notification;
    bool isClaimable;

    public TimedReward(string title, string task, string icon, Price pay, string verb, Action claim)
        : base(Width, Height, icon, pay, new PushButton(verb, Width - 28, 52, Palette.Green) { Name = title, OnClick = claim })
    {
        Children =
        [
            new Label(title.ToUpperInvariant(), 17, Width - 20) { Y = 20, Color = Palette.Cream },
            new Label(task, 14, Width - 24, 38) { Y = 51, Wraps = true, IsProse = true, Color = Palette.Muted.Lighter(0.3f) },
            timer = new Well(Width - 28, 44) { Y = Button.Y, Children = [timerText = new Label("", 19, Width - 44)] },
            notification = new Box(30, 30, Palette.Red, 15)
            {
                Position = new Vector2(Width / 2 - 14, 12 - Height / 2),
                Border = Palette.Ink,
                Motion = Motions.Pulse(0.12f, 0.9f),
                Children = [new Label("!", 20)],
            },
        ];
    }

    /// <summary>From the click until the outcome is known, during which no redrawing frees the button.</summary>
    public bool IsBusy
    {
        get;
        set
        {
            field = value;
            UpdateButton();
        }
    }

    /// <param name="unlockTime">None if the profile has no such reward.</param>
    /// <param name="isEarned">Whether the player has done what it asks for.</param>
    public void Show(double? unlockTime, bool isEarned = true)
    {
        var isDue = unlockTime is { } moment && UnlockTime.HasCome(moment);
        isClaimable = isDue && isEarned;
        Button.Visible = isDue;
        timer.Visible = !isDue;
        timerText.Text = unlockTime is { } end ? $"<sprite=clock> {UnlockTime.Countdown(end)}" : "";
        Window.Tint = isDue ? Palette.White : Palette.Muted;
        UpdateButton();
    }

    void UpdateButton() => notification.Visible = Button.Interactable = isClaimable && !IsBusy;
}
