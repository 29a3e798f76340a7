/*
 * Builds two tiles that trade gems for gold at the fixed rate GoldPerGem. A click on a tile's
 * button starts an errand that carries the price, the question to the player, the backend call and
 * the reactions to its outcome. The balances come from the backend's result and are not worked out
 * here.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>The exchange of gems for gold, in a small and a large lot.</summary>
public sealed class ShopManager : Node
{
    /// <summary>
    /// Holds the buttons of both lots, since an errand for either is given the whole list.
    /// </summary>
    readonly List<PushButton> purchaseButtons = [];

    public ShopManager()
    {
        AddLot(ShopOffers.SmallExchangeGems, "UI/gold_pile_1", x: -129);
        AddLot(ShopOffers.LargeExchangeGems, "UI/gold_pile_3", x: 129);
    }

    void AddLot(int gems, string icon, float x)
    {
        var button = new PushButton(Price.Gems(gems).Tag, 170, 52, Palette.Blue) { Name = $"Exchange {gems}", FontSize = 24 };
        var tile = Add(new ShopTile(250, 226, icon, Price.Gold(gems * ShopOffers.GoldPerGem), button) { X = x });
        // Set only now because the handler needs the tile, and the tile needs the button first.
        button.OnClick = () => PurchasedGold(gems, tile);
        purchaseButtons.Add(button);
    }

    void PurchasedGold(int gemsAmount, ShopTile tile) =>
        new Errand<ExchangeGemsResult>(this, (token, done) => AWSManager.instance.ExchangeGems(token, gemsAmount, done))
        {
            Buttons = purchaseButtons,
            KeepsToken = true,
            Store = (player, result) => (player.Gold, player.Gems) = (result.NewGold, result.NewGems),
            Celebrate = _ =>
            {
                MenuUI.PlayChachingAudio();
                tile.PayOut();
                ConfirmationManager.instance.ShowMessagePopUp("Exchange Success");
            },
            Failed = () => tile.Button.Shake(),
            FailureText = DescribeFailure,
        }.Buy(Price.Gems(gemsAmount), $"Exchange {gemsAmount} Gems for {gemsAmount * ShopOffers.GoldPerGem} Gold?");

    /// <summary>
    /// With a result the player is told its error code. Without one there is no code to show, so
    /// the case is logged and null leaves the errand without a text from here.
    /// </summary>
    string? DescribeFailure(ExchangeGemsResult? result)
    {
        if (result is not null)
            return $"An error ({result.Error}) occurred. Try again later.";
        Log.LogWarning("PurchasedGold error");
        return null;
    }
}
