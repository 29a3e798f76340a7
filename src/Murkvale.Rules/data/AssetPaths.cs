namespace Murkvale.Rules;

/// <summary>Names a picture among the game's assets, without its file extension.</summary>
public readonly record struct SpritePath(string Path)
{
    public static implicit operator string(SpritePath path) => path.Path;

    public override string ToString() => Path;
}

/// <summary>Names a sound among the game's assets.</summary>
public readonly record struct SoundPath(string Path)
{
    public static implicit operator string(SoundPath path) => path.Path;

    public override string ToString() => Path;
}

/// <summary>Names the template from which a scene builds an object.</summary>
public readonly record struct PrefabPath(string Path)
{
    public static implicit operator string(PrefabPath path) => path.Path;

    public override string ToString() => Path;
}
