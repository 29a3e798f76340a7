namespace Murkvale.Rules;

/// <summary>
/// What happens in one battle, for its cards to react to. Every battle has its own, so that one simulated on the side
/// never fires the cards of the one on screen.
/// </summary>
public sealed class GameEventsManager
{
    public event Action? OnBattleSimulationPreBattleEvent;
    public event Action<Sim>? OnMonsterPreBattleEvent;
    public event Action? OnBattleSimulationTickOneEvent;
    public event Action<int>? OnOneSecondIntervalBattleEvent;
    public event Action<Sim>? OnMonsterAbilityEvent;
    public event Action<Sim>? OnMonsterDeathEvent;
    public event Action<Sim>? OnMonsterPostBattleEvent;

    internal void RaisePreBattle() => OnBattleSimulationPreBattleEvent?.Invoke();
    internal void RaiseMonsterPreBattle(Sim monster) => OnMonsterPreBattleEvent?.Invoke(monster);
    internal void RaiseTickOne() => OnBattleSimulationTickOneEvent?.Invoke();
    internal void RaiseOneSecondInterval(int second) => OnOneSecondIntervalBattleEvent?.Invoke(second);
    internal void RaiseMonsterAbility(Sim caster) => OnMonsterAbilityEvent?.Invoke(caster);
    internal void RaiseMonsterDeath(Sim monster) => OnMonsterDeathEvent?.Invoke(monster);
    internal void RaiseMonsterPostBattle(Sim monster) => OnMonsterPostBattleEvent?.Invoke(monster);
}
