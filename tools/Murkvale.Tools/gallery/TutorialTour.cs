/*
 * Plays the tutorial with a Pupil and photographs it at chosen steps, which must be listed in the
 * order in which the tutorial reaches them, since the pupil only plays forward.
 */
using static Murkvale.Game.TGameManager.STEPS;

namespace Murkvale.Tools;

static class TutorialTour
{
    public static void Play(World world, Shot shot)
    {
        var game = Pupil.Enrol(world);
        var pupil = new Pupil(game);
        foreach (var step in new[]
        {
            INTROTUTORIAL1, SHOWCLAWTUTORIAL, PICKUPMONSTER, KEEPORSELLMONSTER, INTROTUTORIAL4, REROLL1, KEEPCHEST1,
            SELLCHEST5, SHOWSELECTMONSTER, SHOWUNLOCKITEM, STARTBATTLE, SHOWUSEBATTLEITEM,
        })
        {
            pupil.PlayTo(step);
            world.Run(0.5);
            // The step's own name labels the file, so REROLL1 becomes reroll1.
            shot(game, $"{step}".ToLowerInvariant());
        }
        pupil.PlayTo(ENDBATTLE);
        game.Await("Tutorial Complete!");
        world.Run(0.7);
        shot(game, "complete");
    }
}
