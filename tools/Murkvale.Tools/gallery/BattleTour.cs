namespace Murkvale.Tools;

static class BattleTour
{
    /// <summary>Two players, three against three, with every ability that has an effect of its own.</summary>
    public static HeadlessGame[] StartDuel(World world)
    {
        var games = world.StartMatch(2);
        games[0].FightWith(["3,3", "5,3", "7,3"], items: ["101,2", "104,1", "108,3"], runes: ["205,0", "207,0", "203,0"]);
        games[1].FightWith(["12,3", "9,3", "2,3"], items: ["103,3", "110,2"], runes: ["205,0", "204,0", "203,0"]);
        world.Pair(games[0], games[1]);
        world.RunToBattle(games[0]);
        world.RunToBattle(games[1]);
        return games;
    }

    public static void Play(World world, Shot shot)
    {
        var games = StartDuel(world);
        var (game, rival) = (games[0], games[1]);
        var own = game.Get<BattleManager>().playerSide == PLAYER_SIDE.PLAYER_A ? -1 : 1;
        world.Run(1.6);
        shot(game, "three-against-three");

        rival.ShowSticker(0);
        rival.Throw(0, own * 2);
        var aim = game.Aim(0, -own * 2);
        world.Run(0.5);
        shot(game, "aiming");
        game.Release(aim);
        world.Run(1.3);
        shot(game, "bomb");

        foreach (var caster in new[] { MONSTER_TYPE.FLAME, MONSTER_TYPE.OWLBEAR, MONSTER_TYPE.TOAD })
        {
            var effect = $"Effects/ability_{caster}".ToLowerInvariant();
            world.RunUntil(() => game.Battle is null || game.Get<BattleManager>().Effects.Children.OfType<Puppet>().Any(fx => fx.Path == effect), 45);
            world.Run(0.3);
            shot(game, $"{caster}".ToLowerInvariant());
        }

        world.RunUntil(() => game.Battle is null, within: 45);
        world.Run(0.8);
        shot(game, "own-end");
        shot(rival, "rivals-end");
    }
}
