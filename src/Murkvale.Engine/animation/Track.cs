/*
 * Parses a JSON property into timed keys and lays their value at a given moment onto a pose. Apply
 * gets the value from ValueAt and returns a changed copy.
 */
using System.Text.Json;

namespace Murkvale.Engine;

/// <summary>The keys of one property of one part, written as <c>"wing.rotation": [[seconds, value, ease], ...]</c>.</summary>
sealed record Track(string Part, Track.Property Drives, Track.Key[] Keys)
{
    public enum Property { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha }

    public static Track Read(JsonProperty source)
    {
        // Splitting at the last dot lets a part's name hold dots: "a.b.x" drives X of "a.b".
        var dot = source.Name.LastIndexOf('.');
        var keys = source.Value.EnumerateArray().Select(key => new Key(
            key[0].GetSingle(),
            key[1].GetSingle(),
            key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!, ignoreCase: true) : Ease.Smooth));
        return new Track(source.Name[..dot], Enum.Parse<Property>(source.Name[(dot + 1)..], ignoreCase: true), [.. keys]);
    }

    public Pose Apply(Pose pose, float time)
    {
        var value = ValueAt(time);
        // Scales multiply into the pose, so scale and scaleX tracks of one part combine; the other
        // properties replace what was there.
        return Drives switch
        {
            Property.X => pose with { Offset = pose.Offset with { X = value } },
            Property.Y => pose with { Offset = pose.Offset with { Y = value } },
            Property.Rotation => pose with { Rotation = value },
            Property.Scale => pose with { Scale = pose.Scale * value },
            Property.ScaleX => pose with { Scale = pose.Scale * new Vector2(value, 1) },
            Property.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, value) },
            _ => pose with { Alpha = value },
        };
    }

    /// <summary>
    /// Needs at least one key, and keys in ascending time; before the first and after the last, the
    /// end value holds.
    /// </summary>
    float ValueAt(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            // The later key's ease shapes the stretch: at 1.5, between keys at 1 and 2, it is
            // given 0.5.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }

    public readonly record struct Key(float Time, float Value, Ease Ease);
}
