/*
 * Plays the tutorial by reading its current step over and over and answering it with touches.
 * PlayTo has Attempt make one gesture for the step, runs the world for half a second and looks
 * again, so a gesture that did not move the tutorial on is repeated. Claw steps go through the one
 * ClawHand, which steps the world itself until its gesture ends.
 */
using static Murkvale.Game.TGameManager;
using static Murkvale.Game.TGameManager.STEPS;

namespace Murkvale.Tools;

/// <summary>A player who does what the tutorial asks, by touches alone.</summary>
public sealed class Pupil(HeadlessGame game)
{
    const double Patience = 600;

    readonly ClawHand hand = new(game);

    /// <summary>None once the tutorial is over.</summary>
    public STEPS? Step => game.Game.Find<TGameManager>()?.currentStep;

    /// <summary>Launches a game on a new device and waits for the tutorial's first words.</summary>
    public static HeadlessGame Enrol(World world, VirtualDevice? device = null)
    {
        var game = world.Launch(device);
        game.Await("Welcome to the Murkvale Tutorial!");
        return game;
    }

    /// <param name="goal">The step to stop at, or none to play on into the menu.</param>
    /// <param name="before">Called before every attempt at a step.</param>
    public void PlayTo(STEPS? goal, Action<STEPS>? before = null)
    {
        var deadline = game.World.Clock.Now + Patience;
        // With no goal the comparison is false for every step, so play goes on until Step is null.
        // A goal already passed ends the loop at once.
        while (Step is { } step && !(step >= goal))
        {
            if (game.World.Clock.Now > deadline)
                throw new TimeoutException($"The tutorial is stuck at {step}.\n{game.Describe()}");
            before?.Invoke(step);
            // The callback may itself have moved the tutorial on, and a gesture for the old step
            // would then miss.
            if (Step == step)
                Attempt(step);
            game.World.Run(0.5);
        }
    }

    void Attempt(STEPS step)
    {
        switch (step)
        {
            // These two prompts come first because they can be up during any step. A step without
            // a case just waits for the next look.
            case var _ when game.Shows("Continue"): game.Tap("Continue"); break;
            case var _ when game.Get<TGameManager>().AsksToKeep: game.Tap("Keep"); break;
            case SHOWCLAWTUTORIAL or MOVECLAW: Practise(); break;
            case PICKUPMONSTER or PICKUP2MOREMONSTERS or PICKUP1MOREMONSTER or PICKUPITEM or PICKUPCHEST: Catch(); break;
            case REROLL1 or REROLL2: game.Tap("Reroll"); break;
            case SELLCHEST5: game.Tap("Sell"); break;
            case SHOWSELECTMONSTER or SELECTMONSTER: Drag("Collection 0", "Monsters 0"); break;
            case SHOWUNLOCKITEM: game.Tap("Unlock Items 0"); break;
            case SHOWSELECTITEM or SELECTITEM: Drag("Collection 1", "Items 0"); break;
            case SHOWUNLOCKRUNE: game.Tap("Unlock Runes 0"); break;
            case SHOWSELECTRUNE or SELECTRUNE: Drag("Collection 2", "Runes 0"); break;
            case SHOWUNLOCKSECONDMONSTER: game.Tap("Unlock Monsters 1"); break;
            case SHOWSELECTSECONDMONSTER or SELECTSECONDMONSTER: Drag("Collection 3", "Monsters 1"); break;
            case SHOWUSEBATTLEITEM or USEBATTLEITEM: game.Throw(slot: 0, monsterId: 1); break;
        }
    }

    void Practise()
    {
        // Drop first waits for the claw to be ready, and that wait counts towards the 1.5 seconds.
        var until = game.Game.Time + 1.5;
        hand.Perform(hand.Drop(steering: () => 0.5f, isDone: () => game.Game.Time > until));
    }

    void Catch()
    {
        // With no prize in the machine nothing is done, and PlayTo tries again.
        if (game.Get<ClawMachine>().Prizes.FirstOrDefault() is { } prize)
            hand.Perform(hand.DropAt(prize));
    }

    void Drag(string from, string to) => game.Drag(game.Find(from).ScreenPosition, game.Find(to).ScreenPosition);
}
