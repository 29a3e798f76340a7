/*
 * PerformActions runs one monster's turn: it ends expired stat changes, runs scheduled actions,
 * then continues or chooses an action. Begin sets the start, execute and end ticks, and the
 * Continue methods test them for equality, so turns must come on consecutive ticks or a step is
 * missed. Stun and lamps clear a running attack or ability, but not a death.
 */
namespace Murkvale.Rules;

public abstract partial class Sim
{
    public enum ACTION_TYPE { NONE, ATTACK, ABILITY, DEATH }

    const int TicksDazedAfterStun = 2;

    protected int abilityQueueCount;

    List<Sim> abilityTargets = [];
    int attackTime;
    int stunEndCounter;
    int executeActionTick;
    int endActionTick;

    /// <summary>The tick of this monster's latest turn: one behind the battle's until its turn has come.</summary>
    public int currentTick { get; private set; }

    public ACTION_TYPE currentAction { get; protected set; }

    public int startActionTick { get; private set; }

    internal void PerformActions(int tick)
    {
        currentTick = tick;
        CheckStatChanges();
        CheckScheduledActions();

        // Tested after the scheduled actions, since poison among them can begin a death, and
        // before LosesTurn, which would let a stun wipe that death out.
        if (currentAction == ACTION_TYPE.DEATH) ContinueDeath();
        else if (LosesTurn()) currentAction = ACTION_TYPE.NONE;
        else Act();
    }

    /// <summary>Fixes who will be hit, for the kinds that hit all enemies: latecomers out of a lamp are spared.</summary>
    protected virtual void MonsterAbilityStart()
    {
        abilityTargets = GetTargetableEnemies();
        simVis?.SetTrigger(BattleAnimations.Ability);
    }

    protected virtual void MonsterAbilityExecute() => battleSimulation.Events.RaiseMonsterAbility(this);

    /// <summary>
    /// Evaluated while the caller loops, so a target that dies midway is skipped.
    /// </summary>
    protected IEnumerable<Sim> LivingAbilityTargets() => abilityTargets.Where(target => !target.isDead);

    bool LosesTurn()
    {
        if (isRemoved) return true;
        // Refilled on every stunned turn. Once the stun is gone the counter goes 2, 1, 0 over two
        // more lost turns, and the monster acts on the third.
        if (Stun) stunEndCounter = TicksDazedAfterStun;
        else if (stunEndCounter > 0) stunEndCounter--;
        else return false;
        return true;
    }

    void Act()
    {
        // A chosen action goes on to the tests below in the same turn, because its start tick is
        // this one.
        if (currentAction == ACTION_TYPE.NONE) ChooseAction();
        if (currentAction == ACTION_TYPE.ATTACK) ContinueAttack();
        else if (currentAction == ACTION_TYPE.ABILITY) ContinueAbility();
    }

    void ChooseAction()
    {
        if (abilityQueueCount > 0)
        {
            abilityQueueCount--;
            AssignAbilityTicks();
        }
        else if (IsAbilityReady())
        {
            AssignAbilityTicks();
        }
        else if (currentTick >= attackTime)
        {
            AcquireTarget();
            if (currentTarget != null) AssignAttackTicks();
        }
    }

    bool IsAbilityReady() => !Silence && resourceType switch
    {
        RESOURCE_TYPE.MANA => currentMana >= ManaPool,
        RESOURCE_TYPE.RAGE => currentRage >= RagePool,
        _ => false,
    };

    void AssignAttackTicks() => Begin(ACTION_TYPE.ATTACK, currentTick, timings.attackExecuteTicks, timings.attackEndTicks);

    void AssignAbilityTicks() => Begin(ACTION_TYPE.ABILITY, currentTick, timings.abilityExecuteTicks, timings.abilityEndTicks);

    /// <summary>
    /// Death starts on the monster's next turn. If it has already acted this tick, that is the next
    /// tick; if not, currentTick is still one behind and adding 1 gives the present tick.
    /// </summary>
    void AssignDeathTicks() => Begin(ACTION_TYPE.DEATH, currentTick + 1, executeAfter: 0, timings.deathEndTicks);

    void Begin(ACTION_TYPE action, int start, int executeAfter, int endAfter)
    {
        currentAction = action;
        startActionTick = start;
        executeActionTick = start + executeAfter;
        endActionTick = start + endAfter;
    }

    void ContinueAttack()
    {
        CheckInterruptAttack();
        if (currentTick == startActionTick) AttackStart();
        else if (currentTick == executeActionTick) AttackExecute();
        else if (currentTick == endActionTick) EndAttack(pause: AttackSpeed);
    }

    /// <summary>An ability that becomes ready during the backswing is queued, and then not even silence stops it.</summary>
    void CheckInterruptAttack()
    {
        // The test for 0 keeps at most one cast queued here, however many turns the backswing
        // lasts.
        if (currentTick >= executeActionTick && abilityQueueCount == 0 && IsAbilityReady()) abilityQueueCount = 1;
    }

    void AttackStart() => simVis?.SetTrigger(BattleAnimations.Attack);

    void EndAttack(int pause)
    {
        // The pause counts from the end of the swing: ending at tick 110 with a pause of 15 allows
        // the next attack from 125.
        attackTime = currentTick + pause;
        currentAction = ACTION_TYPE.NONE;
    }

    /// <summary>
    /// attackTime is left alone, so the pause between attacks runs on during a cast.
    /// </summary>
    void ContinueAbility()
    {
        if (currentTick == startActionTick) MonsterAbilityStart();
        else if (currentTick == executeActionTick) MonsterAbilityExecute();
        else if (currentTick == endActionTick) currentAction = ACTION_TYPE.NONE;
    }
}
