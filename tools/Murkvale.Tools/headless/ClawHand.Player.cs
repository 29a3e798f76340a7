using Section = Murkvale.Game.GameUI.DRAGGING_SECTION;

namespace Murkvale.Tools;

// A hand that decides for itself, as a sensible if unimaginative player would.
public sealed partial class ClawHand
{
    static readonly Section[] Loadout = [Section.MONSTERS, Section.ITEMS, Section.RUNES];

    GameManager Round => game.Get<GameManager>();

    GameUI Screen => game.Get<GameUI>();

    int Tokens => game.Ask(() => PUNManager.instance.GetMyTokens());

    bool IsStageOpen => game.Get<PUNManager>().currentGameStep == PUNManager.GAME_STEPS.CLAW_MACHINE_STAGE;

    /// <summary>
    /// Grabs, keeps and equips until the stage is over, the tokens are spent, or it has made some number of drops.
    /// </summary>
    public IEnumerable<Wait> PlayStage(int drops = int.MaxValue)
    {
        for (; drops > 0 && IsStageOpen && Tokens >= Claw.DropCost; drops--)
        {
            var prizes = Machine.Prizes.ToList();
            var move = prizes.Count > 0 ? DropAt(prizes[game.World.Random.Next(prizes.Count)]) : Tap(Screen.rerollButton);
            foreach (var frame in move.Concat(KeepAll()).Concat(Equip()))
                yield return frame;
        }
    }

    /// <summary>Keeps whatever waits on the panel, and sells what there is no room for.</summary>
    public IEnumerable<Wait> KeepAll()
    {
        var panel = game.Get<PostPickupOptions>();
        while (panel.IsShowing() && game.CanTouch(panel.sellButton))
        {
            foreach (var frame in Tap(panel.keepGO.Visible ? panel.keepGO : panel.sellButton))
                yield return frame;
        }
    }

    /// <summary>Fills each section with the best that the collection holds for it, buying slots where the tokens allow.</summary>
    public IEnumerable<Wait> Equip() =>
        Loadout.SelectMany(section => Enumerable.Range(0, MVU.LoadoutSlots).SelectMany(index => Fill(section, index)));

    IEnumerable<Wait> Fill(Section section, int index)
    {
        var best = Round.collectedObjects.Where(entry => GameManager.SectionFor(entry) == section).MaxBy(entry => entry.Level);
        var (held, slot) = (Round.SlotsOf(section)[index], Screen.SectionOf(section).Containers[index]);
        if (best is null || (!held.isEmptySlot() && held.Level >= best.Level))
            return [];
        var drag = Drag(Screen.collectedObjectsContainers[Array.IndexOf(Round.collectedObjects, best)], slot);
        return !slot.GetIsLocked() ? drag : slot.UnlockButton.Interactable ? Tap(slot).Concat(drag) : [];
    }
}
