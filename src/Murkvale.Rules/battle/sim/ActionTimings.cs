namespace Murkvale.Rules;

/// <summary>Ticks from the start of an action to the moment at which it takes effect, and to its end.</summary>
public readonly record struct ActionTimings(
    int abilityExecuteTicks, int abilityEndTicks, int attackExecuteTicks = 5, int attackEndTicks = 10, int deathEndTicks = 6);
