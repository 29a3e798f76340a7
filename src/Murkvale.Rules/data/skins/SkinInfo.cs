namespace Murkvale.Rules;

/// <summary>One look of a kind of monster: either a drawing of its own or a recolouring of the default drawing.</summary>
public abstract class SkinInfo(MONSTER_TYPE monster, string displayName, int cost = 0, bool isRecolor = false)
{
    /// <summary>The skin whose templates a recolouring borrows.</summary>
    public const string NoSkinName = "DEFAULT";

    /// <summary>What a profile stores for a monster in its default skin. It is no entry of the catalogue.</summary>
    public const string NoSkinId = "SKIN_DEFAULT";

    public string SkinId => $"SKIN_{MonsterName}_{Name}";

    public string Name { get; } = displayName.ToUpperInvariant();

    public string MonsterName { get; } = monster.ToString();

    public string MonsterId => MonsterInfoProcessor.ConvertMonsterTypeToMonsterId(monster);

    public string DisplayName => displayName;

    public bool IsRecolor => isRecolor;

    /// <summary>The price in gems.</summary>
    public int Cost => cost;

    string TemplateName => IsRecolor ? NoSkinName : Name;

    public SpritePath GetPreviewSprite() => new(AssetPath("REF_", Name));

    /// <summary>The palette of a recolouring; a skin with its own drawing has none.</summary>
    public SpritePath? GetSpritesForSkinRecolor() => IsRecolor ? new SpritePath(AssetPath("", Name)) : null;

    public PrefabPath GetBattlePrefabForSkin() => new(AssetPath("B_", TemplateName));

    public PrefabPath GetClawMachinePrefabForSkin() => new(AssetPath("CM_", TemplateName));

    string AssetPath(string prefix, string name) => $"Monsters/{MonsterName}/{prefix}{MonsterId}_{name}";
}
