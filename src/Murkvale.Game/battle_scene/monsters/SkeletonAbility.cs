namespace Murkvale.Game;

/// <summary>The crackle of an undying skeleton's flames, which never outlasts its monster.</summary>
sealed class SkeletonAbility : Node
{
    const float Volume = 0.35f;

    IVoice? flames;

    public void PlayFlamesLoop() => flames ??= Sounds.Play("SFX/flames_loop", Volume, loop: true);

    public void StopFlamesLoop()
    {
        flames?.Stop();
        flames = null;
    }

    protected override void OnDestroyed() => StopFlamesLoop();
}
