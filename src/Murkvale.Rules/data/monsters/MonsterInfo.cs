namespace Murkvale.Rules;

/// <summary>What the game shows and charges for one kind of monster.</summary>
/// <param name="manaOrRagePerLevel">How much dearer the ability gets with each level.</param>
public abstract class MonsterInfo(
    MONSTER_TYPE type, string displayName, int cost, MonsterStats stats, Description ability, int manaOrRagePerLevel = 0)
{
    public MONSTER_TYPE MonsterType => type;

    public string MonsterId { get; } = $"M_{type}";

    public string DisplayName => displayName;

    /// <summary>The price in gold.</summary>
    public int Cost => cost;

    /// <summary>The default skin comes first.</summary>
    public string[] SkinIds => [.. SkinInfoProcessor.All.Where(skin => skin.MonsterId == MonsterId).Select(skin => skin.SkinId)];

    public SpritePath GetSmallIcon() => new($"Monsters/icon_{MonsterId.ToLowerInvariant()}_small");

    public SpritePath GetLargeIcon() => new($"Monsters/icon_{MonsterId.ToLowerInvariant()}_large");

    public MonsterStats GetMonsterStats(int level)
    {
        var extra = manaOrRagePerLevel * new ByLevel<int>(0, 1, 2)[level];
        return stats.Rage > 0 ? stats with { Rage = stats.Rage + extra } : stats with { Mana = stats.Mana + extra };
    }

    public string GetDescriptionString() => ability.ToString();
}
