/*
 * Reads named clips from JSON and works out a part's pose at a given moment. ReadAll makes a Clip
 * of each property of the root object, and PoseOf later runs the part's tracks over its rest pose.
 * A clip keeps no playback position, so the caller supplies the seconds played.
 */
using System.Text.Json;

namespace Murkvale.Engine;

/// <summary>Keyframes for the parts of a picture, with events at given moments.</summary>
public sealed class Clip
{
    readonly ILookup<string, Track> tracksByPart;

    Clip(string name, JsonElement source)
    {
        Name = name;
        Length = source.GetProperty("length").GetSingle();
        Loops = source.TryGetProperty("loop", out var loop) && loop.GetBoolean();
        Holds = source.TryGetProperty("hold", out var hold) && hold.GetBoolean();
        Next = source.TryGetProperty("next", out var next) ? next.GetString() : null;
        // Sorted by time, because Animator waits for the events one after another.
        Events = source.TryGetProperty("events", out var events)
            ? [.. events.EnumerateArray()
                .Select(entry => (entry[0].GetSingle(), entry[1].GetString()!))
                .OrderBy(entry => entry.Item1)]
            : [];
        var tracks = source.TryGetProperty("tracks", out var listed) ? listed.EnumerateObject().Select(Track.Read) : [];
        // ToLookup runs the lazy query now, while the document that ReadAll disposes is still
        // open.
        tracksByPart = tracks.ToLookup(track => track.Part);
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>The last pose stays until another clip is played.</summary>
    public bool Holds { get; }

    public string? Next { get; }

    public IReadOnlyList<(float Time, string Name)> Events { get; }

    internal static Dictionary<string, Clip> ReadAll(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject().ToDictionary(clip => clip.Name, clip => new Clip(clip.Name, clip.Value));
    }

    internal Pose PoseOf(Part part, double secondsPlayed)
    {
        // With a Length of 2, a looping clip turns 5 seconds into 1; others let the time run on
        // past Length.
        var time = (float)(Loops ? secondsPlayed % Length : secondsPlayed);
        var pose = part.RestPose;
        // A part without tracks gets an empty sequence here and keeps its rest pose.
        foreach (var track in tracksByPart[part.Name])
            pose = track.Apply(pose, time);
        return pose;
    }
}
