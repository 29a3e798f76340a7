/*
 * Takes gold and gems from a player's balance and adds to it. Spending compares first and throws a
 * Refusal with nothing taken when the price is higher; a price equal to the balance leaves zero.
 */
namespace Murkvale.Server;

/// <summary>Every change to a balance: none goes below zero or wraps round.</summary>
static class Wallet
{
    public static void SpendGold(this Player player, int price)
    {
        Refusal.Unless(player.Gold >= price, BackendError.NotEnoughGold);
        player.Gold -= price;
    }

    public static void SpendGems(this Player player, int price)
    {
        Refusal.Unless(player.Gems >= price, BackendError.NotEnoughGems);
        player.Gems -= price;
    }

    /// <summary>
    /// The sum is made in long, as an int sum could wrap before it is clamped: 2,147,483,000 plus
    /// 1,000 stops at 2,147,483,647.
    /// </summary>
    public static void EarnGold(this Player player, int amount) => player.Gold = int.CreateSaturating((long)player.Gold + amount);

    public static void EarnGems(this Player player, int amount) => player.Gems = int.CreateSaturating((long)player.Gems + amount);
}
