namespace Murkvale.Rules;

public sealed partial class BattleSimulation
{
    BattleSimulationInput input = null!;

    /// <summary>Sets up a battle that nobody watches; <see cref="Simulate"/> then runs it.</summary>
    public void InitializeSimulated(BattleSimulationInput input) => Initialize(input);

    /// <summary>Sets up a battle that the watcher shows, and advances with <see cref="TickRealTime"/>.</summary>
    public void InitializeRealTime(BattleSimulationInput input, IBattleWatcher watcher)
    {
        Watcher = watcher;
        Initialize(input);
    }

    /// <summary>
    /// Takes a discarded battle's place, at tick 0, with its input, its watcher and every throw that it has heard of.
    /// The watcher then ticks this one up to the present and calls <see cref="EndFastForward"/>.
    /// </summary>
    public void InitializeRewound(BattleSimulation discarded)
    {
        discarded.RemovePlayerCards();
        throws.AddRange(discarded.throws);
        Watcher = discarded.Watcher;
        isFastForwarding = true;
        Initialize(discarded.input);
    }

    /// <summary>The replay has reached the present: items that are still in the air are shown again.</summary>
    public void EndFastForward()
    {
        isFastForwarding = false;
        foreach (var slots in (ItemSlots[])[sideA.Items, sideB.Items])
        {
            foreach (var item in slots.Inputs.Concat(slots.Displaced).Where(item => item.tick >= currentTick)) DisplayItem(item);
        }

        UpdateItemsUI();
    }

    void Initialize(BattleSimulationInput battleInput)
    {
        input = battleInput;
        battleSimSeed = input.randomSeed;
        sideA = new BattleSide(PLAYER_SIDE.PLAYER_A, input.LoadoutA, input.playerATokens);
        sideB = new BattleSide(PLAYER_SIDE.PLAYER_B, input.LoadoutB, input.playerBTokens);
        CreateMonsters(sideA);
        CreateMonsters(sideB);
        UpdateItemsUI();
        ApplyPlayerCards();
        ApplyPlayerRunes();
        Watcher?.UpdateRunesUI();
        StartingSimulation();
        ReleaseDueThrows();
    }

    void CreateMonsters(BattleSide side)
    {
        foreach (var monster in side.Loadout.Monsters)
        {
            var position = side.Monsters.Count;
            var view = Watcher?.SpawnMonster(monster.MonsterType, side.OwnerId, side.Side, position);
            var simInput = new SimInput(battleSimSeed++, this, monster, side.Side, position);
            side.Monsters.Add(view == null ? Sim.GetSim(simInput) : Sim.GetSimRealTime(new(simInput, view)));
        }
    }

    void ApplyPlayerCards()
    {
        Watcher?.UpdateCardVis();
        playerABattleCard.BattleObserverCardInterface?.InitializeForBattleSimulation(this, playerAId);
        playerBBattleCard.BattleObserverCardInterface?.InitializeForBattleSimulation(this, playerBId);
        Events.RaisePreBattle();
    }

    void StartingSimulation()
    {
        foreach (var monster in GetAllMonsters(includeDead: true)) monster.BattleStart();
    }
}
