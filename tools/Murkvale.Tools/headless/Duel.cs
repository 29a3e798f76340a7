namespace Murkvale.Tools;

/// <summary>Two players of one match at the start of a battle against each other.</summary>
public sealed record Duel(HeadlessGame Game, HeadlessGame Rival)
{
    public static Duel Start(World world, Team mine, Team theirs)
    {
        var games = world.StartMatch(2);
        mine.GiveTo(games[0]);
        theirs.GiveTo(games[1]);
        world.Pair(games[0], games[1]);
        foreach (var game in games)
            world.RunToBattle(game);
        return new Duel(games[0], games[1]);
    }

    public void RunToTick(int tick) => Game.World.RunUntil(() => Game.Battle!.currentTick >= tick, within: 45);

    /// <summary>The rival throws an item, and the room hears of it only some seconds later.</summary>
    public void RivalThrowsLate(int slot, int monsterId, double seconds)
    {
        var (point, usual) = (Rival.Aim(slot, monsterId), Rival.RoomWire.Delay);
        Rival.RoomWire.Delay = () => seconds;
        Rival.Release(point);
        Rival.RoomWire.Delay = usual;
    }

    /// <summary>Steps to the end of the frame in which the first player's battle is built anew.</summary>
    public void AwaitRewind()
    {
        var watched = Game.Battle;
        Game.World.RunUntil(() => Game.Battle != watched, within: 5, "the battle is rewound");
    }
}

/// <summary>A loadout whose monsters and items are all of one level.</summary>
public sealed record Team(MONSTER_TYPE[] Monsters, ITEM_TYPE[]? Items = null, RUNE_TYPE[]? Runes = null, int Level = 3)
{
    const int FirstItemCode = 100, FirstRuneCode = 200;

    public void GiveTo(HeadlessGame game) => game.FightWith(
        [.. Monsters.Select(kind => $"{(int)kind},{Level}")],
        Items?.Select(kind => $"{FirstItemCode + (int)kind},{Level}").ToArray(),
        Runes?.Select(kind => $"{FirstRuneCode + (int)kind},0").ToArray());
}
