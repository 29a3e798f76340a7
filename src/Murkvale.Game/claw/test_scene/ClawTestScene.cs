/*
 * Puts a machine, a claw without rules and a shelf of prize buttons on one screen. The first frame
 * fills the machine, and Refill and Empty can be pressed at any time after that. A tap on the
 * shelf queues its prize with MonsterAbilities instead of creating it directly.
 */
namespace Murkvale.Game;

/// <summary>The machine by itself, for trying the claw on any prize without a match or a server.</summary>
public sealed class ClawTestScene : Node
{
    const int Columns = 9;
    const float ShelfPitch = 57;
    const float BelowTheClaw = -5;

    readonly ClawMachine machine = new();

    public ClawTestScene()
    {
        machine.Plaque.Text = "HOLD TO DROP   DRAG TO STEER";
        Children =
        [
            machine,
            new TestClaw(machine),
            new MonsterAbilities(machine),
            new Sprite("Claw/hood") { Y = -290 },
            new Label("CLAW TEST", 22) { Y = -450 },
            new PushButton("Refill", 120, 48, Palette.Blue) { Position = new(-200, -451), OnClick = Refill },
            new PushButton("Empty", 120, 48, Palette.Red) { Position = new(200, -451), OnClick = Empty },
            new Panel(526, 290, "TAP A PRIZE TO DROP IT IN") { Y = -258, Children = [.. PrizeTemplate.All.Select(ShelfButton)] },
        ];
    }

    protected override void OnFirstFrame() => Refill();

    /// <summary>
    /// Both divisions are whole-numbered, so Columns / 2 is 4 and centres the row. Index 0 lands at
    /// (-228, -96), index 8 at (228, -96), and index 9 starts the next row at (-228, -31).
    /// </summary>
    static Button ShelfButton(PrizeTemplate prize, int index) => new()
    {
        Name = prize.Prefab,
        Position = new Vector2((index % Columns - Columns / 2) * ShelfPitch, index / Columns * (ShelfPitch + 8) - 96),
        Size = new Vector2(ShelfPitch),
        Children = [new Well(54, 58), new Sprite(prize.Prefab, 48)],
        OnClick = () => MonsterAbilities.instance.AddDropItemToQueue(prize.Prefab),
    };

    /// <summary>
    /// Walks a copy of the list, so that destroying a prize cannot disturb the loop.
    /// </summary>
    void Empty() => machine.Prizes.ToList().ForEach(prize => prize.Destroy());

    void Refill()
    {
        Empty();
        var prizes = PrizeTemplate.All.ToList();
        foreach (var location in ClawMachine.spawnLocations.Where(location => location.Y < BelowTheClaw))
            machine.Create(MurkvaleGame.Current.Random.Pick(prizes).Prefab, location, ClawMachine.RandomTurn());
    }
}
