namespace Murkvale.Game;

/// <summary>A living monster in a skin, standing on its shadow.</summary>
public sealed class MonsterFigure : Node
{
    readonly Puppet puppet;

    /// <param name="skin">The skin's preview picture.</param>
    public MonsterFigure(string skin, float size, bool facesLeft = false)
    {
        Size = new Vector2(size);
        puppet = Add(new Puppet(skin, size) { Scale = new Vector2(facesLeft ? -1 : 1, 1) });
        puppet.Animator.Trigger(Animator.Idle, Stage.LooksRandom.NextSingle());
    }

    public string Skin
    {
        get => puppet.Path;
        set => puppet.Path = value;
    }

    /// <summary>The preview of the skin that a list of monster pointers chooses for a kind.</summary>
    public static SpritePath SkinOf(MONSTER_TYPE kind, MonsterInfoPointer[] pointers)
    {
        var monsterId = MonsterInfoProcessor.ConvertMonsterTypeToMonsterId(kind);
        var skinId = MonsterInfoUtil.GetSkinIdForGivenMonsterInfoPointers(monsterId, pointers);
        return SkinInfoProcessor.GetPreviewSprite(skinId, monsterId);
    }

    public void Attack() => puppet.Animator.Trigger("ATTACK1");

    public void ShowOff() => puppet.Animator.Trigger("ABILITY1");

    protected override void Paint(Painter painter)
    {
        using var flattened = painter.Push(Matrix3x2.CreateScale(1, 0.24f) * Matrix3x2.CreateTranslation(0, Size.Y * 0.45f));
        painter.Circle(Vector2.Zero, Size.X * 0.38f, Palette.Ink.WithAlpha(130));
    }
}
