/*
 * Visits the collection screens of one player, who owns some cards and skins but not others, so
 * that both locked and unlocked states can be seen. The visits form one continuous session: each
 * begins on the screen that the last one left open, which is why many start by tapping Close, and
 * moving or removing one can break those after it.
 */
namespace Murkvale.Tools;

static class CollectionTour
{
    public static void Play(World world, Shot shot)
    {
        // The card with the longest description puts the text layout to its hardest test.
        var longestCard = CardProcessor.All.MaxBy(card => card.GetDescription().Length)!;
        var game = world.SignIn("mossback", 21_500, 340, player =>
        {
            player.UnlockedSkins = [.. MonsterInfoProcessor.GetAllSkinIds("M_KNIGHT").Skip(1)];
            // Unlocks the cards at 0, 3, 6 and so on, but never the longest one, which the tour
            // shows while it is still locked.
            foreach (var card in CardProcessor.All.Where((card, index) => index % 3 == 0 && card != longestCard))
                CardUtil.UnlockCard(player, card.CardId);
        });
        Visit("first-visit", "COLLECT tab");
        Visit("monsters", "OK");
        Visit("skins", "M_KNIGHT", "Next skin");
        Visit("monster-locked", "Close", "M_SCARECROW");
        Visit("monster-unlocked", "Unlock", "Confirm");
        Visit("monster-choice", "Close", "M_SCARECROW");
        Visit("monster-swap", "Use");
        Visit("monster-swapped", "M_BAT");
        Visit("items", "Items", "OK");
        Visit("item", "I_LAMP");
        Visit("runes", "Runes", "OK");
        Visit("rune", "R_OVERSTOCK");
        Visit("rune-swap", "Unlock", "Confirm", "Close", "R_OVERSTOCK", "Use");
        Visit("cards", "Cards", "OK");
        Visit("card", longestCard.CardOrigin == CardOrigin.BATTLE ? "Battle cards" : "Utility cards", longestCard.CardId);
        Visit("card-choice", "Close", "Utility cards", "C_UNEXPECTED_BOMB");
        Visit("stickers", "Stickers", "STICKER_KISS");
        Visit("sticker-bought", "Buy", "Confirm");

        void Visit(string name, params string[] taps)
        {
            game.TapAll(taps);
            world.Run(0.4);
            shot(game, name);
        }
    }
}
