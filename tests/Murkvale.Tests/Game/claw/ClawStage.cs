/*
 * Opens a match at its claw stage and lets tests read and set up the round as short texts. Write
 * turns slots into text and Read turns text back into objects, so a test can fill a section, act
 * through touch and compare the outcome in one line. Changes go through Game.Do and questions
 * through Game.Ask, while World moves time on. Disposing the stage disposes its World.
 */
using static Murkvale.Rules.MVModels;
using Section = Murkvale.Game.GameUI.DRAGGING_SECTION;

namespace Murkvale.Tests;

/// <summary>
/// A player in the first claw stage of a match. Slots are written as "Bat2 - Bomb": a name without blanks, its level unless
/// that is the lowest, and a dash for an empty slot. Empty slots at the end are left out.
/// </summary>
sealed class ClawStage : IDisposable
{
    public static readonly Vector2 Inside = new(0, 250);

    /// <summary>
    /// The change is applied to the player on the way into the stage, for what must be in place
    /// before the round starts. World already exists here, as property initialisers run before this
    /// body.
    /// </summary>
    public ClawStage(Action<Player>? change = null)
    {
        Game = World.OpenClawStage(change);
        Hand = new ClawHand(Game);
    }

    public World World { get; } = new();
    public HeadlessGame Game { get; }
    public ClawHand Hand { get; }
    public Claw Claw => Game.Get<Claw>();
    public ClawMachine Machine => Game.Get<ClawMachine>();
    public GameManager Round => Game.Get<GameManager>();
    public GameUI Screen => Game.Get<GameUI>();
    public PostPickupOptions Panel => Game.Get<PostPickupOptions>();
    public PUNManager Match => Game.Get<PUNManager>();

    public int Tokens
    {
        get => Game.Ask(Match.GetMyTokens);
        // UpdateTokens takes a difference, so setting 1 while 20 are held passes -19.
        set => Game.Do(() => Round.UpdateTokens(value - Tokens));
    }

    public string Holdings =>
        $"{this[Section.COLLECTION]} | {this[Section.MONSTERS]} | {this[Section.ITEMS]} | {this[Section.RUNES]}";

    public string Waiting => Write(Panel.currentObjects);

    public string this[Section section]
    {
        get => Write(Round.SlotsOf(section));
        // Slots beyond the given entries are emptied, so an empty text clears the section, while
        // entries beyond the last slot are dropped. The screen does not follow the slots by itself
        // and is updated at the end.
        set => Game.Do(() =>
        {
            var (slots, entries) = (Round.SlotsOf(section), Read(value));
            for (var i = 0; i < slots.Length; i++)
                slots[i] = entries.ElementAtOrDefault(i) ?? new CollectedObject();
            Screen.UpdateMySections();
        });
    }

    public void Offer(string objects) => Game.Do(() => Panel.Show(Read(objects)));

    /// <summary>Empties the machine but for one prize, and waits until the claw can touch it.</summary>
    public ClawMachineObject LeaveOnly(PrefabPath prefab)
    {
        var prize = Game.Ask(() =>
        {
            // The list is a copy, because destroying a prize may change the collection being
            // walked.
            Machine.Prizes.ToList().ForEach(other => other.Destroy());
            return Round.CreateClawMachineObject(prefab, new Vector2(2, -9), 0);
        });
        World.Run(2.6);
        return prize;
    }

    public void Drag(string from, string to)
    {
        Game.Press(Game.Find(from).ScreenPosition);
        var target = Game.Find(to).ScreenPosition;
        Game.Move(target);
        Game.Release(target);
    }

    public void AwaitClawHome() => World.RunUntil(() => Claw.IsReady, within: 6);

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Only dashes at the end are trimmed: "Sword - Bat - -" becomes "Sword - Bat".
    /// </summary>
    static string Write(IEnumerable<CollectedObject> slots) => string.Join(' ', slots.Select(Write)).TrimEnd(' ', '-');

    static string Write(CollectedObject entry) =>
        entry.isEmptySlot() ? "-"
        : entry.GetName().Replace(" ", "") + (entry is CollectedRune || entry.Level == 1 ? "" : entry.Level);

    static List<CollectedObject> Read(string slots)
    {
        // Reads by searching all objects at all levels for the one that Write gives the same text,
        // so the two cannot drift apart. The query runs anew for each text, which gives every slot
        // an object of its own. An unknown name makes First throw.
        var known = Enumerable.Range(1, MVU.MaxLevel).SelectMany<int, CollectedObject>(level =>
        [
            new CollectedObject(),
            .. MonsterInfoProcessor.All.Select(monster => new CollectedMonster(monster.MonsterType, level)),
            .. ItemInfoProcessor.All.Select(item => new CollectedItem(item.ItemType, level)),
            .. RuneInfoProcessor.All.Select(rune => new CollectedRune(rune.RuneType)),
        ]);
        var texts = slots.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return [.. texts.Select(text => known.First(entry => Write(entry) == text))];
    }
}
