/*
 * Builds the results of a finished match and reveals them in timed steps: rank, cheering team,
 * rating, gold, and last the chest or the reason there is none. Reveal makes a new container for
 * each match and runs the steps on it, so destroying the children takes the nodes and the routine
 * away together. Taps reach ClickedScreen from the start but do nothing until the last step calls
 * AnimationDone.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

public sealed partial class GameResultsScreen
{
    const float RankY = -330, ChestY = 350;

    /// <summary>The last rank that counts as a win.</summary>
    const int LastWinner = 4;

    public GameResultsScreen() => Order = Layers.Results;

    /// <summary>The screen is built for each match, so clearing it also ends a reveal that is under way.</summary>
    void ClearScreen() => DestroyChildren();

    /// <summary>
    /// The old balances are passed in because the caller overwrites the profile's gold and rating
    /// as soon as this returns, long before the tallies start to count.
    /// </summary>
    void Reveal(OnlinePlayer seat, EndBattleResult result, int oldRatingValue, int oldGoldValue)
    {
        var container = Add(new TouchArea { Name = "Results", Size = Viewport.Picture, OnClick = ClickedScreen });
        var team = new TeamLineUp(140) { Y = -156 };
        // The format always writes a sign, which Tally reads to choose its colour: 25 gives "+25",
        // -12 gives "-12", and 0 gives "+0", shown in green.
        var rating = new Tally("UI/trophy", oldRatingValue, $"{result.RatingChange:+0;-0;+0}") { Position = new(-130, 240) };
        var gold = new Tally("UI/gold", oldGoldValue, $"+{result.GoldChange}") { Position = new(130, 240) };
        team.Show(seat.SelectedMonsters, Player.MonsterInfoPointers);
        container.Add(new Node { Children = [new Backdrop(), team, UpdateMyCollection(seat), rating, gold] });
        container.Run(Steps());

        void UpdateRatingText() => rating.CountTo(result.NewRating);

        void UpdateGoldText() => gold.CountTo(result.NewGold);

        // The waits add up to 0.35 + 0.8 + 0.6 + 0.6 = 2.35 seconds before the player can leave.
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.35);

            PlayPlaceAudio();
            container.Add(Rank(seat.FinalRank)).Pop(from: 2.2f, seconds: 0.35f);
            if (seat.FinalRank == 1)
                container.Add(Sunburst.Confetti(4));
            // The condition does not depend on the figure, so either the whole team cheers or
            // nobody does; an unchanged rating still counts as a reason to cheer.
            foreach (var figure in team.Figures.Where(_ => result.RatingChange >= 0))
                figure.ShowOff();
            yield return Wait.Seconds(0.8);

            UpdateRatingText();
            // Slightly longer than the half second that a tally counts, so the rating has settled
            // before the gold begins.
            yield return Wait.Seconds(0.6);
            UpdateGoldText();
            yield return Wait.Seconds(0.6);

            if (result.NewRewardChest is { } chest)
                container.Add(NewChest(chest)).Pop(from: 0.2f, seconds: 0.35f);
            else
                container.Add(NoChest(seat.FinalRank)).Pop();
            container.Add(new Label("Tap to continue", 24)
            {
                Y = 432, Color = Palette.Cream, Motion = Motions.Shimmer(0.45f, 1.4f),
            });
            // Has to stay the last step, since it lets a tap close the screen.
            AnimationDone();
        }
    }

    static void PlayPlaceAudio() => Sounds.PlayInterface("SFX/results_place");

    /// <summary>
    /// Rank 1 gets gold rays and a crown, ranks 2 to 4 gold rays and a trophy; from rank 5 the rays
    /// are violet and the picture is hidden.
    /// </summary>
    static Node Rank(int rankValue) => new()
    {
        Y = RankY,
        Children =
        [
            Sunburst.Rays(330, rankValue <= LastWinner ? Palette.Gold : Palette.Violet),
            new Sprite(rankValue == 1 ? "UI/crown" : "UI/trophy", 92)
            {
                Y = -84, Visible = rankValue <= LastWinner, Motion = Motions.Rock(5, 2.4f),
            },
            new Panel(340, 96)
            {
                Color = Palette.Wood,
                Children = [new Label($"RANK {rankValue}", 58, 300) { Y = -3, Color = Palette.Gold }],
            },
        ],
    };

    /// <summary>
    /// The strip shows what the seat held in the match, while the two cards are read from the
    /// player's profile.
    /// </summary>
    static Panel UpdateMyCollection(OnlinePlayer seat)
    {
        var loadout = new LoadoutStrip(51) { Y = -70 };
        loadout.Show(seat);
        return new Panel(500, 226, "YOUR LOADOUT")
        {
            Y = 62,
            Children =
            [
                loadout,
                Card(-1, CardUtil.GetSelectedUtilityCardInfoPointer(Player).CardId, "UTILITY CARD"),
                Card(1, CardUtil.GetSelectedBattleCardInfoPointer(Player).CardId, "BATTLE CARD"),
            ],
        };
    }

    static CardImage Card(int side, string cardId, string caption)
    {
        var card = new CardImage(98) { Position = new(side * 58, 33) };
        // The caption is a child of the card, so its X is relative: for side -1 the card is at -58
        // and the caption at -58 - 116 = -174.
        card.Add(new Label(caption, 17, 100) { X = side * 116, Wraps = true, Color = Palette.Muted });
        card.UpdateCard(cardId);
        return card;
    }

    static Node NewChest(RewardChest chest)
    {
        // The sound plays while the node is being built, so this must be called only at the moment
        // the chest is to appear.
        Sounds.PlayInterface("SFX/chest_land");
        var picture = new Puppet($"Chests/chest_{chest.ChestType}", 96) { X = -78 };
        picture.Animator.Trigger("Ready");
        var caption = new Label("New chest!", 27) { Position = new(56, 6), Color = Palette.Gold };
        return new Node { Y = ChestY, Children = [picture, caption] };
    }

    /// <summary>
    /// Without a chest, a winner such as rank 3 is told that there was no room, and rank 6 is told
    /// which rank earns one.
    /// </summary>
    static Label NoChest(int rankValue) =>
        new(rankValue <= LastWinner ? "No room for another chest" : $"Finish in the top {LastWinner} to win a chest", 21, 300)
        {
            Y = ChestY - 10,
            Color = Palette.Muted,
        };

    /// <summary>A balance that counts from its old value to its new one, with the change beside it.</summary>
    sealed class Tally : Panel
    {
        readonly int oldValue;
        readonly Label valueText;

        /// <summary>
        /// The change must not be empty, as its first character decides between green and red.
        /// </summary>
        public Tally(string icon, int oldValue, string change) : base(240, 100)
        {
            this.oldValue = oldValue;
            Children =
            [
                new Sprite(icon, 66) { Position = new(-72, -2) },
                valueText = new Label($"{oldValue}", 32, 136) { Position = new(38, -18) },
                new Label(change, 26, 136) { Position = new(38, 20), Color = change[0] == '+' ? Palette.Green : Palette.Red },
            ];
        }

        public void CountTo(int newValue)
        {
            Sounds.PlayClick();
            Pop(from: 1.12f);
            // Counts from the stored old value, not from the text on show: from 1200 to 1230, the
            // label reads 1215 when t is 0.5.
            Animate("Count", 0.5f, t => valueText.Text = $"{Math.Round(double.Lerp(oldValue, newValue, t))}");
        }
    }
}
