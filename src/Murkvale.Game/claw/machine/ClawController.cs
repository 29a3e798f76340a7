namespace Murkvale.Game;

/// <summary>
/// The course of a drop: press, steer, release, close, come home, open. What a drop costs and what it brings is left to the
/// claw of the game and the claw of the test scene.
/// </summary>
public abstract class ClawController : Node
{
    protected const string dropClawSound = "SFX/claw_drop";

    const float minimumMovingTime = 0.5f;
    const float checkMagnitudeDelayTime = 0.1f;
    const float RattleRest = 0.6f;
    const float LoudestRattle = 0.3f;
    const float ClosingTime = 0.1f;
    const float OpeningTime = 0.2f;
    const float GrabDistance = 0.5f;
    const float HomeDistance = 0.1f;

    static readonly string[] chainSounds = ["SFX/chain_1", "SFX/chain_2", "SFX/chain_3"];

    readonly ClawMachine machine;
    readonly ClawRig rig;
    bool shouldOpenClaw;
    bool canEarlyPickUpCheck;
    double? startMovingTime;
    double checkMagnitudeTime;
    float lastMagnitude;
    int currentChainSound;

    protected ClawController(ClawMachine machine)
    {
        this.machine = machine;
        rig = machine.Rig;
        Add(joystick);
    }

    public Joystick joystick { get; } = new();

    /// <summary>A drop is being steered.</summary>
    public bool isMoving { get; private set; }

    /// <summary>The claw is on its way home.</summary>
    public bool isResetting { get; private set; }

    protected ClawView View => machine.View;

    public bool IsClawStopped() => !isMoving && !isResetting && !shouldOpenClaw;

    public void EnableClawColliders(bool state) => rig.EnableColliders(state);

    protected void StartDrop()
    {
        lastMagnitude = 0;
        UpdateIsMoving(true);
        joystick.Place(Camera.ToWorld(Stage.Input.PointerPosition));
        View.Hunt();
    }

    /// <summary>The drop was released late enough for the arms to close.</summary>
    protected virtual void OnClosing() { }

    /// <summary>The drop was released too soon, and the claw goes home open.</summary>
    protected virtual void OnAborted() { }

    /// <summary>The closed claw is nearly home: what it still holds is won.</summary>
    protected virtual void EarlyPickUpCheck() { }

    protected virtual void OnOpening() { }

    protected abstract void PlayRattle(string sound, float volume);

    protected override void OnAdded() => Run(FreeStuckPrizes());

    protected override void OnFrame(float seconds)
    {
        if (isMoving)
            FollowTouches(seconds);
        if ((isMoving || isResetting) && Stage.Time > checkMagnitudeTime)
            ListenForJolts();
    }

    protected override void OnPhysicsStep(float seconds)
    {
        rig.AdjustCenterOfMass();
        if (isResetting)
        {
            StepHome(seconds);
        }
        else if (isMoving)
        {
            UpdateStartMovingTime();
            rig.Descend(joystick.Steering, seconds);
        }
        else if (!shouldOpenClaw && rig.clawBase.IsAwake)
        {
            rig.ShakeOffRiders();
        }
    }

    void UpdateIsMoving(bool state) => (isMoving, joystick.Visible, startMovingTime) = (state, state, null);

    /// <summary>A drop is timed from its first physics step, not from the press.</summary>
    void UpdateStartMovingTime() => startMovingTime ??= Stage.Time;

    /// <summary>Touches are read as if the camera stood still, so a drop that outlasts the stage keeps its course.</summary>
    void FollowTouches(float seconds)
    {
        foreach (var touch in InputHelper.GetTouches())
        {
            if (touch.Phase == TouchPhase.Ended)
            {
                Release();
                return;
            }

            joystick.DragJoystick(Camera.ToWorld(touch.Position), touch.Phase == TouchPhase.Began ? 0 : seconds);
        }
    }

    void Release()
    {
        // A tap so quick that the claw never moved is the shortest of short presses.
        var hasMovedEnough = Stage.Time - startMovingTime >= minimumMovingTime;
        UpdateIsMoving(false);
        if (hasMovedEnough)
        {
            OnClosing();
            Run(CloseClaw());
            return;
        }

        isResetting = true;
        View.Relax();
        OnAborted();
    }

    IEnumerable<Wait> CloseClaw()
    {
        shouldOpenClaw = true;
        rig.Close();
        View.Strain();
        yield return Wait.Seconds(ClosingTime);
        PlayChainSound(LoudestRattle);
        isResetting = canEarlyPickUpCheck = true;
    }

    void StepHome(float seconds)
    {
        var distance = rig.DistanceFromHome;
        rig.Return(seconds);
        if (distance <= HomeDistance)
        {
            isResetting = false;
            if (shouldOpenClaw)
                OpenClaw();
        }

        if (distance < GrabDistance && canEarlyPickUpCheck)
        {
            canEarlyPickUpCheck = false;
            EarlyPickUpCheck();
        }
    }

    void OpenClaw()
    {
        shouldOpenClaw = false;
        OnOpening();
        rig.Open();
        View.Relax();
        this.Invoke(rig.DeleteJoints, OpeningTime);
    }

    /// <summary>
    /// What clings to the resting claw for a whole second, spiked on an arm perhaps, will not slide off by itself.
    /// </summary>
    IEnumerable<Wait> FreeStuckPrizes()
    {
        List<RigidBody> clinging = [];
        while (true)
        {
            yield return Wait.Seconds(1);
            var before = clinging;
            clinging = IsClawStopped() ? [.. rig.clawBase.Touching()] : [];
            foreach (var prize in machine.Prizes.Where(prize => before.Contains(prize.Body) && clinging.Contains(prize.Body)))
                prize.SlipOff();
        }
    }

    /// <summary>The chain rattles when the head's speed changes sharply, the louder the sharper.</summary>
    void ListenForJolts()
    {
        const float Faintest = 1.5f, Sharpest = 5.5f;
        var speed = rig.clawBase.Velocity.Length();
        var jolt = MathF.Abs(speed - lastMagnitude);
        if (jolt > Faintest)
            PlayChainSound(LoudestRattle * Ramp.Between(Faintest, Sharpest, jolt));
        checkMagnitudeTime = Stage.Time + (jolt > Faintest ? RattleRest : checkMagnitudeDelayTime);
        lastMagnitude = speed;
    }

    void PlayChainSound(float volume)
    {
        PlayRattle(chainSounds[currentChainSound], volume);
        currentChainSound = (currentChainSound + 1) % chainSounds.Length;
    }
}
