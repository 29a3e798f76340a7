/*
 * Live, SetTrigger and SetBool pass the battle's animations straight to the figure. In a replay
 * triggers are dropped while flags and the lamp's end are still recorded, and CatchUp then picks
 * the clip and its progress from the simulation's current action. The stay in the lamp is a
 * routine held in one field, so that a new stay or a death can stop it. Events inside the clips
 * come back through OnClipEvent.
 */
namespace Murkvale.Game;

// Which clip the monster plays, also when it comes out of a replay in the middle of one.
public sealed partial class SimVis
{
    const string Grown = "GROWN";

    /// <summary>A monster comes back from the lamp a little early, dazed, so that it stands ready on its tick.</summary>
    const float LampReturnLead = 0.5f, LampDaze = 0.2f;

    /// <summary>
    /// Recorded during a replay too, because CatchUp needs it to tell how much of the stay is left.
    /// </summary>
    double lampEndTick;
    Routine? lamp;

    Animator Animator => figure.Animator;

    public void SetTrigger(string name)
    {
        // Runs in a replay as well: the disabled hit box and the hidden canvas must last beyond
        // it.
        if (name == BattleAnimations.Death)
            BeginDying();
        if (!IsReplaying)
            Animator.Trigger(name);
    }

    public void SetBool(string name, bool value)
    {
        // A dead monster does not take up the stunned pose, but clearing the flag still goes
        // through.
        if (name == BattleAnimations.Stunned && value && sim.isDead)
            return;
        Animator.SetFlag(name, value);
        if (!IsReplaying)
            UpdateFlamesLoop();
    }

    public void ShowLamp(float duration)
    {
        lampEndTick = sim.battleSimulation.currentTick + duration * BattleSimulation.TicksPerSecond;
        if (!IsReplaying)
            Banish(duration, progress: 0);
    }

    /// <summary>Takes up the pose that the monster would have by now, had the replayed ticks been watched.</summary>
    public void CatchUp()
    {
        var now = sim.battleSimulation.currentTick;
        var isGrown = sim.currentDisplayStatChanges.Exists(change => change.statChangeIcon == STAT_CHANGE_ICON.DRAGON_ABILITY);
        Animator.SetFlag(Grown, isGrown);
        UpdateFlamesLoop();
        // A death that starts on the current tick gets no clip here; only one from an earlier tick
        // does.
        var clip = sim.currentAction switch
        {
            Sim.ACTION_TYPE.ATTACK => BattleAnimations.Attack,
            Sim.ACTION_TYPE.ABILITY => BattleAnimations.Ability,
            Sim.ACTION_TYPE.DEATH when sim.startActionTick < now => BattleAnimations.Death,
            _ => null,
        };
        // Half a tick is taken off, so an action begun 10 ticks ago counts as 9.5 ticks in. The
        // cap at 1 below leaves a clip that has run out at its end.
        var secondsIn = (now - sim.startActionTick - 0.5f) / BattleSimulation.TicksPerSecond;
        // Removed but not dead means shut in the lamp. Progress 1 puts the vanishing at its end,
        // and only the remaining time is waited out.
        if (sim is { isRemoved: true, isDead: false })
            Banish((float)(lampEndTick - now) / BattleSimulation.TicksPerSecond, progress: 1);
        else if (clip is not null)
            Animator.Trigger(clip, MathF.Min(1, secondsIn / Animator.LengthOf(clip)));
    }

    /// <summary>The battle is over: whoever still stands hops for joy.</summary>
    public void StandDown()
    {
        skeletonAbility.StopFlamesLoop();
        monsterCanvas.targetArrowRotator.Visible = false;
        if (sim is { isDead: false } && sim.GetAliveEnemyCount() == 0)
            figure.Motion = time => Pose.Rest with { Offset = new Vector2(0, -14 * Hop(time)) };

        // The absolute sine turns a swing into hops up to 14 high, and the monster's id shifts the
        // phase so that the winners do not jump in step.
        float Hop(double time) => MathF.Abs((float)Math.Sin(time * 7 + sim.monsterId));
    }

    void BeginDying()
    {
        // Left running, the lamp routine would later enable the hit box of a dead monster.
        lamp?.Stop();
        touchHitBox.Enabled = false;
        monsterCanvas.FadeTo(0, IsReplaying ? 0 : 0.5f);
    }

    /// <summary>
    /// Has to be called after each change of a flag, since it compares nothing and simply starts or
    /// stops the loop to match.
    /// </summary>
    void UpdateFlamesLoop()
    {
        if (Visible && Animator.IsOn(BattleAnimations.Undying) && battle.battleSimulation is not null)
            skeletonAbility.PlayFlamesLoop();
        else
            skeletonAbility.StopFlamesLoop();
    }

    /// <summary>
    /// For a stay of 3 seconds the lamp shows for 2.5, the daze lasts 0.2, and the monster can be
    /// touched again 0.3 seconds before its tick.
    /// </summary>
    void Banish(float seconds, float progress)
    {
        lamp?.Stop();
        lamp = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            touchHitBox.Enabled = false;
            Animator.SetFlag(BattleAnimations.Stunned, false);
            Animator.Trigger(BattleAnimations.Death, progress);
            monsterCanvas.lampContainer.Visible = true;
            yield return Wait.Seconds(seconds - LampReturnLead);
            monsterCanvas.lampContainer.Visible = false;
            Animator.SetFlag(BattleAnimations.Stunned, true);
            yield return Wait.Seconds(LampDaze);
            touchHitBox.Enabled = true;
            // The daze borrowed the stunned flag, so it is handed back to what the simulation
            // says.
            Animator.SetFlag(BattleAnimations.Stunned, sim.Stun);
        }
    }

    void UpdateDragonAbilityVisuals() => Animator.SetFlag(Grown, true);

    /// <summary>
    /// Two events are matched by method name, so renaming those methods changes which events are
    /// recognised. The lamp plays the death clip on a living monster, hence the death sound passes
    /// only when the monster is dead.
    /// </summary>
    void OnClipEvent(string name)
    {
        if (name == nameof(UpdateDragonAbilityVisuals))
            UpdateDragonAbilityVisuals();
        else if (name == nameof(PlayParticleSystem))
            PlayParticleSystem();
        else if (name != "sound:death" || sim.isDead)
            simSound.PlaySound(name);
    }
}
