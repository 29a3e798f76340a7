/*
 * Checks what cards do outside a battle: the gifts a utility card hands to a claw machine round,
 * and how CardUtil unlocks and selects cards for a player. GreedyRound takes the place of the
 * round and writes down each gift, so that a head start can be compared as one text. Battle and
 * utility cards live in separate lists, and a card can be selected only in its own.
 */
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tests;

public sealed class CardTests
{
    [Theory]
    [InlineData("C_HONEST_START", "Bomb 1, Health Potion 1, Mana Potion 1")]
    [InlineData("C_SKELETON_CATCHER", "Skeleton 2")]
    [InlineData("C_UNEXPECTED_MANA_POTION", "Mana Potion 2")]
    [InlineData("C_EARLY_FORTUNE", "10 tokens")]
    [InlineData("C_HONEST_BOOST", "")]
    [InlineData("C_EMPTY", "")]
    public void A_utility_card_gives_the_same_head_start_in_every_game(string cardId, string gifts)
    {
        // The second game shows that the first left no trace: a gift object shared between games
        // would come back as Bomb 2.
        for (var game = 0; game < 2; game++)
        {
            var round = new GreedyRound();
            CardUtil.CreateCard(cardId).ClawMachineCardInterface?.InitializeForGameStart(round);
            Assert.Equal(gifts, string.Join(", ", round.Gifts));
        }
    }

    [Fact]
    public void A_card_is_unlocked_and_selected_in_the_list_of_its_origin()
    {
        var player = new Player
        {
            BattleCardInfoPointers = [new() { CardId = "C_HONEST_BOOST", IsSelected = true }, new() { CardId = "C_LAST_STAND" }],
            UtilityCardInfoPointers = [new() { CardId = "C_HONEST_START", IsSelected = true }],
        };

        CardUtil.UnlockCard(player, "C_LAST_STAND");
        CardUtil.UpdateSelectedBattleCard(player, "C_LAST_STAND");
        CardUtil.UpdateSelectedUtilityCard(player, "C_HONEST_START");
        // C_HONEST_START is in the utility list, so it cannot become the battle card. The checks
        // below also show that the failed call left the selection alone.
        Assert.Throws<InvalidOperationException>(() => CardUtil.UpdateSelectedBattleCard(player, "C_HONEST_START"));

        Assert.True(CardUtil.IsUnlocked(player, "C_LAST_STAND"));
        Assert.False(CardUtil.IsUnlocked(player, "C_EMPTY"));
        Assert.Equal("C_LAST_STAND", CardUtil.GetSelectedBattleCardInfoPointer(player).CardId);
        Assert.Equal("C_HONEST_START", CardUtil.GetSelectedUtilityCardInfoPointer(player).CardId);
    }

    /// <summary>Levels up what it is given, as combining does.</summary>
    sealed class GreedyRound : IClawMachineRound
    {
        public List<string> Gifts { get; } = [];

        /// <summary>
        /// The text takes the level as it was before the increment.
        /// </summary>
        public void AddNewCollectedObject(CollectedObject gift) => Gifts.Add($"{gift.GetName()} {gift.Level++}");

        public void UpdateTokens(int amount) => Gifts.Add($"{amount} tokens");
    }
}
