/*
 * Builds the sticker controls and plays the stickers: a button that opens a panel, one option per
 * slot in it, and a stand for each player. An option hands its slot number to
 * ClickedStickerOption, and a stand uses such a number to look up an id in the array it was last
 * loaded with. ShowOptions dresses the options, so it has to run again when the player's ids
 * change.
 */
namespace Murkvale.Game;

public sealed partial class StickerManager
{
    public readonly PushButton emoteButton;

    readonly Panel stickerOptionsContainer;
    readonly Button[] stickerButtons;
    readonly StickerStand showMyStickerContainer, showEnemyStickerContainer;

    public StickerManager()
    {
        // The panel below takes these buttons as its children, so they are made first. Slot 0
        // lands at x = -100 and slot 1 at 0.
        stickerButtons = [.. Enumerable.Range(0, StickerInfoUtil.Slots).Select(slot => new Button
        {
            Name = $"Sticker {slot}",
            Position = new((slot - 1) * 100, -2),
            Size = new Vector2(92),
            OnClick = () => ClickedStickerOption(slot),
        })];
        Children =
        [
            showMyStickerContainer = new StickerStand { Name = "My sticker", Position = new(-170, -250) },
            showEnemyStickerContainer = new StickerStand { Name = "Enemy sticker", Position = new(170, -232) },
            stickerOptionsContainer = new Panel(324, 118)
            {
                Position = new(-98, 296),
                Color = Palette.Cream,
                Visible = false,
                Children = stickerButtons,
            },
            emoteButton = new PushButton("Emote", "UI/speech", 70, Palette.Violet)
            {
                Position = new(-216, 420),
                OnClick = ClickedEmoteButton,
            },
        ];
    }

    /// <summary>
    /// The panel's visibility is the only record of the open state. Setting it here is silent,
    /// while ToggleOptions also clicks and pops.
    /// </summary>
    bool isDisplayingOptions { get => stickerOptionsContainer.Visible; set => stickerOptionsContainer.Visible = value; }

    void ShowOptions(string[] stickerIds)
    {
        // Zip stops at the shorter side, so a button without a matching id keeps its former look.
        foreach (var (button, id) in stickerButtons.Zip(stickerIds))
        {
            button.DestroyChildren();
            button.Add(new Box(button.Size.X, button.Size.Y, Palette.Cream.Darker(0.14f), 12));
            button.Interactable = id != StickerInfo.NoStickerId;
            if (button.Interactable)
                button.Add(new Sprite(StickerInfoProcessor.GetPreviewSprite(id), 86));
        }
    }

    void ToggleOptions(bool isOpen)
    {
        Sounds.PlayClick();
        isDisplayingOptions = isOpen;
        stickerOptionsContainer.Pop();
    }

    /// <summary>The place where one player's stickers play.</summary>
    sealed class StickerStand : Node
    {
        string[] stickerIds = [];

        public void Load(string[] ids)
        {
            DestroyChildren();
            stickerIds = ids;
        }

        public void Play(int slot)
        {
            // An index outside the array gives null, so a call before Load shows nothing, just
            // like an empty slot.
            if (stickerIds.ElementAtOrDefault(slot) is not { } id || id == StickerInfo.NoStickerId)
                return;
            // A sticker still on show gives way to the new one.
            DestroyChildren();
            Sounds.Play("SFX/sticker_pop", 0.6f);
            var sticker = Add(new Puppet(StickerInfoProcessor.GetPrefab(id), 150));
            sticker.Animator.Trigger("Show");
            sticker.Invoke(sticker.Destroy, sticker.Animator.LengthOf("Show"));
        }
    }
}
