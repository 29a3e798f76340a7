namespace Murkvale.Tools;

/// <summary>
/// Drops of the scripted hand in the real game scene. Whenever a stage runs short of time, a new match is opened.
/// </summary>
public sealed class ClawTrial(int seed) : IDisposable
{
    /// <summary>How far, in world units, an aimed drop misses the middle of its prize at most.</summary>
    const float AimError = 0.25f;

    /// <summary>No drop begins later in a stage than this, so that it is over before the battle.</summary>
    const double LastStart = 34;

    const double SettlingTime = 2.6;

    readonly Random random = new(seed);
    World? world;
    HeadlessGame game = null!; // Set with the world, before any drop.
    ClawHand hand = null!;
    double opened;

    public enum Mishap { None, PrizeEscaped, PrizeOutOfReach, ClawNotHome }

    ClawMachine Machine => game.Get<ClawMachine>();

    /// <summary>Whether an aimed drop wins a prize that lies alone, on the open floor or against a wall.</summary>
    public bool CatchAlone(PrefabPath prefab, bool atWall)
    {
        KeepStageOpen();
        var x = atWall ? (random.Next(2) * 2 - 1) * (ClawMachine.PrizeWallDistance - 0.7f) : Within(3.5f);
        var prize = game.Ask(() =>
        {
            Machine.Prizes.ToList().ForEach(other => other.Destroy());
            return GameManager.instance.CreateClawMachineObject(prefab, new Vector2(x, -8.8f), Within(179));
        });
        world!.Run(1.5);
        hand.Perform(hand.DropAt(prize, Within(AimError)));
        return prize.IsWon;
    }

    /// <summary>How many prizes an aimed drop brings up from a fresh fill.</summary>
    public int CatchFromFreshFill()
    {
        KeepStageOpen();
        Reroll();
        world!.Run(SettlingTime);
        var prizes = Machine.Prizes.ToList();
        hand.Perform(hand.DropAt(prizes[random.Next(prizes.Count)], Within(AimError)));
        return prizes.Count(prize => prize.IsWon);
    }

    /// <summary>Swings the claw from side to side, lets go at any moment, and looks at what that has done.</summary>
    public Mishap SteerWildly()
    {
        KeepStageOpen();

        // The drop then begins while the new fill is still falling and the claw passes through it.
        if (Machine.Prizes.Count() < 6 || random.Next(6) == 0)
            Reroll();
        var (period, phase, bias) = (0.4f + 3 * random.NextSingle(), Within(MathF.PI), Within(0.9f));
        var end = game.Game.Time + 0.2 + 5 * random.NextDouble();
        hand.Begin(hand.Drop(
            steering: () => MathF.Sign((float)Math.Sin(game.Game.Time * Math.Tau / period + phase) + bias),
            isDone: () => game.Game.Time > end));

        var escaped = false;
        for (var deadline = end + 6; hand.IsBusy; world!.Step())
        {
            if (game.Game.Time > deadline)
                return Abandon(Mishap.ClawNotHome);
            escaped |= Machine.Prizes.Any(IsOutside);
        }

        for (var deadline = game.Game.Time + 4; Machine.Prizes.Any(IsAloft); world!.Step())
        {
            if (game.Game.Time > deadline)
                return Abandon(Mishap.PrizeOutOfReach);
        }

        if (escaped)
            return Abandon(Mishap.PrizeEscaped);
        return Machine.Rig.DistanceFromHome > 0.1f ? Abandon(Mishap.ClawNotHome) : Mishap.None;
    }

    public void Dispose() => world?.Dispose();

    static bool IsOutside(ClawMachineObject prize) =>
        MathF.Abs(prize.center.X) > ClawMachine.PrizeWallDistance || prize.center.Y < ClawMachine.FloorHeight;

    /// <summary>Higher than the tips of the resting claw, which no heap is.</summary>
    static bool IsAloft(ClawMachineObject prize) => prize.center.Y > -3.8f;

    float Within(float reach) => (2 * random.NextSingle() - 1) * reach;

    Mishap Abandon(Mishap mishap)
    {
        opened = double.NegativeInfinity;
        return mishap;
    }

    void Reroll()
    {
        game.Do(() => GameManager.instance.UpdateTokens(GameUI.rerollCost + Claw.DropCost));
        game.Tap("Reroll");
    }

    void KeepStageOpen()
    {
        if (world is not null && game.Game.Time - opened < LastStart)
            return;
        world?.Dispose();
        world = new World(random.Next());
        game = world.OpenClawStage();
        hand = new ClawHand(game);
        opened = game.Game.Time;
        world.Run(SettlingTime);
    }
}
