namespace Murkvale.Game;

/// <summary>The sound of a prize's first landing, the louder the faster it fell.</summary>
public static class DropSound
{
    public static void Play(string sound, float speed) => Sounds.Play(sound, float.Lerp(0.1f, 0.35f, Ramp.Between(1, 15, speed)));
}
