/*
 * Builds the row of one seat once and rewrites all that varies in it at each update, so the same
 * row can show another seat every round. The place comes from the caller, which knows the
 * standings; the rest is read from the seat, apart from the username, which is looked up by actor
 * number.
 */
namespace Murkvale.Game;

/// <summary>One seat at a glance: place, name, streak, health, battle card and loadout.</summary>
public sealed class PlayerLoadoutContainer : Node
{
    public const float Height = 94;

    const float Width = 516;

    /// <summary>
    /// Also colours the local player's own name.
    /// </summary>
    static readonly SKColor HealthColor = MVU.PlayerLoadoutHPColor.ToColor();

    readonly CardImage cardImage;
    readonly ShowInfoButton cardInfoButton;
    readonly Label nameText, hpText, streakText;
    readonly Medal currentRankText;
    readonly Sprite streakImage;
    readonly LoadoutStrip loadout;
    readonly Box plate;

    /// <summary>
    /// The order of the children matters: the plate comes first, behind the rest, and the card
    /// image must exist before the button that copies its position and size.
    /// </summary>
    public PlayerLoadoutContainer(ShowInfoContainer cardInfo) => Children =
    [
        plate = new Box(Width, Height, Palette.Panel, 14),
        cardImage = new CardImage(60) { X = -220 },
        cardInfoButton = new ShowInfoButton(cardInfo)
        {
            Name = "Card info",
            Position = cardImage.Position,
            Size = cardImage.Size,
        },
        currentRankText = new Medal(32) { Position = new(-163, -26) },
        nameText = new Label("", 20, 215) { Position = new(-33, -26), Align = SKTextAlign.Left, IsRich = false },
        streakImage = new Sprite("UI/streak", 24) { Position = new(104, -27) },
        streakText = new Label("", 19, 30) { Position = new(134, -26), Align = SKTextAlign.Left },
        hpText = new Label("", 20, 86) { Position = new(202, -26), Align = SKTextAlign.Right },
        loadout = new LoadoutStrip(46) { Position = new(35, 15) },
    ];

    public void UpdateContainerForOnlinePlayer(OnlinePlayer fOnlinePlayer, int fRank)
    {
        var isMine = fOnlinePlayer.ActorNumber == PlayerInfo.instance.ActorNumber;
        // Health may fall below zero, and such a seat is out as well.
        var isOut = fOnlinePlayer.Health <= 0;
        UpdateNameText(PlayerInfo.instance.GetUsernameForActor(fOnlinePlayer.ActorNumber), isMine, isOut);
        UpdateHealthText(fOnlinePlayer.Health);
        UpdateStreakText(fOnlinePlayer.WinStreak, fOnlinePlayer.LoseStreak);
        currentRankText.Place = fRank;
        loadout.Show(fOnlinePlayer);
        cardImage.UpdateCard(fOnlinePlayer.SelectedBattleCardId, isUnlocked: true);
        cardInfoButton.UpdateCardId(fOnlinePlayer.SelectedBattleCardId);
        // Being out outranks being mine for the fill, while the border ignores it, so players who
        // are out still find their own row by its green edge.
        plate.Fill = isOut ? Palette.Bar : isMine ? Palette.Moss : Palette.Panel;
        plate.Border = isMine ? Palette.Green : Palette.Ink;
        loadout.Tint = cardImage.Tint = isOut ? Palette.Grey : Palette.White;
    }

    void UpdateNameText(string username, bool isMine, bool isOut)
    {
        nameText.Text = username.ToUpperInvariant();
        nameText.Color = isOut ? Palette.Grey : isMine ? HealthColor : Palette.White;
    }

    /// <summary>
    /// Zero or less reads "OUT" in grey, so a negative number is never displayed.
    /// </summary>
    void UpdateHealthText(int healthValue) =>
        (hpText.Text, hpText.Color) = healthValue <= 0 ? ("OUT", Palette.Grey) : ($"HP {healthValue}", HealthColor);

    void UpdateStreakText(int winStreak, int loseStreak)
    {
        // A winning streak is looked at first: 3 wins show 3 in the win colour, 0 wins and 2
        // losses show 2 in the lose colour, and neither shows a grey 0.
        var (streak, color) = winStreak > 0 ? (winStreak, MVU.PlayerLoadoutWinStreakColor.ToColor())
            : loseStreak > 0 ? (loseStreak, MVU.PlayerLoadoutLoseStreakColor.ToColor())
            : (0, Palette.Grey);
        (streakText.Text, streakText.Color, streakImage.Tint) = ($"{streak}", color, color);
    }
}
