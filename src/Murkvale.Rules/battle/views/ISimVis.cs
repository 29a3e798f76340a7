namespace Murkvale.Rules;

/// <summary>
/// The view of one monster in a watched battle. It only shows: nothing that it does may change the battle. It is told
/// everything during a replay as well, and decides by <see cref="BattleSimulation.isFastForwarding"/> what to skip.
/// </summary>
public interface ISimVis : IAnimator
{
    /// <summary>The first call that a view gets.</summary>
    void Attach(Sim sim);

    void SetBool(string name, bool value);

    void FlipImage();
    void EnableResourceBar();
    void ToggleLevelStars(int level);

    void UpdateHealthBar();
    void UpdateHealthTicks();
    void UpdateResourceBar();
    void UpdateBuffIcons();
    void UpdateTargetArrow();
    void ToggleStun(bool enabled);
    void ToggleSilence(bool enabled);
    void TogglePoison(bool enabled);

    /// <summary>Goes to the lane that the monster now holds.</summary>
    void Move();

    /// <summary>The monster's death is complete and it has left its side.</summary>
    void Hide();

    void DisplayDamage(int amount, DAMAGE_TYPE damageType, bool isCritical);
    void DisplayHeal(int amount);
    void DisplayManaGain(int amount);
    void DisplayManaLoss(int amount);
    void ShowRevive();

    /// <param name="duration">Seconds out of play.</param>
    void ShowLamp(float duration);

    void PlaySound(string soundName);
    void SpawnMonsterAbilityFX(MONSTER_TYPE monsterType, Sim targetSim);
    void BatChangeColor(bool shouldChange);
    void ChestAbility(ITEM_TYPE randomItemType);
    void CheckRabbitAbility(PLAYER_SIDE monsterSide, CollectedMonster collectedMonster);
}
