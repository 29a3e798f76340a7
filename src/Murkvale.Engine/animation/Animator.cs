namespace Murkvale.Engine;

/// <summary>
/// A state machine whose states are a picture's clips. A trigger plays the clip of its name; afterwards the machine rests
/// in the looping clip named like a flag that is on, or else in "Idle".
/// </summary>
public sealed class Animator
{
    public const string Idle = "Idle";

    const float CrossFade = 0.08f;

    readonly Node owner;
    readonly Func<IReadOnlyDictionary<string, Clip>> clips;
    readonly HashSet<string> flags = [];
    Playback playing;
    Playback fading;
    double changeTime;
    double? stopTime;
    Routine? timeline;

    internal Animator(Node owner, Func<IReadOnlyDictionary<string, Clip>> clips)
    {
        this.owner = owner;
        this.clips = clips;
    }

    /// <summary>Raised with the name of each event that the playing clip passes.</summary>
    public event Action<string>? EventReached;

    public event Action<string>? StateEntered;

    public string? State => playing.Clip?.Name;

    /// <summary>Seconds since the state began.</summary>
    public double StateTime => Now - playing.Start;

    double Now => stopTime ?? owner.Stage.Time;

    public float LengthOf(string clip) => clips()[clip].Length;

    /// <summary>Plays a clip from a fraction of its length. Events before that point are skipped.</summary>
    public void Trigger(string clip, float progress = 0)
    {
        if (!clips().TryGetValue(clip, out var found))
            throw new ArgumentException($"The picture has no clip \"{clip}\".", nameof(clip));
        Enter(found, progress);
    }

    public bool IsOn(string flag) => flags.Contains(flag);

    /// <summary>Shows or hides the parts that depend on a flag, and enters or leaves the clip of that name, if any.</summary>
    public void SetFlag(string flag, bool isOn)
    {
        if (!(isOn ? flags.Add(flag) : flags.Remove(flag)))
            return;
        if (isOn ? clips().ContainsKey(flag) : State == flag)
            Rest();
    }

    /// <summary>Leaves whatever is playing for the resting state.</summary>
    public void Rest() => Enter(clips().GetValueOrDefault(flags.FirstOrDefault(clips().ContainsKey) ?? Idle), 0);

    /// <summary>Freezes the pose until the next clip starts.</summary>
    public void Stop()
    {
        stopTime = Now;
        timeline?.Stop();
    }

    internal Pose PoseOf(Part part)
    {
        var pose = playing.PoseOf(part, Now);
        var blend = (float)(Now - changeTime) / CrossFade;
        if (blend < 1 && fading.Clip is not null)
            pose = Pose.Lerp(fading.PoseOf(part, Now), pose, blend);
        var isHidden = (part.When is { } needed && !IsOn(needed)) || (part.Unless is { } barring && IsOn(barring));
        return isHidden ? pose with { Alpha = 0 } : pose;
    }

    void Enter(Clip? clip, float progress)
    {
        stopTime = null;
        timeline?.Stop();
        // A clip that is joined in the middle stands for something that began unseen, so it does not fade in.
        fading = progress == 0 ? playing : default;
        changeTime = Now;
        playing = new Playback(clip, Now - progress * (clip?.Length ?? 0));
        if (clip is null)
            return;
        timeline = owner.Run(Timeline(clip, playing.Start));
        StateEntered?.Invoke(clip.Name);
    }

    IEnumerable<Wait> Timeline(Clip clip, double start)
    {
        var joined = Now;
        do
        {
            foreach (var (time, name) in clip.Events.Where(entry => start + entry.Time >= joined))
            {
                yield return Wait.Seconds(start + time - Now);
                EventReached?.Invoke(name);
            }
            start += clip.Length;
            yield return Wait.Seconds(start - Now);
        }
        while (clip is { Loops: true, Events.Count: > 0 });

        if (clip.Next is { } next)
            Trigger(next);
        else if (!clip.Loops && !clip.Holds)
            Rest();
    }

    readonly record struct Playback(Clip? Clip, double Start)
    {
        public Pose PoseOf(Part part, double now) => Clip?.PoseOf(part, now - Start) ?? part.RestPose;
    }
}
