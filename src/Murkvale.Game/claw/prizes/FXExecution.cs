namespace Murkvale.Game;

/// <summary>Takes a won prize out of the machine: it flashes white, swells, and bursts into sparks.</summary>
public sealed class FXExecution(ClawMachineObject clawMachineObject) : Node
{
    /// <summary>The prize must be gone by the time the arms open.</summary>
    const float FlashTime = 0.16f;

    public void AnimateDeathFX()
    {
        clawMachineObject.MarkWon();
        clawMachineObject.TurnWhite();
        clawMachineObject.ScaleTo(1.25f, FlashTime, Ease.In);
        Run(Vanish());
    }

    IEnumerable<Wait> Vanish()
    {
        yield return Wait.Seconds(FlashTime);
        HideObject();
        yield return Wait.Frame;
        DestroyObject();
    }

    void HideObject()
    {
        if (clawMachineObject.IsDestroyed)
            return;
        clawMachineObject.HideInstant();
        clawMachineObject.RemovePhysics();
        Parent!.Add(Bursts.PrizeVanishes(Camera.ToDesign(clawMachineObject.center)));
        Sounds.Play("SFX/prize_vanish", 0.3f);
    }

    void DestroyObject()
    {
        clawMachineObject.Destroy();
        Destroy();
    }
}
