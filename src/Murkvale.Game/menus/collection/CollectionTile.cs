/*
 * Shows one collectable as a framed, clickable picture. The constructor lays out the parts from
 * the size, Show fills them for an id and marks it locked when a price is given, and Paint picks
 * frame and ground by that state. Perform swaps the still picture for a puppet, and EndPerformance
 * swaps it back when the clip is over, another begins, or Show brings a different picture.
 */
namespace Murkvale.Game;

/// <summary>A framed picture with a name: a monster, an item, a rune or a sticker. It is named after the id it shows.</summary>
public sealed class CollectionTile : Button
{
    const float Margin = 8, FootHeight = 34;

    static readonly SKColor LockedTint = new(0xffa49cbe);

    readonly SKColor accent;
    readonly Sprite image;
    readonly Label nameText, priceText;
    readonly Node lockedBackground;
    /// <summary>
    /// Set only while a clip plays, and the still picture is hidden for just that time.
    /// </summary>
    Puppet? performer;

    public CollectionTile(Vector2 size, SKColor accent)
    {
        // Set before the children are made, because Window, which places them, follows from the
        // tile's bounds.
        Size = size;
        this.accent = accent;
        Children =
        [
            image = new Sprite(size: MathF.Min(Window.Width, Window.Height) - 6) { Y = Window.MidY + 1 },
            nameText = new Label("", MathF.Min(18, size.X * 0.13f), size.X - 16) { Y = size.Y / 2 - FootHeight / 2 - 3 },
            lockedBackground = new Node
            {
                Children =
                [
                    new Sprite("UI/lock", 36) { Position = new(Window.Right - 12, Window.Top + 12) },
                    new Box(84, 24, Palette.Ink.WithAlpha(225), 12) { Y = Window.Bottom - 14 },
                    priceText = new Label("", 16, 76) { Y = Window.Bottom - 14, Color = Palette.Cream },
                ],
            },
        ];
    }

    /// <summary>
    /// The id is kept as the node's name, so it can be read only once Show has run.
    /// </summary>
    public string Id => Name!;

    public bool IsHighlighted { get; set; }

    /// <summary>Where buttons that pop up on the tile belong.</summary>
    public float FootY => Size.Y / 2 - 20;

    /// <summary>
    /// Leaves 8 at the top and sides and 34 at the foot for the name. A tile of 100 by 120 gets a
    /// window of 84 by 78, and so a square picture of 78 - 6 = 72.
    /// </summary>
    SKRect Window => new(Bounds.Left + Margin, Bounds.Top + Margin, Bounds.Right - Margin, Bounds.Bottom - FootHeight);

    /// <param name="picture">None for an empty sticker slot.</param>
    /// <param name="price">Given while it is locked.</param>
    public void Show(string id, string? picture, string name, Price? price = null)
    {
        // Checked before the path is overwritten. A redraw with the same picture, as after a saved
        // choice, lets a running clip play on.
        if (picture != image.Path)
            EndPerformance();
        (Name, image.Path, nameText.Text, priceText.Text) = (id, picture, name, price?.Tag ?? "");
        lockedBackground.Visible = price is not null;
        image.Tint = price is null ? Palette.White : LockedTint;
    }

    /// <summary>Brings the picture to life for the length of one of its clips.</summary>
    public void Perform(string clip)
    {
        // Ends any clip still running, so that a tile never holds two puppets. The tile must have
        // a picture by now, as the puppet is made from its path.
        EndPerformance();
        image.Visible = false;
        performer = Add(new Puppet(image.Path!, image.Size.X) { Position = image.Position, Order = -1 });
        performer.Animator.Trigger(clip);
        // The clip's own length decides when the still picture returns.
        performer.Invoke(EndPerformance, performer.Animator.LengthOf(clip));
    }

    protected override void Paint(Painter painter)
    {
        // Locked tiles and empty slots are dull. A highlight overrides this for the frame only: a
        // highlighted locked tile has a gold frame around a plain ground.
        var isDull = lockedBackground.Visible || image.Path is null;
        var frame = IsHighlighted ? Palette.Gold : isDull ? Palette.Row : Palette.Violet.Darker(0.08f);
        var ground = isDull ? Palette.Slot : Palette.Slot.Mix(accent, 0.3f);
        painter.Plate(Bounds, 16, IsHovered && Interactable ? frame.Lighter(0.15f) : frame, lip: 4, gleam: 0);
        painter.Well(Window, 11, ground);
        painter.Circle(new Vector2(0, Window.MidY + 1), image.Size.X * 0.46f, ground.Mix(isDull ? Palette.Grey : accent, 0.16f));
        // Only an empty slot goes on from here, to get a faint speech bubble in the picture's
        // place.
        if (image.Path is not null)
            return;
        // Holds until the method ends, so the bubble below is drawn with this opacity.
        using var faint = painter.Push(Matrix3x2.Identity, alpha: 0.22f);
        painter.Picture("UI/speech", Rects.Around(image.Position, image.Size * 0.55f));
    }

    void EndPerformance()
    {
        // Show comes here on any change of picture, and without this check the still picture would
        // pop each time even if nothing had been playing.
        if (performer is null)
            return;
        performer.Destroy();
        performer = null;
        image.Visible = true;
        image.Pop(from: 0);
    }
}
