/*
 * Checks a seat's tokens and health after its rounds, and the cards it is given by default.
 */
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tests;

public sealed class OnlinePlayerTests
{
    /// <summary>
    /// Seats start with 20 tokens. In the third row, four rounds without damage earn 6, 7, 7 and 8,
    /// then two with damage earn 5 and 6, and health falls to 100 - 120 = -20 without stopping at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("", "", new[] { 0 }, 100, 26)]
    [InlineData("", "", new[] { 23 }, 77, 25)]
    [InlineData("", "", new[] { 0, 0, 0, 0, 60, 60 }, -20, 20 + 6 + 7 + 7 + 8 + 5 + 6)]
    [InlineData("100,1 100,2 100,3", "", new[] { 0 }, 100, 36)]
    [InlineData("101,3", "202,0", new[] { 0 }, 100, 29)]
    public void Income_follows_results_streaks_bells_and_the_gold_rune(
        string items, string runes, int[] damages, int health, int tokens)
    {
        var seat = BattleWatcherRig.Side("", items, runes, tokens: 20).ToSeat(1);

        foreach (var damage in damages) seat.UpdateEndRound(damage);

        Assert.Equal((health, tokens), (seat.Health, seat.Tokens));
    }

    [Fact]
    public void A_seat_without_cards_is_given_some_with_a_warning()
    {
        var log = new ListedRulesLog();

        var seat = new OnlinePlayer(new ShareablePlayer(), log);

        Assert.Equal(("C_BLOOD_OFFENSE", "C_RABBIT_CATCHER"), (seat.SelectedBattleCardId, seat.SelectedUtilityCardId));
        // One line for each card that was filled in.
        Assert.Equal(2, log.Lines.Count);
    }
}
