/*
 * Turns calls from the simulation into changes of the monster's figure, bars, texts and hit box.
 * Methods read the current values from the attached Sim, so Attach must come before the others
 * that use it. Lasting state, such as bars, icons and position, is written in a replay too, while
 * passing things are guarded by IsReplaying. The other parts of the class build the node and
 * choose its clips.
 */
namespace Murkvale.Game;

/// <summary>Leads from a hit box to the monster that it belongs to.</summary>
public sealed record SimVisPointer(SimVis parentSimVis);

/// <summary>
/// One monster of the watched battle. It decides nothing. During a replay it keeps its lasting state up to date and skips
/// all that only passes: texts, sounds, effects and clips.
/// </summary>
public sealed partial class SimVis : Node, ISimVis
{
    const float moveDuration = 0.3f;

    public Sim sim { get; private set; } = null!; // The battle attaches it before anything else.

    bool IsReplaying => sim.battleSimulation.isFastForwarding;

    /// <summary>
    /// The field must be set first, because IsReplaying reads the simulation through it.
    /// </summary>
    public void Attach(Sim monster)
    {
        sim = monster;
        if (!IsReplaying)
            body.Pop(from: 0.4f, seconds: 0.35f);
    }

    /// <summary>
    /// Mirrors only the figure; the canvas and the texts got their direction when they were built,
    /// so their lettering stays readable.
    /// </summary>
    public void FlipImage()
    {
        figure.Scale = new Vector2(Forward, 1);
        if (isFlipped)
            TurnOutlineRed();
        UpdateTargetArrow();
    }

    /// <summary>
    /// The resource bar is created without a colour, and the call to ToggleSilence at the end is
    /// what gives it one, even when the monster is not silenced.
    /// </summary>
    public void EnableResourceBar()
    {
        monsterCanvas.resourceSlider.Visible = sim.resourceType != Sim.RESOURCE_TYPE.NONE;
        if (UsesRage)
            UpdateRageTicks();
        else
            UpdateManaTicks();
        ToggleSilence(sim.Silence);
    }

    public void ToggleLevelStars(int level) => monsterCanvas.stars.Level = level;

    public void UpdateHealthBar()
    {
        // The cast comes before the division, or integers would round every partial share down to
        // 0. 120 of 480 gives 0.25.
        var (bar, value) = (monsterCanvas.healthSlider, (float)sim.currentHealth / sim.HealthPool);
        // On tick 0 the bar is being set up, so the change is no loss and leaves no white trail.
        if (IsReplaying || sim.battleSimulation.currentTick == 0)
            bar.Set(value);
        else
            bar.SetWithTrail(value);
    }

    /// <summary>
    /// Changes only where the marks stand. The filled share is separate, so a changed pool needs
    /// UpdateHealthBar as well.
    /// </summary>
    public void UpdateHealthTicks() => monsterCanvas.healthSlider.Pool = sim.HealthPool;

    public void UpdateResourceBar()
    {
        // Leaves before the division, as there is no pool to divide by.
        if (sim.resourceType == Sim.RESOURCE_TYPE.NONE)
            return;
        var (held, pool) = UsesRage ? (sim.currentRage, sim.RagePool) : (sim.currentMana, sim.ManaPool);
        monsterCanvas.resourceSlider.Set((float)held / pool);
    }

    public void UpdateBuffIcons() => monsterCanvas.ShowBuffs(sim.currentDisplayStatChanges);

    public void UpdateTargetArrow()
    {
        // Degrees for a monster facing right, where 0 points up and 90 straight ahead. A target
        // with a higher position index gives 125, a lower one 45, and confusion turns the arrow
        // backwards. Facing left negates the angle, so 125 becomes -125. Without a target it
        // points ahead at half strength.
        var clockwise = sim.currentTarget is not { } target ? 90
            : sim.Confused ? -90
            : target.GetPositionIndex().CompareTo(sim.GetPositionIndex()) switch { > 0 => 125, 0 => 90, _ => 45 };
        monsterCanvas.targetArrowRotator.Rotation = Forward * clockwise;
        monsterCanvas.targetArrowImage.Alpha = sim.currentTarget is null ? 0.5f : 1;
    }

    public void ToggleStun(bool enabled) => monsterCanvas.stunContainer.Visible = enabled;

    public void TogglePoison(bool enabled) => monsterCanvas.poisonContainer.Visible = enabled;

    public void ToggleSilence(bool enabled)
    {
        monsterCanvas.silenceContainer.Visible = enabled;
        // Silence overrides the colour of the resource; lifting it has to choose between rage and
        // mana again.
        var color = enabled ? MVU.ResourceDisabledColor : UsesRage ? MVU.RageEnabledColor : MVU.ManaEnabledColor;
        monsterCanvas.resourceSlider.Color = color.ToColor();
    }

    public void Move()
    {
        if (sim.isDead)
            return;
        var slot = BattleManager.LanePosition(sim.GetPositionIndex(), isFlipped);
        // The hit box jumps to the new slot at once, while the figure takes 0.3 seconds to glide
        // there.
        touchHitBox.Body.Place(Camera.ToWorld(slot));
        if (IsReplaying)
            Position = slot;
        else
            MoveTo(slot, moveDuration, Ease.Linear);
    }

    public void Hide()
    {
        // The canvas and the texts hang under the battle's readouts and the hit box under its
        // physics, so hiding this node alone would leave them in place.
        Visible = monsterCanvas.Visible = simVisText.Visible = touchHitBox.Enabled = false;
        skeletonAbility.StopFlamesLoop();
    }

    public void DisplayDamage(int amount, DAMAGE_TYPE damageType, bool isCritical)
    {
        ShowText(damageType switch
        {
            DAMAGE_TYPE.ATTACK_DAMAGE => SimVisText.TEXT_TYPE.ATTACK_DAMAGE,
            DAMAGE_TYPE.ABILITY_DAMAGE => SimVisText.TEXT_TYPE.ABILITY_DAMAGE,
            _ => SimVisText.TEXT_TYPE.TRUE_DAMAGE,
        }, amount, isCritical);
        // The text above shows for any amount, but 0 or less is a dodge or a heal and does not
        // make the monster flinch.
        if (amount > 0 && !IsReplaying)
            Flinch(isStruck: damageType == DAMAGE_TYPE.ATTACK_DAMAGE, isCritical);
    }

    public void DisplayHeal(int amount) => ShowText(SimVisText.TEXT_TYPE.HEAL, amount);

    public void DisplayManaGain(int amount) => ShowText(SimVisText.TEXT_TYPE.MANA_GAIN, amount);

    public void DisplayManaLoss(int amount) => ShowText(SimVisText.TEXT_TYPE.MANA_LOSS, amount);

    public void ShowRevive()
    {
        // The spent rune must stay off after a replay, so this is not guarded; the sound guards
        // itself.
        battle.DisableReviveRune(sim.monsterSide);
        PlaySound("death");
        if (!IsReplaying)
            battle.Effects.Add(BattleFX.Revive(Position));
    }

    public void PlaySound(string soundName)
    {
        if (!IsReplaying)
            simSound.PlaySound(soundName);
    }

    public void SpawnMonsterAbilityFX(MONSTER_TYPE monsterType, Sim targetSim)
    {
        // The effect is placed where the target is drawn now, which may be midway between two
        // lanes. Abilities without an effect yield null and add nothing.
        if (!IsReplaying && targetSim.simVis is SimVis target && BattleFX.OfAbility(monsterType, target.Position) is { } effect)
            battle.Effects.Add(effect);
    }

    public void BatChangeColor(bool shouldChange) => figure.BodyTint = shouldChange ? SKColors.Gray : Palette.White;

    public void ChestAbility(ITEM_TYPE randomItemType) =>
        figure.SetSlot("item", ItemInfoProcessor.GetPreviewSprite(randomItemType));

    /// <summary>Only the owner's client reports the gain, and only once.</summary>
    public void CheckRabbitAbility(PLAYER_SIDE monsterSide, CollectedMonster collectedMonster)
    {
        // Replayed casts were not made now, so they neither show coins nor notify the server
        // again.
        if (IsReplaying)
            return;
        var tokens = RabbitSim.TokensPerCast[collectedMonster.Level];
        ShowCoins(tokens);
        if (monsterSide == battle.playerSide)
            PUNManager.instance.NotifyTokensChange(tokens);
    }

    bool UsesRage => sim.resourceType == Sim.RESOURCE_TYPE.RAGE;

    void UpdateManaTicks() => monsterCanvas.resourceSlider.Pool = sim.ManaPool;

    void UpdateRageTicks() => monsterCanvas.resourceSlider.Pool = sim.RagePool;

    void ShowText(SimVisText.TEXT_TYPE type, int amount, bool isCritical = false)
    {
        // Skipping here keeps replayed numbers out of the queue, which would otherwise play them
        // one after another once the battle is live.
        if (!IsReplaying)
            simVisText.Show(type, amount, isCritical);
    }
}
