namespace Murkvale.Rules;

/// <summary>The animations of a monster or of a card's picture.</summary>
public interface IAnimator
{
    void SetTrigger(string name);
}

/// <summary>The triggers and flags that a battle sets on what shows it.</summary>
public static class BattleAnimations
{
    public const string Attack = "ATTACK1";
    public const string Ability = "ABILITY1";
    public const string Death = "DEATH1";
    public const string Stunned = "STUNNED";
    public const string Undying = "UNDYING";
    public const string Pulse = "PULSE";
}
