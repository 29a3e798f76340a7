namespace Murkvale.Rules;

/// <summary>
/// One monster in one battle. Its arithmetic is whole numbers and single-precision floats, truncated, and the order of the
/// operations matters: every client has to reach the very same figures.
/// </summary>
public abstract partial class Sim
{
    public enum RESOURCE_TYPE { MANA, RAGE, NONE }

    static readonly ByLevel<float> HealthFactor = new(1, 1.75f, 2.5f);
    static readonly ByLevel<float> DamageFactor = new(1, 1.5f, 2.25f);

    public readonly BattleSimulation battleSimulation;
    public readonly CollectedMonster collectedMonster;
    public readonly PLAYER_SIDE monsterSide;

    /// <summary>-1, -2, -3 on side A and 1, 2, 3 on side B, by place in the loadout. It stays when lanes change.</summary>
    public readonly int monsterId;

    public readonly ActionTimings timings;
    public readonly RESOURCE_TYPE resourceType;

    public int currentHealth;
    public int currentMana;
    public int currentRage;

    private protected readonly BattleSide side;

    private protected Sim(SimInput input, ActionTimings timings)
    {
        (simSeed, battleSimulation, collectedMonster, monsterSide, var position) = input;
        this.timings = timings;
        side = battleSimulation.GetSide(monsterSide);
        monsterId = CreateMonsterId(position, monsterSide);

        var stats = MonsterInfoProcessor.GetMonsterInfoFromType(collectedMonster.MonsterType).GetMonsterStats(Level);
        InitializeStats(stats);
        resourceType = stats.Rage > 0 ? RESOURCE_TYPE.RAGE : stats.Mana > 0 ? RESOURCE_TYPE.MANA : RESOURCE_TYPE.NONE;
    }

    /// <summary>Only a watched battle has views.</summary>
    public ISimVis? simVis { get; private set; }

    public int Level => collectedMonster.Level;

    /// <summary>The monster's own random counter, so that no rule has to order the draws of different monsters.</summary>
    public int simSeed { get; private set; }

    /// <summary>Set when its death begins.</summary>
    public bool isDead { get; private set; }

    /// <summary>Shut in a lamp: it does not act, and can be neither hurt nor targeted.</summary>
    public bool isRemoved { get; private set; }

    internal static Sim GetSim(SimInput input) => input.collectedMonster.MonsterType switch
    {
        MONSTER_TYPE.BAT => new BatSim(input),
        MONSTER_TYPE.CHEST => new ChestSim(input),
        MONSTER_TYPE.DRAGON => new DragonSim(input),
        MONSTER_TYPE.FLAME => new FlameSim(input),
        MONSTER_TYPE.KNIGHT => new KnightSim(input),
        MONSTER_TYPE.OWLBEAR => new OwlbearSim(input),
        MONSTER_TYPE.RABBIT => new RabbitSim(input),
        MONSTER_TYPE.SKELETON => new SkeletonSim(input),
        MONSTER_TYPE.SLIME => new SlimeSim(input),
        MONSTER_TYPE.TOAD => new ToadSim(input),
        MONSTER_TYPE.GOLEM => new GolemSim(input),
        MONSTER_TYPE.SCARECROW => new ScarecrowSim(input),
        MONSTER_TYPE.MUSHROOM => new MushroomSim(input),
        var unknown => throw new ArgumentOutOfRangeException(nameof(input), unknown, "There is no such monster."),
    };

    internal static Sim GetSimRealTime(SimRealTimeInput input)
    {
        var sim = GetSim(input.monster);
        sim.SetUpView(input.simVis);
        return sim;
    }

    public static Sim? GetSimByMonsterId(List<Sim> monsters, int id, IRulesLog? log = null)
    {
        var found = monsters.Find(monster => monster.monsterId == id);
        if (found == null) log?.Info("GetSimByMonsterId() monster doesnt exist in list");
        return found;
    }

    internal void BattleStart() => battleSimulation.Events.RaiseMonsterPreBattle(this);

    internal void BattleEnd() => battleSimulation.Events.RaiseMonsterPostBattle(this);

    internal void UpdateBars()
    {
        simVis?.UpdateHealthBar();
        simVis?.UpdateResourceBar();
    }

    protected int SimRandom(int min, int max) => GameRandom.FirstDraw(simSeed++, min, max);

    static int CreateMonsterId(int position, PLAYER_SIDE side) => side == PLAYER_SIDE.PLAYER_A ? -(position + 1) : position + 1;

    void InitializeStats(MonsterStats stats)
    {
        baseStats.healthPool = (int)(HealthFactor[Level] * stats.Health);
        baseStats.damage = (int)(DamageFactor[Level] * stats.AttackDamage);
        baseStats.manaPool = stats.Mana;
        baseStats.ragePool = stats.Rage;
        baseStats.resist = stats.Resists;
        baseStats.attackSpeed = stats.AttackSpeed;
        baseStats.criticalChance = stats.CriticalChance;
        attackTime = AttackSpeed;
        currentHealth = HealthPool;
    }

    void SetUpView(ISimVis view)
    {
        simVis = view;
        simVis.Attach(this);
        simVis.UpdateHealthBar();
        simVis.UpdateHealthTicks();
        simVis.UpdateResourceBar();
        simVis.FlipImage();
        simVis.EnableResourceBar();
        simVis.ToggleLevelStars(Level);
    }
}
