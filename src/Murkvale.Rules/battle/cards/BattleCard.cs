namespace Murkvale.Rules;

/// <summary>
/// A card that reacts to its battle: each kind overrides the events that it cares about, and hears of a monster only if it
/// is its owner's. Cards draw no random numbers.
/// </summary>
public abstract class BattleCard(CARD_TYPE type, Card.CARD_GEM_COLOR gem, string displayName, string description)
    : Card(type, CardOrigin.BATTLE, gem, displayName, description), IBattleObserverCard, ICardVisAnimator
{
    bool isObservingBattleSimulation;
    IAnimator? cardVisAnimator;

    protected BattleSimulation battleSimulation { get; private set; } = null!;

    protected int cardOwnerId { get; private set; }

    private protected BattleSide Owner => battleSimulation.FindSide(cardOwnerId)!;

    public void AssignAnimator(IAnimator animator) => cardVisAnimator = animator;

    public void InitializeForBattleSimulation(BattleSimulation battleSimulation, int cardOwnerId)
    {
        (this.battleSimulation, this.cardOwnerId) = (battleSimulation, cardOwnerId);
        InitialCardEffect();
        StartObservingBattleSimulation();
    }

    public void StartObservingBattleSimulation()
    {
        if (isObservingBattleSimulation) return;
        isObservingBattleSimulation = true;
        var events = battleSimulation.Events;
        events.OnBattleSimulationTickOneEvent += OnTickOne;
        events.OnOneSecondIntervalBattleEvent += OnSecond;
        events.OnMonsterPreBattleEvent += HearPreBattle;
        events.OnMonsterAbilityEvent += HearAbility;
        events.OnMonsterDeathEvent += HearDeath;
    }

    public void StopObservingBattleSimulation()
    {
        if (!isObservingBattleSimulation) return;
        isObservingBattleSimulation = false;
        var events = battleSimulation.Events;
        events.OnBattleSimulationTickOneEvent -= OnTickOne;
        events.OnOneSecondIntervalBattleEvent -= OnSecond;
        events.OnMonsterPreBattleEvent -= HearPreBattle;
        events.OnMonsterAbilityEvent -= HearAbility;
        events.OnMonsterDeathEvent -= HearDeath;
    }

    /// <summary>Runs before the runes are applied.</summary>
    protected virtual void InitialCardEffect() { }

    /// <summary>Runs for each of the owner's monsters, after the runes.</summary>
    protected virtual void OnAllyPreBattle(Sim ally) { }

    protected virtual void OnTickOne() { }

    protected virtual void OnSecond(int second) { }

    protected virtual void OnAllyAbility(Sim caster) { }

    /// <summary>Runs when the death is complete, so the monster no longer counts among its own allies.</summary>
    protected virtual void OnAllyDeath(Sim dead) { }

    /// <summary>A replay stays still: the player has seen those pulses already.</summary>
    protected void Pulse()
    {
        if (!battleSimulation.isFastForwarding) cardVisAnimator?.SetTrigger(BattleAnimations.Pulse);
    }

    protected void Stun(Sim enemy, int ticks) => enemy.AddStatChange(Sim.StatChange.Stun(battleSimulation.currentTick + ticks));

    void HearPreBattle(Sim monster)
    {
        if (monster.isSimOwnedById(cardOwnerId)) OnAllyPreBattle(monster);
    }

    void HearAbility(Sim monster)
    {
        if (monster.isSimOwnedById(cardOwnerId)) OnAllyAbility(monster);
    }

    void HearDeath(Sim monster)
    {
        if (monster.isSimOwnedById(cardOwnerId)) OnAllyDeath(monster);
    }
}
