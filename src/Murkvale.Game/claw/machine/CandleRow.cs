namespace Murkvale.Game;

/// <summary>A pair of sconces on the machine's wall, which light up and go out together.</summary>
public sealed class CandleRow : Node
{
    const float FadeTime = 0.4f;

    readonly Puppet[] sconces = [new("Claw/sconce") { X = -200 }, new("Claw/sconce") { X = 200, Scale = new Vector2(-1, 1) }];

    public CandleRow(float y)
    {
        Y = y;
        foreach (var sconce in sconces)
            Add(sconce);
    }

    public bool IsLit { get; private set; } = true;

    /// <summary>How much light the row throws on the wall, from 0 to 1.</summary>
    public float Light { get; private set; } = 1;

    /// <summary>Dark at once, as if it had never burned.</summary>
    public void Reset() => Play("Unlit", isLit: false, seconds: 0);

    public void Ignite() => Play("CM_candleOnAnimation", isLit: true, FadeTime);

    public void Snuff() => Play("CM_candleOffAnimation", isLit: false, FadeTime);

    void Play(string clip, bool isLit, float seconds)
    {
        IsLit = isLit;
        foreach (var sconce in sconces)
            sconce.Animator.Trigger(clip);
        var from = Light;
        Animate(nameof(Light), seconds, t => Light = float.Lerp(from, isLit ? 1 : 0, t));
    }
}
