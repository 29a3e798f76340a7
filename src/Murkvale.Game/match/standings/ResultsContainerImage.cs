namespace Murkvale.Game;

/// <summary>A small slot that shows one object of a loadout with its stars.</summary>
sealed class ResultsContainerImage : Node
{
    readonly Sprite image;
    readonly LevelStars stars;

    public ResultsContainerImage(float size) =>
        Children = [image = new Sprite(size: size) { Y = -1 }, stars = new LevelStars(size * 0.36f) { Y = size * 0.44f }];

    public void Clear() => (image.Path, stars.Level) = (null, 0);

    public void AssignImages(string? forSprite, int forLevel)
    {
        if (forLevel is >= 1 and <= 3)
            (image.Path, stars.Level) = (forSprite, forLevel);
    }
}
