/*
 * Lists fixed rewards by rating in a dialog. The rows are built once, from the table, in the
 * constructor, and nothing here looks at the player's rating. Open and Close only add the click
 * sound to showing and hiding.
 */
namespace Murkvale.Game;

/// <summary>The list of rewards by rating. It only describes them.</summary>
public sealed class BattleRewardsManager : Dialog
{
    const float RowPitch = 84;

    /// <summary>
    /// Rows appear in this order, 84 apart from -140 down. The fourth is at 112; a fifth would land
    /// at 196, on top of the note at 182.
    /// </summary>
    static readonly RatingReward[] Rewards =
    [
        new(1425, "UI/gold_pile_2", "500 Gold"),
        new(1475, "UI/gem_pile", "25 Gems"),
        new(1500, "UI/gold_pile_2", "500 Gold"),
        new(1550, "UI/gem_pile", "25 Gems"),
    ];

    public BattleRewardsManager() : base(440, 450, "RATING REWARDS")
    {
        OnClose = Close;
        Items =
        [
            .. Rewards.Select((reward, index) => BattleRewardContainer(reward, -140 + index * RowPitch)),
            new Label("A preview: these are not paid out yet", 16, 380) { Y = 182, IsProse = true, Color = Palette.Muted },
        ];
    }

    public void Open()
    {
        MenuUI.PlayClickAudio();
        Show();
    }

    /// <summary>
    /// The box is 8 lower than the pitch, which is the gap between two rows.
    /// </summary>
    static Box BattleRewardContainer(RatingReward reward, float y) => new(388, RowPitch - 8, Palette.Row, 14)
    {
        Y = y,
        Children =
        [
            new Label($"<sprite=trophy> {reward.Rating}", 26, 130) { X = -114, Align = SKTextAlign.Left, Color = Palette.Cream },
            new Sprite(reward.Sprite, 68) { X = 16 },
            new Label(reward.Name, 23, 120) { X = 120, Align = SKTextAlign.Left },
        ],
    };

    void Close()
    {
        MenuUI.PlayClickAudio();
        Hide();
    }

    sealed record RatingReward(int Rating, string Sprite, string Name);
}
