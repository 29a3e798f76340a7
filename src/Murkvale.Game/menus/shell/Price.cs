namespace Murkvale.Game;

/// <summary>An amount of gold or of gems.</summary>
public readonly record struct Price(int Amount, bool IsGems)
{
    public bool IsAffordable => (IsGems ? PlayerInfo.Profile.Gems : PlayerInfo.Profile.Gold) >= Amount;

    /// <summary>The coin or gem and the number, as rich text for a button.</summary>
    public string Tag => $"<sprite={(IsGems ? "gem" : "gold")}> {Amount}";

    public static Price Gold(int amount) => new(amount, IsGems: false);

    public static Price Gems(int amount) => new(amount, IsGems: true);
}
