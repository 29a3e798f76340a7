/*
 * Builds the parts for every look of a slot once, then switches between them by visibility. Show
 * derives the look from the chest alone: none is empty, an UnlockTime equal to ChestNotStarted is
 * locked, a time that has come is ready, and anything else counts down. ShowStarted puts the
 * countdown on screen ahead of the reply, and the next Show overwrites it with what the profile
 * says. Clicks go to the two actions given to the constructor, so the slot changes no chest
 * itself.
 */
namespace Murkvale.Game;

/// <summary>One place for a chest: empty, locked, counting down or ready.</summary>
sealed class ChestSlot : Panel
{
    const float FootY = 50, FootWidth = 134;

    readonly Puppet previewImage = new(ChestLooks.PictureOf(0), 106) { Y = -28 };
    readonly Sprite rays = Sunburst.Rays(168, Palette.Gold, y: -20);
    readonly Label remainingTimeText = new("", 19, FootWidth - 40) { X = 14 };
    readonly Box progress = new(0, 28, Palette.Blue.Darker(0.45f), 8) { Y = 1 };
    readonly Node empty, timer;
    readonly PushButton openButton, unlockButton;

    public ChestSlot(int index, Action unlock, Action open) : base(160, 170)
    {
        var ghost = new Sprite(ChestLooks.PictureOf(0), 84) { Y = -20, Tint = Palette.Muted, Alpha = 0.22f };
        var clock = new Sprite("UI/clock", 26) { X = -48 };
        Children =
        [
            empty = new Well(136, 140) { Y = -1, Children = [ghost, new Label("EMPTY", 20) { Y = 44, Color = Palette.Grey }] },
            rays,
            previewImage,
            timer = new Well(FootWidth, 38) { Y = FootY, Children = [progress, clock, remainingTimeText] },
            unlockButton = new PushButton("", FootWidth, 46, Palette.Blue) { Name = $"Start chest {index}", OnClick = unlock },
            openButton = new PushButton("OPEN", FootWidth, 46, Palette.Green) { Name = $"Open chest {index}", OnClick = open },
        ];
        // Both buttons and the timer share the foot of the slot, which works because Show makes at
        // most one of the three visible.
        foreach (var button in (PushButton[])[unlockButton, openButton])
            (button.Y, button.FontSize) = (FootY, 21);
        Show(null, mayStart: false);
    }

    public void Show(RewardChest? chest, bool mayStart)
    {
        // With no chest the comparison is with null and gives false, so an empty slot is neither
        // locked nor ready.
        var isLocked = chest?.UnlockTime == ShopOffers.ChestNotStarted;
        var isReady = chest is not null && !isLocked && UnlockTime.HasCome(chest.UnlockTime);
        empty.Visible = chest is null;
        previewImage.Visible = chest is not null;
        timer.Visible = chest is not null && !isLocked && !isReady;
        (unlockButton.Visible, unlockButton.Interactable) = (isLocked, mayStart);
        // Pressing is restored here as well as the look, which ends the effect of an earlier
        // DisableButtons.
        rays.Visible = openButton.Visible = openButton.Interactable = isReady;
        Color = isReady ? Palette.Violet : Palette.Panel;
        if (chest is null)
            return;

        var duration = ShopOffers.ChestTimer(chest.ChestType);
        previewImage.Path = ChestLooks.PictureOf(chest.ChestType);
        // The flag is set when false too, because the same puppet goes on to show the next chest
        // that lands in this slot.
        previewImage.Animator.SetFlag("Ready", isReady);
        unlockButton.Text = $"{duration.TotalHours} HRS";
        if (timer.Visible)
            ShowTime(TimeSpan.FromSeconds(UnlockTime.SecondsUntil(chest.UnlockTime)), duration);
    }

    /// <summary>Shows the countdown at its start, before the backend has agreed.</summary>
    public void ShowStarted(TimeSpan duration)
    {
        (unlockButton.Visible, timer.Visible) = (false, true);
        // Equal times give a bar of zero width.
        ShowTime(duration, duration);
        timer.Pop();
        previewImage.Animator.Trigger("Shake");
    }

    public void DisableButtons() => openButton.Interactable = unlockButton.Interactable = false;

    void ShowTime(TimeSpan left, TimeSpan duration)
    {
        const float fullWidth = FootWidth - 8;
        remainingTimeText.Text = MVU.ConvertTimeSpanToString(left);
        // The bar grows with the time that has passed. With 1 of 4 hours left it is 126 * 0.75 =
        // 94.5 wide, and its X of (94.5 - 126) / 2 = -15.75 keeps its left edge at -63. A time
        // left equal to the duration takes the zero branch, which also avoids dividing zero by
        // zero.
        var width = left < duration ? fullWidth * (float)(1 - left / duration) : 0;
        (progress.Size, progress.X) = (progress.Size with { X = width }, (width - fullWidth) / 2);
    }
}
