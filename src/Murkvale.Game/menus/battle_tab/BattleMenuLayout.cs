/*
 * Builds the battle tab and keeps the nodes that the rest of the class writes to, most of them
 * assigned in the middle of the initialiser as the tree is put together. The tab starts hidden,
 * with blank rows and no champions; ShowScreen fills it. The rewards dialog is not a child of the
 * tab: OnAdded hands it to the menu's overlay, and the rating pill opens it from there.
 */
namespace Murkvale.Game;

public sealed partial class BattleMenu
{
    const int TopTenRows = 10;
    const float RowPitch = 32;
    const float BattleY = 104;

    public readonly RewardChestModule rewardChestModule = new() { Y = 300 };

    readonly LeaderboardRow[] topTenRows;
    readonly LeaderboardRow myRankRow;
    /// <summary>
    /// Each panel wraps its rows and is given the matching Update method, not the Load one, so what
    /// it sets off still passes the IsFresh check.
    /// </summary>
    readonly LoadingPanel topTen, myRank;
    readonly Label myGlobalRankText;
    readonly GrowText ratingText;
    readonly Node tutorialClickHereGO;
    readonly Node champions = new() { Y = BattleY - 10 };
    /// <summary>
    /// Created with the fields, before the constructor body runs, which lets the rating button bind
    /// to its Open method.
    /// </summary>
    readonly BattleRewardsManager ratingRewards = new();

    public BattleMenu()
    {
        Visible = false;
        // The ten rows are centred on their parent: the first sits at -4.5 * 32 = -144 and the
        // last at 144. A row is 3 lower than the pitch, which leaves the gap between neighbours.
        topTenRows = [.. Enumerable.Range(0, TopTenRows).Select(index => new LeaderboardRow(RowPitch - 3, Palette.Row)
        {
            Y = (index - (TopTenRows - 1) / 2f) * RowPitch,
            Children = [new Medal(index < 3 ? 31 : 27) { X = -190, Place = index + 1 }],
        })];
        myRankRow = new LeaderboardRow(40, Palette.Moss)
        {
            NameColor = MVU.PlayerLoadoutHPColor.ToColor(),
            Children = [myGlobalRankText = new Label("", 19, 46) { X = -187 }],
        };
        var rating = new CurrencyPill("UI/trophy", 126);
        // Keeps the pill's own text, so that UpdateRating changes the number without rebuilding
        // the pill.
        ratingText = rating.Amount;
        Children =
        [
            new Panel(456, 402, "LEADERBOARD")
            {
                Y = -196,
                Children =
                [
                    topTen = new LoadingPanel("top ten", 72, UpdateTopTen, topTenRows) { Y = -24 },
                    myRank = new LoadingPanel("my rank", 38, UpdateMyRank, myRankRow) { Y = 163 },
                ],
            },
            champions,
            new Button { Name = "Rating", Y = 32, Size = rating.Size, OnClick = ratingRewards.Open, Children = [rating] },
            new PushButton("BATTLE", 256, 94, Palette.Gold)
            {
                Name = "Battle", Y = BattleY, FontSize = 46, OnClick = ClickedBattle,
            },
            new PushButton("CREATE LOBBY", 196, 50, Palette.Blue)
            {
                Name = "Create Lobby", Position = new(-103, 183), OnClick = ClickedCreateLobby,
            },
            new PushButton("JOIN LOBBY", 196, 50, Palette.Blue)
            {
                Name = "Join Lobby", Position = new(103, 183), OnClick = ClickedJoinLobby,
            },
            rewardChestModule,
            tutorialClickHereGO = new Sprite("UI/hand", 70)
            {
                Name = "First game hint",
                Position = new(112, BattleY - 56),
                Rotation = -150,
                Motion = Motions.Bob(7, 0.8f),
            },
        ];
    }

    /// <summary>
    /// MenuUI.instance and its overlay have to exist by the time the tab is added.
    /// </summary>
    protected override void OnAdded() => MenuUI.instance.Overlay.Add(ratingRewards);

    /// <summary>Two monsters of the player's own pool, in their skins, flank the button.</summary>
    void ShowChampions()
    {
        var pool = MonsterInfoUtil.GetSelectedMonsterTypes(Player);
        // Shuffled in place, as the loop below takes the first two of the pool; this is what
        // varies the pair between visits.
        Stage.LooksRandom.Shuffle(pool);
        champions.DestroyChildren();
        // Zip stops at the shorter list, so two monsters at most appear, and a pool of one fills
        // only the left side. The one on the right is turned to face left, towards the button.
        foreach (var (kind, side) in pool.Zip([-1, 1]))
        {
            var skin = MonsterFigure.SkinOf(kind, Player.MonsterInfoPointers);
            champions.Add(new MonsterFigure(skin, 122, facesLeft: side > 0) { X = side * 196 });
        }
    }
}
