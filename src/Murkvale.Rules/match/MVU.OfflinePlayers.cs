/*
 * Plays the economy of a computer-played seat, one call per round. Each call first pays an income
 * based on the humans' average rating. A seat without monsters then gets its opening loadout and a
 * long goal, and any other seat goes shopping until its tokens run short. All chance comes from
 * the generator passed in, so the order of the draws affects the outcome.
 */
using static Murkvale.Rules.AI_LONG_GOAL;

namespace Murkvale.Rules;

/// <remarks>A computer-played seat has no claw machine: it gets an income that suits the humans' rating, and buys.</remarks>
public static partial class MVU
{
    /// <summary>One round's play of a computer-played seat, made by the room's master.</summary>
    public static void UpdateOfflinePlayerLoadout(
        OnlinePlayer offlinePlayer, IEnumerable<ShareablePlayer> seats, GameRandom random, IRulesLog? log = null)
    {
        if (offlinePlayer.Health <= 0) return;
        var humans = seats.Where(seat => seat.SafeId != ShareablePlayer.OfflineSafeId).ToList();
        // Integer division, so 1450 and 1425 average 1437. At least one human seat is required,
        // because a count of zero would throw.
        var averageRating = humans.Sum(seat => seat.Rating) / humans.Count;
        offlinePlayer.Tokens += GetRandomGoldGain(averageRating, random) + GetRabbitGoldGain(offlinePlayer.SelectedMonsters);
        // Having no monsters marks a seat that has not been set up yet. Its setup takes the whole
        // round, and shopping starts with the next one.
        if (offlinePlayer.SelectedMonsters.Count > 0)
        {
            CheckShortGoal(offlinePlayer, random, log);
            return;
        }

        InitializeOfflinePlayerLoadout(offlinePlayer, averageRating, random);
        var username = seats.FirstOrDefault(seat => seat.ActorNumber == offlinePlayer.ActorNumber)?.Username;
        log?.Info($"offline player: {username}, goal: {offlinePlayer.AIGoal}");
    }

    /// <summary>
    /// The first matching arm wins, so 1400 itself costs the seat a token and 1401 to 1424 bring
    /// nothing.
    /// </summary>
    public static int GetRandomGoldGain(int averagePlayerRank, GameRandom random) => averagePlayerRank switch
    {
        <= 1400 => -1,
        < 1425 => 0,
        < 1500 => random.UpTo(0, 1),
        < 1550 => random.UpTo(0, 2),
        < 1600 => random.UpTo(1, 3),
        < 1650 => random.UpTo(1, 4),
        < 1700 => random.UpTo(2, 4),
        < 1800 => random.UpTo(2, 5),
        _ => random.UpTo(2, 6),
    };

    public static int GetInitialGoldGain(int averagePlayerRank, GameRandom random) => averagePlayerRank switch
    {
        <= 1500 => 0,
        < 1600 => random.UpTo(0, 1),
        < 1700 => random.UpTo(0, 2),
        _ => random.UpTo(0, 3),
    };

    /// <summary>Nobody watches these seats' rabbits cast, so they count as casting once a round.</summary>
    public static int GetRabbitGoldGain(List<CollectedMonster> monsters) =>
        monsters.Find(monster => monster.MonsterType == MONSTER_TYPE.RABBIT)?.Level + 1 ?? 0;

    /// <summary>Buys the first loadout, on credit if need be, and settles on a strategy.</summary>
    public static void InitializeOfflinePlayerLoadout(OnlinePlayer offlinePlayer, int averageRating, GameRandom random)
    {
        offlinePlayer.Tokens += GetInitialGoldGain(averageRating, random);
        var (monsters, extra, price) = ChooseOpening(averageRating, roll: random.UpTo(0, 9));
        for (var i = 0; i < monsters; i++) AddNewMonster(offlinePlayer, random);
        // The slot is opened without a charge of its own, since the opening's price covers the
        // whole package.
        if (extra == AI_SHORT_GOAL.ADD_ITEM) offlinePlayer.ItemsUnlocked = 1;
        if (extra == AI_SHORT_GOAL.ADD_RUNE) offlinePlayer.RunesUnlocked = 1;
        // Must follow the monsters, because the extra may be a level for one of them.
        PerformShortGoal(extra, offlinePlayer, random);
        // The balance may drop below zero here, and later income has to make up for it before the
        // seat can buy again.
        offlinePlayer.Tokens -= price;

        // Of ten equally likely rolls, three give the two-star rush, two the three-star rush and
        // five a rounded goal.
        offlinePlayer.AIGoal = random.UpTo(0, 9) switch
        {
            <= 2 => ALL_TWO_STAR_MONSTER_RUSH,
            <= 4 => THREE_STAR_MONSTER_RUSH,
            _ => GetRandomRoundedGoal(random),
        };
    }

    /// <summary>Buys what the seat's strategy asks for until it cannot pay for the next thing.</summary>
    public static void CheckShortGoal(OnlinePlayer offlinePlayer, GameRandom random, IRulesLog? log = null)
    {
        while (true)
        {
            var shortGoal = GetShortGoalForPlayer(offlinePlayer, log);
            // Handled before pricing, since this goal would be priced as unaffordable and end the
            // shopping. Switching strategy is free.
            if (shortGoal == AI_SHORT_GOAL.CHANGED_LONG_GOAL)
            {
                offlinePlayer.AIGoal = GetRandomRoundedGoal(random);
                continue;
            }

            // Priced before the purchase, which can raise the price: unlocking a third monster
            // slot costs 15, but asking afterwards would give 20.
            var cost = GetShortGoalCost(shortGoal, offlinePlayer);
            if (offlinePlayer.Tokens < cost) return;
            PerformShortGoal(shortGoal, offlinePlayer, random, log);
            offlinePlayer.Tokens -= cost;
        }
    }

    public static void DebugPlayerInfo(OnlinePlayer offlinePlayer, IRulesLog log)
    {
        log.Info($"Tokens: {offlinePlayer.Tokens}");
        log.Info($"Monster Count: {offlinePlayer.SelectedMonsters.Count}");
        foreach (var monster in offlinePlayer.SelectedMonsters) log.Info($"{monster.MonsterType}: {monster.Level}");
        log.Info($"Item Count: {offlinePlayer.SelectedItems.Count}");
        foreach (var item in offlinePlayer.SelectedItems) log.Info($"{item.ItemType}: {item.Level}");
        log.Info($"Rune Count: {offlinePlayer.SelectedRunes.Count}");
        foreach (var rune in offlinePlayer.SelectedRunes) log.Info($"{rune.RuneType}");
    }

    /// <summary>
    /// Arms are tried in order, so those below the 1550 group see only higher ratings. A roll of 6
    /// gives two monsters for 25 at a rating of 1500, but one for 15 at 1449. Better ratings get
    /// more for their tokens: two monsters alone cost 15 from 1550 upward.
    /// </summary>
    static (int Monsters, AI_SHORT_GOAL Extra, int Price) ChooseOpening(int rating, int roll) => (rating, roll) switch
    {
        ( < 1550, <= 1) => (1, AI_SHORT_GOAL.ADD_ITEM, 20),
        ( < 1550, <= 3) => (1, AI_SHORT_GOAL.ADD_RUNE, 20),
        ( < 1450, <= 5) or ( >= 1450 and < 1550, <= 7) => (2, AI_SHORT_GOAL.NONE, 25),
        ( < 1550, _) => (1, AI_SHORT_GOAL.NONE, 15),

        ( < 1650, <= 1) => (2, AI_SHORT_GOAL.ADD_ITEM, 22),
        ( < 1650, <= 3) => (2, AI_SHORT_GOAL.ADD_RUNE, 22),
        ( < 1650, _) => (2, AI_SHORT_GOAL.NONE, 15),

        (_, <= 2) => (2, AI_SHORT_GOAL.ADD_ITEM, 20),
        (_, <= 5) => (2, AI_SHORT_GOAL.ADD_RUNE, 20),
        (_, <= 8) => (2, AI_SHORT_GOAL.NONE, 15),
        _ => (2, AI_SHORT_GOAL.LEVEL_MONSTER, 20),
    };

    static AI_LONG_GOAL GetRandomRoundedGoal(GameRandom random) => random.Pick([ROUNDED, ROUNDED2, ROUNDED3]);

    /// <summary>
    /// Range excludes its upper bound, so the added 1 lets the highest value be drawn: UpTo(0, 1)
    /// gives 0 or 1.
    /// </summary>
    static int UpTo(this GameRandom random, int lowest, int highest) => random.Range(lowest, highest + 1);
}
