namespace Murkvale.Rules;

/// <summary>A card that listens to one battle and changes it.</summary>
public interface IBattleObserverCard
{
    void InitializeForBattleSimulation(BattleSimulation battleSimulation, int cardOwnerId);

    void StartObservingBattleSimulation();

    void StopObservingBattleSimulation();
}

/// <summary>A card whose picture pulses whenever its effect fires.</summary>
public interface ICardVisAnimator
{
    void AssignAnimator(IAnimator animator);
}
