/*
 * Plays one duel between two prepared teams and photographs it from both sides. Scripted moves
 * come first, for the aiming, bomb, sticker and lag screens. The rest of the battle is then
 * stepped until it ends, with a shot of each newly named effect, and both players' end screens
 * close the tour.
 */
using static Murkvale.Rules.ITEM_TYPE;
using static Murkvale.Rules.MONSTER_TYPE;
using static Murkvale.Rules.RUNE_TYPE;

namespace Murkvale.Tools;

/// <summary>Three against three, with every ability that has an effect of its own.</summary>
static class BattleTour
{
    public static void Play(World world, Shot shot)
    {
        var (game, rival) = Duel.Start(
            world,
            new Team([FLAME, OWLBEAR, SKELETON], [BOMB, HEALTH_POTION, LAMP], [MANA_BOOST, REVIVE, HEALTH_BOOST]),
            new Team([MUSHROOM, TOAD, DRAGON], [POISON, SHIELD], [MANA_BOOST, HEALTH_REGEN, HEALTH_BOOST]));
        world.Run(1.6);
        shot(game, "three-against-three");

        rival.ShowSticker(0);
        rival.Throw(0, game.MonsterId(1));
        var aim = game.Aim(0, rival.MonsterId(1));
        world.Run(0.5);
        shot(game, "aiming");
        game.Release(aim);
        world.Run(1.35);
        shot(game, "bomb");

        rival.Device.IsNetworkReachable = false;
        rival.Tap("Emote");
        world.Run(1.1);
        shot(rival, "stickers-and-lag");
        rival.Tap("Emote");
        rival.Device.IsNetworkReachable = true;

        // These two names count as seen from the start, so they get no shot of their own in the
        // loop.
        HashSet<string?> seen = ["hit", "explosion"];
        while (game.Battle is not null)
        {
            world.Step();
            var effects = game.Get<BattleManager>().Effects.Children.OfType<BattleFX>();
            // The age is tested before the name is added, so an effect younger than 0.3 is not
            // used up and can still be caught on a later step. Add returns false for a name
            // already photographed.
            if (effects.FirstOrDefault(effect => effect.Animator.StateTime > 0.3 && seen.Add(effect.Name)) is { Name: { } name })
                shot(game, name);
        }

        world.Run(1.1);
        shot(game, "own-end");
        shot(rival, "rivals-end");
    }
}
