namespace Murkvale.Tools;

// Shopping and chests, by touches. Each goes to the tab that it needs, and expects a backend that answers at once.
public sealed partial class HeadlessGame
{
    const double Settling = 0.25;

    public void OpenTab(MenuUI.BOTTOM_NAV tab) => TapAndSettle($"{tab}");

    /// <summary>Taps a buy button and says yes to its question.</summary>
    public void Buy(string button)
    {
        Tap(button);
        TapAndSettle("Confirm");
    }

    public void CloseMessage() => Tap("OK");

    public void ClaimDailyReward()
    {
        OpenTab(MenuUI.BOTTOM_NAV.SHOP);
        TapAndSettle("Daily reward");
    }

    public void ExchangeGems(int gems)
    {
        OpenTab(MenuUI.BOTTOM_NAV.SHOP);
        Buy($"Exchange {gems}");
        Await("Exchange Success");
        CloseMessage();
    }

    public void StartChest(int slot)
    {
        OpenTab(MenuUI.BOTTOM_NAV.BATTLE);
        TapAndSettle($"Start chest {slot}");
    }

    /// <summary>Opens a ready chest and answers with the names of its prizes.</summary>
    public List<string> OpenChest(int slot)
    {
        OpenTab(MenuUI.BOTTOM_NAV.BATTLE);
        Tap($"Open chest {slot}");
        return CollectRewards();
    }

    /// <summary>Taps through the reward screen until it has closed, and answers with the names of the prizes.</summary>
    public List<string> CollectRewards()
    {
        List<string> prizes = [];
        while (true)
        {
            World.RunUntil(() => Shows("Tap to open") || Shows("Tap to continue"));
            Tap("Reward screen");
            if (TryFind("Reward screen") is null)
                return prizes;
            Await("Tap to collect");
            prizes.Add(((Label)Find("Reward text")).Text);
            Tap("Reward screen");
        }
    }

    void TapAndSettle(string name)
    {
        Tap(name);
        World.Run(Settling);
    }
}
