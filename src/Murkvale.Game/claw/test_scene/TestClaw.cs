namespace Murkvale.Game;

/// <summary>The game's claw with the rules taken out: drops are free, nothing is won, and the sound setting is ignored.</summary>
public sealed class TestClaw : ClawController, IManager
{
    const float Volume = 0.5f;

    public TestClaw(ClawMachine machine) : base(machine) => machine.MoveButton.OnPress = ClickedMove;

    public static TestClaw instance => Stage.Current.Get<TestClaw>();

    public void ClickedMove()
    {
        if (!IsClawStopped())
            return;
        Stage.Audio.Play(dropClawSound, Volume);
        StartDrop();
    }

    protected override void PlayRattle(string sound, float volume) => Stage.Audio.Play(sound, Volume);
}
