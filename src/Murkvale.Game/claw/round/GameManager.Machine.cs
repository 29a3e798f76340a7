/*
 * Spawn fills the machine from the pools that ReadPools takes from the player, so ReadPools has to
 * come first. PickedUpObject turns the grabbed prizes into collected objects through ContentsOf
 * and hands them to PostPickupOptions, while ClickedReroll charges tokens and replaces the fill.
 * These paths share clawMachineObjectsList: Spawn adds to it, a grab takes from it and a reroll
 * empties it. In the tutorial a reroll only reports its step, and chests hold what TGameManager
 * prescribes.
 */
namespace Murkvale.Game;

// Filling the machine, and what a grab brings.
public sealed partial class GameManager
{
    const int monsterSpawnAmount = 5;
    const int itemSpawnAmount = 3;
    /// <summary>
    /// Equals the 1 rune, 2 items and 2 monsters of RandomizeChestRewards. PickedUpObject compares
    /// the number won with it to choose the sound, so both have to change together.
    /// </summary>
    const int ChestContents = 5;

    /// <summary>A new fill settles for this long, without friction and untouched by the claw.</summary>
    const float SettlingTime = 2.5f;

    MONSTER_TYPE[] playerSelectedMonsters = [];
    ITEM_TYPE[] playerSelectedItems = [];
    RUNE_TYPE[] playerSelectedRunes = [];
    RUNE_TYPE[] randomRuneArray = [];
    /// <summary>
    /// The place in randomRuneArray where the next search begins. The remainder taken in
    /// GetRandomRune keeps it within the array.
    /// </summary>
    int currentRuneIndex;
    Routine? settling;

    public PrefabPath rewardChestPrefab => PrizeTemplate.RewardChest.Prefab;
    public PrefabPath bombPrefab => ItemInfoProcessor.GetClawMachinePrefab(ITEM_TYPE.BOMB);

    /// <summary>What is left of the latest fill.</summary>
    public List<ClawMachineObject> clawMachineObjectsList { get; } = [];

    /// <summary>Makes a prize at a world point, turned anticlockwise by some degrees.</summary>
    public ClawMachineObject CreateClawMachineObject(PrefabPath prefab, Vector2 pos, float rot)
    {
        var prize = machine.Create(prefab, pos, rot);
        if (prize.objectType == CLAW_MACHINE_OBJECT_TYPE.MONSTER)
            new SkinManager(prize.Figure, prize.monsterType).DressForClawMachine();
        return prize;
    }

    public void ClickedReroll()
    {
        if (IsTutorial)
        {
            if (TGameManager.instance.currentStep is TGameManager.STEPS.REROLL1 or TGameManager.STEPS.REROLL2)
                TGameManager.instance.RerollSuccess();
            return;
        }

        if (PUNManager.instance.GetMyTokens() < GameUI.rerollCost)
            return;
        UpdateTokens(-GameUI.rerollCost);
        GameUI.PlayRerollSound();
        Claw.instance.ClickedReroll();
        // InstantDestroy leaves the list alone, since changing a list during its own ForEach
        // throws. That is why Clear follows.
        clawMachineObjectsList.ForEach(InstantDestroy);
        clawMachineObjectsList.Clear();
        Spawn();
    }

    public void PickedUpObject()
    {
        var grabbed = machine.CheckForGrab();
        // ToList fixes the contents here. A lazy query would draw new chest rewards each time it
        // was read, and the count checked below might not be of what is shown.
        var won = grabbed.SelectMany(ContentsOf).ToList();
        // Comes before the check for an empty result, so a prize without contents vanishes as
        // well.
        grabbed.ForEach(DestroyWithFX);
        if (won.Count == 0)
            return;
        if (IsTutorial)
            TGameManager.instance.PickedUpObjectSuccess();
        if (won.Count == ChestContents)
            GameUI.PlayPickUpRewardChestSound();
        else
            GameUI.PlayPickUpSuccessSound();
        PostPickupOptions.instance.Show(won);
    }

    public void InstantDestroy(ClawMachineObject clawMachineObject)
    {
        machine.Effects.Add(Bursts.Puff(Camera.ToDesign(clawMachineObject.center)));
        clawMachineObject.Destroy();
    }

    public void DestroyWithFX(ClawMachineObject clawMachineObject)
    {
        clawMachineObjectsList.Remove(clawMachineObject);
        // The effect has to be in the tree before it is started, because it later adds its burst
        // to its own parent.
        machine.Effects.Add(new FXExecution(clawMachineObject)).AnimateDeathFX();
    }

    /// <summary>
    /// Chests go round the shuffled pool, and pass over the runes that the player holds for as long as they can.
    /// </summary>
    public CollectedRune GetRandomRune()
    {
        var held = collectedObjects.Concat(selectedRunes).OfType<CollectedRune>().Select(rune => rune.RuneType).ToList();
        var count = randomRuneArray.Length;
        // Walks the pool once from currentRuneIndex and wraps round: with 3 runes and a start of 2
        // it tries 2, 0, 1. If 0 is the first that is not held, it is taken and the next search
        // starts at 1. If none qualifies, the rune at currentRuneIndex is given. The pool must not
        // be empty, as count is a divisor.
        var taken = Enumerable.Range(currentRuneIndex, held.Count == count ? 0 : count)
            .Select(index => index % count)
            .FirstOrDefault(index => !held.Contains(randomRuneArray[index]), currentRuneIndex);
        currentRuneIndex = (taken + 1) % count;
        return new CollectedRune(randomRuneArray[taken]);
    }

    void ReadPools(Player player)
    {
        playerSelectedMonsters = MonsterInfoUtil.GetSelectedMonsterTypes(player);
        playerSelectedItems = ItemInfoUtil.GetSelectedItemTypes(player);
        playerSelectedRunes = RuneInfoUtil.GetSelectedRuneTypes(player);
        RandomizeRandomRuneArray();
    }

    void RandomizeRandomRuneArray()
    {
        // Shuffles a copy, so the player's own selection keeps its order.
        randomRuneArray = [.. playerSelectedRunes];
        Game.Random.Shuffle(randomRuneArray);
    }

    void Spawn()
    {
        // Drops the timer of the previous fill. After a reroll 1 second into settling, it would
        // otherwise switch the claw's colliders on 1.5 seconds into the new fill.
        settling?.Stop();
        DisableClawColliders();
        settling = this.Invoke(EnableClawColliders, SettlingTime);

        List<PrefabPath> prefabs =
            [.. Draw(itemSpawnAmount, GetRandomItemPrefab), .. Draw(monsterSpawnAmount, GetRandomMonsterPrefab)];
        for (var last = prefabs.Count - 1; last > 0; last--)
        {
            var other = Game.Random.Range(0, last);
            (prefabs[last], prefabs[other]) = (prefabs[other], prefabs[last]);
        }

        // Goes in after the mixing, so the chest always takes the first spawn location. Zip stops
        // at the shorter sequence, so all 9 prizes appear only if there are at least 9 locations.
        prefabs.Insert(0, rewardChestPrefab);
        foreach (var (prefab, location) in prefabs.Zip(ClawMachine.spawnLocations))
            clawMachineObjectsList.Add(CreateClawMachineObject(prefab, location, ClawMachine.RandomTurn()));
    }

    /// <summary>
    /// Calls draw once per element, so each result is separate, but only when the sequence is read.
    /// Callers spread it into a collection at once, as a second reading would draw again.
    /// </summary>
    static IEnumerable<T> Draw<T>(int count, Func<T> draw) => Enumerable.Range(0, count).Select(_ => draw());

    PrefabPath GetRandomItemPrefab() => ItemInfoProcessor.GetClawMachinePrefab(Game.Random.Pick(playerSelectedItems));

    PrefabPath GetRandomMonsterPrefab() =>
        MonsterInfoUtil.GetClawMachinePrefab(PlayerInfo.Profile, Game.Random.Pick(playerSelectedMonsters));

    void DisableClawColliders()
    {
        machine.separationFriction.Friction = 0;
        Claw.instance.EnableClawColliders(false);
    }

    void EnableClawColliders()
    {
        machine.separationFriction.Friction = ClawMachineObject.Friction;
        Claw.instance.EnableClawColliders(true);
    }

    /// <summary>
    /// Kinds without a case of their own, RUNE among them, bring nothing, and a grab of only those
    /// opens no pickup choice.
    /// </summary>
    IEnumerable<CollectedObject> ContentsOf(ClawMachineObject prize) => prize.objectType switch
    {
        CLAW_MACHINE_OBJECT_TYPE.MONSTER => [new CollectedMonster(prize.monsterType)],
        CLAW_MACHINE_OBJECT_TYPE.ITEM => [new CollectedItem(prize.itemType)],
        CLAW_MACHINE_OBJECT_TYPE.REWARD => IsTutorial ? TGameManager.GetChestRewards() : RandomizeChestRewards(),
        _ => [],
    };

    List<CollectedObject> RandomizeChestRewards() =>
    [
        GetRandomRune(),
        .. Draw(2, () => new CollectedItem(Game.Random.Pick(playerSelectedItems))),
        .. Draw(2, () => new CollectedMonster(Game.Random.Pick(playerSelectedMonsters))),
    ];
}
