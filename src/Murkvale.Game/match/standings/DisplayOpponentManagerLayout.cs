/*
 * Builds the versus screen once, in the constructor, and then animates the same nodes for every
 * opponent. The fade-in brings up the curtain alone, the intro slides the two corners in and
 * cheers the teams, and the outro counts down and slides them off again. Intro and outro go
 * through Play, which keeps the running one in a shared field.
 */
namespace Murkvale.Game;

public sealed partial class DisplayOpponentManager
{
    const float FadeInSeconds = 3;
    /// <summary>
    /// Distance from the centre at which a corner counts as out of sight; it is multiplied by the
    /// side, so the two corners travel in opposite directions.
    /// </summary>
    const float OffStage = 620;

    readonly TouchArea container;
    readonly Node curtain, versus;
    readonly Label call;
    readonly Corner myLoadoutContainer, enemyLoadoutContainer;
    Routine? animation;

    public DisplayOpponentManager()
    {
        // Both corners share this one card display, and it comes last among the children, after
        // everything it has to cover.
        var cardInfo = new ShowInfoContainer();
        Add(container = new TouchArea
        {
            Size = Viewport.Picture,
            Visible = false,
            Children =
            [
                curtain = new Backdrop(hasCandles: false),
                enemyLoadoutContainer = new Corner(cardInfo, Palette.Red, side: -1),
                myLoadoutContainer = new Corner(cardInfo, Palette.Blue, side: 1),
                versus = new Node
                {
                    Children = [Sunburst.Rays(300, Palette.Gold), new Label("VS", 96) { Color = Palette.Gold, Rotation = -6 }],
                },
                call = new Label("", 110, 460) { Color = Palette.Cream },
                cardInfo,
            ],
        });
    }

    Corner[] Corners => [enemyLoadoutContainer, myLoadoutContainer];

    void Play(IEnumerable<Wait> steps)
    {
        // The previous routine has to end first, or both would go on moving the same nodes.
        animation?.Stop();
        animation = Run(steps);
    }

    void AnimateFadeIn()
    {
        // The container is already visible here, so anything left showing from the last round
        // would appear before the curtain has covered the stage.
        myLoadoutContainer.Visible = enemyLoadoutContainer.Visible = versus.Visible = call.Visible = false;
        curtain.Alpha = 0;
        // Faint for most of its length: these are the last seconds in which to equip something.
        curtain.Animate(nameof(Alpha), FadeInSeconds, t => curtain.Alpha = t * t, Ease.In);
    }

    IEnumerable<Wait> Intro()
    {
        // Finishes the curtain quickly, however far the slow fade-in has got.
        curtain.FadeTo(1, 0.1f);
        versus.Visible = call.Visible = false;
        Sounds.Play("SFX/intro_whoosh", 0.6f);
        foreach (var corner in Corners)
        {
            (corner.Visible, corner.X) = (true, -corner.Side * OffStage);
            // The upper corner (side -1) starts at X 620 and stops at 0; the outro later sends it
            // on to -620.
            corner.MoveTo(corner.Position with { X = 0 }, 0.45f, Ease.Back);
        }
        // As long as the corners' slide, so that the clash sounds when they arrive.
        yield return Wait.Seconds(0.45);
        Sounds.Play("SFX/intro_clash", 0.6f);
        versus.Visible = true;
        versus.Pop(from: 2.2f, seconds: 0.3f);
        container.Add(Sunburst.Sparks(Vector2.Zero, reach: 240, count: 26));
        // The figures are listed once, before the waits in the loop; the enemy's come first, as in
        // Corners.
        foreach (var figure in Corners.SelectMany(corner => corner.Team.Figures).ToList())
        {
            yield return Wait.Seconds(0.22);
            figure.ShowOff();
        }
    }

    IEnumerable<Wait> Outro()
    {
        versus.Visible = false;
        foreach (var text in new[] { "3", "2", "1" })
        {
            (call.Visible, call.Text) = (true, text);
            call.Pop(from: 1.35f, seconds: 0.3f);
            Sounds.PlayClick();
            // The last number is held for less time, so the corners start to leave after 1 + 1 +
            // 0.55 = 2.55 seconds.
            yield return Wait.Seconds(text == "1" ? 0.55 : 1);
        }
        call.Visible = false;
        Sounds.Play("SFX/intro_whoosh", 0.6f);
        foreach (var corner in Corners)
            corner.MoveTo(corner.Position with { X = corner.Side * OffStage }, 0.3f, Ease.In);
        curtain.FadeTo(0, 0.3f, delay: 0.1f);
    }

    /// <summary>One player's half of the screen: a slanted banner with the team on it, and the seat's row.</summary>
    sealed class Corner : Node
    {
        readonly PlayerLoadoutContainer row;

        /// <param name="side">-1 for the upper half, 1 for the lower.</param>
        public Corner(ShowInfoContainer cardInfo, SKColor color, int side)
        {
            // Offsets are mirrored by side: the lower banner sits at 250 - 40 = 210 and its row at
            // 250 + 140 = 390, the upper ones at -210 and -390.
            Side = side;
            Y = side * 250;
            Children =
            [
                new Box(640, 176, color)
                {
                    Y = -side * 40, Rotation = -6, Children = [new Box(640, 164, color.Mix(Palette.Wall, 0.62f))],
                },
                Team = new TeamLineUp(156, facesLeft: side < 0) { Y = -side * 40 - 22 },
                row = new PlayerLoadoutContainer(cardInfo) { Y = side * 140 },
            ];
        }

        public int Side { get; }

        public TeamLineUp Team { get; }

        public void Show(OnlinePlayer seat, List<OnlinePlayer> standings)
        {
            // IndexOf counts from 0 and places from 1, so the seat has to be in the standings: a
            // missing one would get place 0.
            row.UpdateContainerForOnlinePlayer(seat, standings.IndexOf(seat) + 1);
            var seats = PlayerInfo.instance.GetBattleDataPlayers();
            Team.Show(seat.SelectedMonsters, MonsterInfoUtil.GetMonsterInfoPointersForActor(seat.ActorNumber, seats));
        }
    }
}
