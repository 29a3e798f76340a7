namespace Murkvale.Rules;

/// <summary>Ticks from the start of an action to the moment at which it takes effect, and to its end.</summary>
public readonly record struct ActionTimings(
    int AbilityExecute, int AbilityEnd, int AttackExecute = 5, int AttackEnd = 10, int DeathEnd = 6);
