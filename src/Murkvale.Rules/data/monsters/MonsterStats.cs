namespace Murkvale.Rules;

/// <summary>A kind's figures. Damage and health are those of level 1; the battle scales them itself.</summary>
/// <param name="AttackSpeed">The pause between two attacks, in ticks.</param>
/// <param name="Resists">The percentage of attack and ability damage that is shrugged off.</param>
public readonly record struct MonsterStats(
    int AttackDamage, int AttackSpeed, int Health, int Resists, int Mana = 0, int Rage = 0, int CriticalChance = 25);
