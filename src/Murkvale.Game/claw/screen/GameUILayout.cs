/*
 * Lays out the claw screen and keeps its readouts current. BuildLayout puts the nodes held in the
 * fields into the tree once, and the other methods then change those same nodes in place.
 * ShowDragPanels and HideDragPanels bracket a drag: the first describes the object and marks the
 * slots that accept it, and the second takes all of that away.
 */
namespace Murkvale.Game;

public sealed partial class GameUI
{
    /// <summary>With this many seconds left the countdown turns red and starts to throb.</summary>
    const int HurrySeconds = 10;

    /// <summary>
    /// Collection is given no price function, so its slots start without locks and its unlock cost
    /// is 0. The others price the next slot by how many are already open.
    /// </summary>
    readonly Dictionary<DRAGGING_SECTION, SlotSection> sections = new()
    {
        [DRAGGING_SECTION.COLLECTION] = new("Collection", GameManager.CollectionSlots, 59) { Y = -146 },
        [DRAGGING_SECTION.MONSTERS] = new("Monsters", MVU.LoadoutSlots, 86, GetMonsterUnlockCost, "Claw/paw")
        {
            Position = new(-119, -359),
        },
        [DRAGGING_SECTION.ITEMS] = new("Items", MVU.LoadoutSlots, 76, GetItemUnlockCost, "Items/prefab_I_SWORD")
        {
            Position = new(-134, -245),
        },
        [DRAGGING_SECTION.RUNES] = new("Runes", MVU.LoadoutSlots, 76, GetRuneUnlockCost, "Runes/icon_r_damage_small")
        {
            Position = new(134, -245),
        },
    };

    readonly CurrencyPill tokens = new("UI/token", 116) { Name = "Tokens", Position = new(-200, -450) };
    readonly ObjectInfo info = new(width: 384) { X = 55 };
    readonly Sprite infoImage = new(size: 100) { X = -197 };
    readonly Node infoContainer = new() { Name = "Info", Position = ObjectInfo.PanelCentre, Visible = false };
    readonly SellArea sellContainer = new() { Y = 176, Visible = false };

    /// <summary>In front of everything: the dragged icon, and whatever flies about.</summary>
    readonly Node effects = new();

    public Label roundTimerText { get; } = new("", 30, width: 104) { Y = 1 };

    /// <summary>
    /// The tutorial finds this control by the name "Reroll". Text is emptied because BuildLayout
    /// puts an icon and two labels on the face.
    /// </summary>
    public PushButton rerollButton { get; } = new("Reroll", 216, 88, Palette.Blue) { Text = "", Position = new(150, -357) };

    public Label tokensText => tokens.Amount;

    void BuildLayout()
    {
        // The hood is centred between -480 and the machine's top edge: half of Height below -480
        // is the midpoint.
        const float Height = ClawMachine.TopEdge + 480;
        rerollButton.Face.Add(new Sprite("UI/retry", 52) { X = -64 });
        rerollButton.Face.Add(new Label("REROLL", 27) { Position = new(28, -14) });
        rerollButton.Face.Add(new Label($"<sprite=token> {rerollCost}", 23) { Position = new(28, 17) });
        infoContainer.Add(new TouchArea { Size = ObjectInfo.PanelSize });
        infoContainer.Add(new Panel(ObjectInfo.PanelSize.X, ObjectInfo.PanelSize.Y) { Children = [infoImage, info] });

        Add(new Sprite("Claw/hood") { Y = Height / 2 - 480 });
        Add(tokens);
        Add(new Well(124, 46) { Name = "Timer", Y = -450, Radius = 16, Children = [roundTimerText] });
        Add(new OptionsButton());
        foreach (var section in sections.Values.OrderBy(section => section.Y))
            Add(section);
        Add(rerollButton);
        Add(new PostPickupOptions());
        Add(infoContainer);
        Add(sellContainer);
        Add(effects);
    }

    /// <summary>
    /// The label's own text is the memory of what was last shown, so repeated calls within a second
    /// neither recolour nor pop. Going from 11 to 10 turns the label red and pops it; a second call
    /// with 10 returns early.
    /// </summary>
    void ShowRoundTime(int seconds)
    {
        var text = MVU.ConvertSecondsToString(seconds);
        if (text == roundTimerText.Text)
            return;
        roundTimerText.Text = text;
        roundTimerText.Color = seconds <= HurrySeconds ? Palette.Red.Lighter(0.2f) : Palette.White;
        if (seconds <= HurrySeconds)
            roundTimerText.Pop(from: 1.3f);
    }

    /// <summary>
    /// A null change refreshes only the balance and the plaque. Any other value, 0 included, also
    /// sends up a floating number.
    /// </summary>
    void ShowTokens(int balance, int? change)
    {
        tokens.Amount.SetText($"{balance}");
        ClawMachine.instance.Plaque.Text = balance >= Claw.DropCost
            ? $"HOLD TO DROP <sprite=token>{Claw.DropCost}   DRAG TO STEER"
            : "OUT OF GOLD";
        if (change is not { } amount)
            return;
        // Counted before the new text is added, so the first gets 0, and one that starts while
        // another is still there gets 1.
        var chain = effects.Children.OfType<FloatingTextObject>().Count();
        var place = tokens.Position + new Vector2(84, -8);
        effects.Add(new FloatingTextObject(FloatingTextObject.SPRITE_TYPE.METER) { Position = place }).UpdateText(amount, chain);
    }

    void ShowDragPanels(CollectedObject entry)
    {
        info.Show(entry);
        infoImage.Path = entry.GetIconLarge()?.Path;
        infoContainer.Visible = true;
        if (!TGameManager.instance.isTutorial)
            sellContainer.Offer(entry.SellValue);
        // The section that the drag came from is skipped, so draggingSection must be set before
        // this method runs.
        foreach (var (kind, section) in sections.Where(pair => pair.Key != draggingSection))
        {
            foreach (var (index, container) in section.Containers.Index())
                container.IsInviting = Accepts(kind, index);
        }
    }

    void HideDragPanels()
    {
        infoContainer.Visible = sellContainer.Visible = false;
        foreach (var container in sections.Values.SelectMany(section => section.Containers))
            container.IsInviting = false;
    }
}
