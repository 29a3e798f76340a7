/*
 * Turns the current step into words, pointer gestures and prizes. GetAndPerformNextStep clears the
 * last hint, moves currentStep on and then calls PerformNextStep, which picks one of the small
 * helpers below. Steps that ask something of the player wait there until a matching report
 * advances them, while the countdown moves on by itself.
 */
using static Murkvale.Game.TGameManager.STEPS;

namespace Murkvale.Game;

// The script: what each step says, points at and puts into the machine.
public sealed partial class TGameManager
{
    const float DropHeight = -9.25f;
    const int CountdownSeconds = 5;
    /// <summary>
    /// How long the loading screen covers the change to the arena before the battle begins.
    /// </summary>
    const float ApproachSeconds = 3;
    const float FarewellSeconds = 3;

    static PrefabPath Slime => SkinInfoProcessor.GetClawMachinePrefabForSkinId(
        SkinInfo.NoSkinId, MonsterInfoProcessor.ConvertMonsterTypeToMonsterId(MONSTER_TYPE.SLIME));

    /// <summary>
    /// Acts out currentStep as it stands and does not advance it, so callers set the step first.
    /// MOVECLAW has no case: entering it only clears the steering hint, and the guide's last words
    /// stay up until the claw has moved.
    /// </summary>
    void PerformNextStep()
    {
        Log.LogInformation("Tutorial step {Step}", currentStep);
        switch (currentStep)
        {
            case INTROTUTORIAL1: Explain("Welcome to the Murkvale Tutorial!"); break;
            case INTROTUTORIAL2: Explain("You're going to use this Claw Machine to build a team worthy of battle"); break;
            // The 20 is plain text and has to agree with StartingTokens.
            case INTROTUTORIAL3: Explain("Using the Claw costs a token. You start with 20. Let's try it out"); break;
            case SHOWCLAWTUTORIAL: IntroduceClaw("Tap and drag side to side to move the Claw"); break;
            case PICKUPMONSTER: AskToCatch("Ah! A worthy recruit has appeared.  Let's pick up that Slime", Slime, 0); break;
            case KEEPORSELLMONSTER: ShowKeep("After picking up a Monster you can choose to Sell or Keep it"); break;
            case COLLECT3MONSTER:
                Explain("Collecting 3 of the same Monster will combine to level it up and make it stronger");
                break;
            case PICKUP2MOREMONSTERS: AskToCatch("Pick up two more handsome Slimes to level it up", Slime, -2, 2); break;
            case KEEPSECONDMONSTER: ShowKeep("Wow. That's a good looking Slime. Tap Keep."); break;
            // Both Slimes went into the machine at PICKUP2MOREMONSTERS, so this step only speaks.
            case PICKUP1MOREMONSTER: Say("Good Job. Pick up one more Slime to level it up"); break;
            case KEEPTHIRDMONSTER: ShowKeep("That's three! Tap Keep to level it up!"); break;
            case INTROTUTORIAL4: Explain("Level 2 Slime acquired. Let's keep collecting"); break;
            case REROLL1 or REROLL2: AskToTap("Tap the Reroll button to refill the Claw Machine", "Reroll"); break;
            case PICKUPITEM:
                AskToCatch("Thats a Bomb Item.  It'll be useful in Battle. Let's pick it up", GameManager.instance.bombPrefab, 2);
                break;
            case KEEPORSELLITEM: ShowKeep("After picking up an Item you can choose to Sell or Keep it"); break;
            case COLLECT3ITEM:
                Explain("Just like with Monsters, if you collect 3 of the same Item it will combine to level it up");
                break;
            case PICKUPCHEST:
                var chest = GameManager.instance.rewardChestPrefab;
                AskToCatch("Pick up that Chest.  This one is important, it's full of good stuff", chest, -2);
                break;
            // The words from here to SELLCHEST5 follow the order of GetChestRewards: rune, two
            // Bombs, Owlbear, Bat. With the Bomb caught at PICKUPITEM, the second one from the
            // chest makes three. Reordering that list would put the wrong words beside a prize.
            case KEEPCHEST1:
                ShowKeep("This is a Rune. Equipping one of these will make your whole team stronger.  Definitely keep");
                break;
            case KEEPCHEST2: ShowKeep("Lucky! Another Bomb. Keep"); break;
            case KEEPCHEST3: ShowKeep("That's 3! Tap Keep to level up your Bomb"); break;
            case KEEPCHEST4: ShowKeep("An Owlbear? Sure. Keep!"); break;
            case SELLCHEST5: ShowSell("We have a good looking team so far. So let's sell this one"); break;
            case REMINDER:
                // IntroduceClaw moved the text above the machine, and it has stayed there until
                // now.
                MoveText(OverMachine);
                Explain("Don't forget to equip Monsters, Items, and Runes before the battle begins");
                break;
            // The script counts on the Slime, Bomb, Rune and Owlbear lying in collection slots 0
            // to 3, the order in which they are first kept. SlotSection builds these names from
            // its title and the slot's index.
            case SHOWSELECTMONSTER: AskToDrag("Monsters go in this container. Drag it over", "Collection 0", "Monsters 0"); break;
            case SHOWUNLOCKITEM:
                AskToTap($"Tap here to spend {GameUI.GetItemUnlockCost(0)} Gold on an Item Slot", "Items 0");
                break;
            case SHOWSELECTITEM: AskToDrag("Items go in this container. Drag it over", "Collection 1", "Items 0"); break;
            // This price is written into the text, so it does not follow a change to
            // GetRuneUnlockCost.
            case SHOWUNLOCKRUNE: AskToTap("Tap here to spend 5 Gold on a Rune Slot", "Runes 0"); break;
            case SHOWSELECTRUNE: AskToDrag("Runes go in this container. Drag it over", "Collection 2", "Runes 0"); break;
            case SHOWUNLOCKSECONDMONSTER:
                AskToTap("We have enough Gold for a second Monster Slot. Tap here", "Monsters 1");
                break;
            case SHOWSELECTSECONDMONSTER:
                AskToDrag("Glory awaits you Owlbear. Add him to the team", "Collection 3", "Monsters 1");
                break;
            // The hand goes while the player drags, but the place stays marked in case the drag goes astray.
            case SELECTMONSTER or SELECTITEM or SELECTRUNE or SELECTSECONDMONSTER or USEBATTLEITEM:
                // GetAndPerformNextStep has just hidden both ring and hand, but the ring still
                // holds the position and size from the step before.
                dragTutorialGO.MarkTargetOnly();
                break;
            case STARTTIMER: Run(CountDown()); break;
            case STARTBATTLE: Run(StartBattle()); break;
            case INTROTUTORIAL5:
                MoveText(OverArena);
                Say("Your monsters battle automatically.  Wait for the right time to use your Items");
                break;
            case SHOWUSEBATTLEITEM: AskToThrow("Use your Bomb to finish off the enemy!"); break;
            case ENDBATTLE:
                Celebrate("Tutorial Complete!");
                // Leaves the celebration on screen before the profile is created.
                this.Invoke(EndTutorial, FarewellSeconds);
                break;
        }
    }

    /// <summary>
    /// ClickedContinue advances only at the steps it lists, so a new step that uses Explain must be
    /// added there too, or its button will click without moving on.
    /// </summary>
    void Explain(string text)
    {
        Say(text);
        ShowContinueButton();
    }

    void IntroduceClaw(string text)
    {
        MoveText(AboveMachine);
        Say(text);
        dragTutorialGO.ShowSteering(SteeringHintCentre);
    }

    /// <summary>
    /// Creates one prize for each x in places: -2 and 2 give two Slimes side by side.
    /// </summary>
    void AskToCatch(string text, PrefabPath prize, params float[] places)
    {
        Say(text);
        foreach (var x in places)
            GameManager.instance.CreateClawMachineObject(prize, new Vector2(x, DropHeight), 0);
    }

    // From the side, the hand would cover the description of the prize.
    void ShowKeep(string text) => AskToTap(text, "Keep", pointing: Vector2.UnitY);

    /// <summary>
    /// ShowTap sets the hand back against the pointing direction, so here it stands below the
    /// button and points up.
    /// </summary>
    void ShowSell(string text) => AskToTap(text, "Sell", pointing: -Vector2.UnitY);

    void AskToTap(string text, string control, Vector2? pointing = null)
    {
        Say(text);
        dragTutorialGO.ShowTap(Control(control), pointing);
    }

    void AskToDrag(string text, string from, string to)
    {
        Say(text);
        dragTutorialGO.ShowDrag(Control(from), Control(to));
    }

    void AskToThrow(string text)
    {
        Say(text);
        var (bomb, enemy) = (Control("Item 0"), BattleManager.instance.Views.First(view => view.isFlipped));
        // Ringed separately because ShowDrag between two points draws no ring, and the one between
        // two nodes would ring the target instead of the Bomb.
        dragTutorialGO.Mark(bomb);
        dragTutorialGO.ShowDrag(bomb.ScreenPosition, BattleManager.TouchPointFor(enemy));
    }

    /// <summary>
    /// Takes the first node of that name in the whole scene and throws if there is none. The
    /// control must therefore be in the tree before its step is performed, and renaming it means
    /// changing the script.
    /// </summary>
    Node Control(string name) => Game.Scene!.Descendants().First(node => node.Name == name);

    /// <summary>
    /// Shows 5 down to 1 for a second each, then writes 0 and goes straight on to STARTBATTLE. It
    /// sets the label directly, so the red of ShowRoundTime plays no part.
    /// </summary>
    IEnumerable<Wait> CountDown()
    {
        Say("When the timer runs out it's time to battle!");
        var timer = GameUI.instance.roundTimerText;
        for (var seconds = CountdownSeconds; seconds > 0; seconds--)
        {
            timer.Text = MVU.ConvertSecondsToString(seconds);
            timer.Pop(from: 1.4f);
            yield return Wait.Seconds(1);
        }
        timer.Text = MVU.ConvertSecondsToString(0);
        GetAndPerformNextStep();
    }

    /// <summary>
    /// The loading screen goes up before the transition and comes down before the battle starts.
    /// currentStep stays at STARTBATTLE, so INTROTUTORIAL5 needs a further call to advance.
    /// </summary>
    static IEnumerable<Wait> StartBattle()
    {
        LoadingScreen.instance.Show("An Enemy Approaches", showAnimation: false, showRetry: false);
        GameManager.instance.TTransitionToBattle();
        yield return Wait.Seconds(ApproachSeconds);
        LoadingScreen.instance.Hide();
        BattleManager.instance.TBeginBattle();
    }
}
