namespace Murkvale.Game;

/// <summary>Plays sounds at set moments of one of a puppet's states, each time the puppet enters it.</summary>
public sealed class StateSoundManager
{
    readonly Animator animator;
    readonly string state;
    readonly Cue[] cues;
    Routine? playing;

    public StateSoundManager(Puppet puppet, string state, params Cue[] cues)
    {
        (animator, this.state, this.cues) = (puppet.Animator, state, cues);
        animator.StateEntered += entered =>
        {
            playing?.Stop();
            if (entered == state)
                playing = puppet.Run(PlayCues());
        };
    }

    IEnumerable<Wait> PlayCues()
    {
        foreach (var cue in cues)
        {
            yield return Wait.Until(() => animator.State == state && animator.StateTime >= cue.Delay);
            Sounds.Play(cue.Sound, cue.Volume);
        }
    }

    /// <summary>The delay counts from the start of the state.</summary>
    public readonly record struct Cue(string Sound, float Delay, float Volume);
}
