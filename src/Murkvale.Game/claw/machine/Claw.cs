/*
 * Charges a token for a drop and reports the drop's outcome to the round, the tutorial and the
 * token display. A press reaches PayAndDrop, which sets hasPaid and starts the drop; the base
 * class then steers it and calls back through the On methods. A drop that closes ends in
 * OnOpening, and one released too soon ends in RefundToken. Either way hasPaid is cleared, which
 * lets the next press through.
 */
namespace Murkvale.Game;

/// <summary>The player's claw: a drop costs a token, and what it carries up goes to the round.</summary>
public sealed class Claw : ClawController, IManager
{
    public const int DropCost = 1;

    const float RerollPause = 1;
    const float RefundDelay = 0.5f;

    static readonly SKColor Penniless = new(128, 128, 128);

    /// <summary>
    /// Negative infinity lies before any stage time, so nothing is blocked until the first reroll.
    /// </summary>
    double preventClawDuringRerollEndTime = double.NegativeInfinity;

    /// <summary>
    /// The tutorial flag is read at each press, not once at construction.
    /// </summary>
    public Claw(ClawMachine machine) : base(machine) =>
        machine.MoveButton.OnPress = () => (TGameManager.instance.isTutorial ? TClickedMove : (Action)ClickedMove)();

    public static Claw instance => Stage.Current.Get<Claw>();

    /// <summary>From the press until the arms open or the token is given back.</summary>
    public bool hasPaid { get; private set; }

    /// <summary>Nothing but the lack of a token or the step of the match would now refuse a press.</summary>
    public bool IsReady => !hasPaid && IsClawStopped() && !preventClawDuringReroll;

    bool preventClawDuringReroll => Stage.Time <= preventClawDuringRerollEndTime;

    public bool GetHasPaid() => hasPaid;

    public void ClickedMove()
    {
        if (PUNManager.instance.currentGameStep == PUNManager.GAME_STEPS.CLAW_MACHINE_STAGE)
            PayAndDrop();
    }

    public void TClickedMove()
    {
        if (!TGameManager.instance.isTutorial)
        {
            Log.LogError("Tutorial function called outside of tutorial");
            return;
        }

        TGameManager.instance.StartMoveClaw();
        PayAndDrop();
    }

    /// <summary>
    /// A reroll at time 10 refuses presses up to and including 11.
    /// </summary>
    public void ClickedReroll() => preventClawDuringRerollEndTime = Stage.Time + RerollPause;

    /// <summary>
    /// While a drop is paid for, the claw keeps its colour even if it took the last token.
    /// </summary>
    public void CheckClawSpritesEnabled() =>
        View.Tint = hasPaid || PUNManager.instance.GetMyTokens() > 0 ? SKColors.White : Penniless;

    public void RefundToken()
    {
        // Without a paid drop there is nothing to return, so a second call adds no token.
        if (!hasPaid)
            return;
        hasPaid = false;
        GameManager.instance.UpdateTokens(DropCost);
        GameUI.instance.UpdateTokens();
    }

    protected override void OnClosing()
    {
        if (TGameManager.instance.isTutorial)
            TGameManager.instance.MovedClawSuccess();
    }

    /// <summary>
    /// hasPaid stays set during the delay, so no new drop can start before the token is back.
    /// </summary>
    protected override void OnAborted() => this.Invoke(RefundToken, RefundDelay);

    protected override void EarlyPickUpCheck() => GameManager.instance.PickedUpObject();

    protected override void OnOpening()
    {
        // Cleared before the tint is worked out, so that the colour depends on the remaining
        // tokens alone.
        hasPaid = false;
        GameUI.instance.UpdateRerollButton();
        CheckClawSpritesEnabled();
    }

    protected override void PlayRattle(string sound, float volume) => Sounds.Play(sound, volume);

    void PayAndDrop()
    {
        if (!IsReady || PUNManager.instance.GetMyTokens() < DropCost)
            return;
        hasPaid = true;
        Sounds.Play(dropClawSound, 0.4f);
        GameManager.instance.UpdateTokens(-DropCost);
        StartDrop();
    }
}
