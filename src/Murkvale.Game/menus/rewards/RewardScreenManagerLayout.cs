/*
 * Builds the reward screen and plays its movements, written as iterators that yield their waits.
 * Play runs one movement at a time and keeps the state at Moving until it ends, which is how
 * ClickedScreen knows what the next click may do. ShowEmptyVault comes first, then DropChest lays
 * out one place per prize, and ShowReward and HideReward alternate until the queue is empty. The
 * methods share the prize node for the picture being presented, the haul row for those collected,
 * and effects for passing sights.
 */
namespace Murkvale.Game;

public sealed partial class RewardScreenManager
{
    const float ChestY = 142, ChestSize = 264, PrizeY = -172, PrizeSize = 230, HaulY = 382, HaulPitch = 92, HaulSize = 68;

    /// <summary>Seconds into the chest's opening at which its lid flies up.</summary>
    const float BurstTime = 0.28f;

    readonly Puppet chest = new(ChestLooks.PictureOf(0), ChestSize);
    readonly Sprite chestLight = Sunburst.Rays(520, Palette.Gold, ChestY);
    readonly Sprite prizeRays = Sunburst.Rays(560, Palette.Gold);
    readonly Sprite prizeGlow = new("Effects/glow", 400) { Motion = Motions.Pulse(0.06f, 1.6f) };
    readonly Sprite flash = new("Effects/glow", 900) { Y = ChestY - 60, Tint = Palette.Cream };
    readonly Spinner spinner = new(84) { Y = ChestY };
    readonly GrowText counterText = new(30, 40);
    readonly Label rewardText = new("", 46, 490) { Name = "Reward text" };
    readonly Label hint = new("", 22, 480) { Y = 452, Color = Palette.Cream, Motion = Motions.Shimmer(0.65f, 1.4f) };
    /// <summary>
    /// Only prize moves and scales in flight. The picture inside it has its own bobbing motion, so
    /// the two do not disturb each other.
    /// </summary>
    readonly Node prize = new(), haul = new() { Y = HaulY }, effects = new();
    readonly Node prizeLight, counter, vault;
    Routine? scene;

    public RewardScreenManager()
    {
        (Name, Visible, Size, OnClick) = ("Reward screen", false, Viewport.Picture, ClickedScreen);
        // The result can be dropped because the constructor subscribes to the puppet's animator,
        // and that subscription does all the work.
        _ = new StateSoundManager(chest, "Shake", new StateSoundManager.Cue("SFX/chest_shake", 0, 0.8f));
        _ = new StateSoundManager(chest, "Open", new StateSoundManager.Cue("SFX/chest_open", BurstTime, 0.9f));
        prizeLight = new Node { Y = PrizeY, Children = [prizeRays, prizeGlow] };
        counter = new Box(54, 54, Palette.Red, 27) { Position = new(146, ChestY + 70), Border = Palette.Ink };
        counter.Add(counterText);
        Children =
        [
            new Backdrop(),
            vault = new Node
            {
                Children = [chestLight, new Sprite("Scenery/dais") { Y = 262 }, prizeLight, flash, spinner, chest, counter],
            },
            haul, effects, prize, rewardText, hint,
        ];
    }

    /// <summary>
    /// Look is a card's id for a card and a path for the others, so the type has to be checked
    /// before it is used.
    /// </summary>
    static Node Picture(Reward reward, float size)
    {
        if (reward.Type == REWARD_TYPE.SKIN)
            return new Puppet(reward.Look, size);
        if (reward.Type != REWARD_TYPE.CARD)
            return new Sprite(reward.Look, size);
        var cardImage = new CardImage(size * 0.8f);
        cardImage.UpdateCard(reward.Look, isUnlocked: true);
        return cardImage;
    }

    static SKColor LightOf(Reward reward) => reward.Type switch
    {
        REWARD_TYPE.GOLD => Palette.Gold,
        REWARD_TYPE.GEMS => Palette.Blue,
        REWARD_TYPE.STICKER => Palette.Green,
        _ => ChestLooks.LightOf(ChestLooks.CardChest),
    };

    /// <summary>Plays one movement, during which clicks find the screen not ready.</summary>
    void Play(IEnumerable<Wait> steps, RewardState then)
    {
        // A stopped scene never reaches the lines after its loop, so it cannot set a state or a
        // hint over those of the new one.
        scene?.Stop();
        scene = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            (state, hint.Text) = (RewardState.Moving, "");
            foreach (var step in steps)
                yield return step;
            // Set only after the last step. The hint then reads the queue as it is now: a prize
            // stays in it while shown and leaves on collecting, so the last HideReward finds it
            // empty and gives "Tap to continue".
            state = then;
            hint.Text = then == RewardState.Idle ? "Tap to collect"
                : rewards is { Count: > 0 } ? "Tap to open" : "Tap to continue";
        }
    }

    /// <summary>
    /// Clears what the previous opening left and shows the spinner until the contents are known.
    /// </summary>
    void ShowEmptyVault()
    {
        Visible = spinner.Visible = true;
        chest.Visible = counter.Visible = chestLight.Visible = false;
        flash.Alpha = prizeLight.Alpha = Alpha = 0;
        rewardText.Text = hint.Text = "";
        // An old haul has to go, since ShowReward compares the number of places with the length of
        // the queue.
        foreach (var holder in (Node[])[prize, haul, effects])
            holder.DestroyChildren();
        // The whole screen was made transparent above, so it fades in together with its cleared
        // contents.
        FadeTo(1, 0.15f);
    }

    IEnumerable<Wait> DropChest(int chestType, int prizes)
    {
        (spinner.Visible, chest.Visible) = (false, true);
        (chest.Path, chest.Y) = (ChestLooks.PictureOf(chestType), -620);
        chest.Animator.Rest();
        // The move does not hold up the method. The wait of 0.4 seconds below matches it, so the
        // landing effects begin as the chest arrives.
        chest.MoveTo(new(0, ChestY), 0.4f, Ease.In);
        for (var i = 0; i < prizes; i++)
        {
            // Centres the row: three prizes lie at -92, 0 and 92, two at -46 and 46. Dividing by
            // 2f keeps the half that whole numbers would lose.
            var place = haul.Add(new Well(84, 84) { X = (i - (prizes - 1) / 2f) * HaulPitch });
            place.Add(new Label("?", 36) { Color = Palette.Violet });
            place.Pop(0, delay: 0.4f + i * 0.06f);
        }
        yield return Wait.Seconds(0.4);

        Sounds.Play("SFX/chest_land", 0.9f);
        Quake(12);
        // The chest lands wide and flat, then springs back to its normal shape.
        chest.Scale = new Vector2(1.22f, 0.78f);
        chest.ScaleTo(1, 0.35f, Ease.Back);
        chest.Animator.Trigger("Ready");
        foreach (var side in (int[])[-1, 1])
        {
            effects.Add(new Particles("Effects/puff", 6)
            {
                Position = new(side * 90, ChestY + 108), Direction = side * 80, Spread = 40, Reach = 130,
                ParticleSize = 64, Colors = [Palette.Muted],
            });
        }
        chestLight.Tint = ChestLooks.LightOf(chestType);
        counter.Visible = chestLight.Visible = true;
        chestLight.Pop(0, 0.5f);
        counter.Pop(0, 0.35f);
        Announce("What's inside?", Palette.Cream);
    }

    /// <summary>
    /// The caller only peeks at the queue, so this prize still counts. The places in the haul stay
    /// the same in number while the queue shrinks, so they are equal for the first prize alone: 3
    /// and 3, then 3 and 2.
    /// </summary>
    IEnumerable<Wait> ShowReward(Reward reward)
    {
        var light = LightOf(reward);
        rewardText.Text = "";
        // The first prize and the rare ones make the player wait for them.
        if (reward.IsRare || haul.Children.Count == rewards?.Count)
        {
            chest.Animator.Trigger("Shake");
            chestLight.Tint = light;
            effects.Add(new Particles("Effects/spark", 28)
            {
                Y = ChestY, Duration = 0.6f, Reach = 300, Life = 0.5f, ParticleSize = 34, Colors = [light, Palette.White],
            });
            yield return Wait.Seconds(0.55);
        }
        chest.Animator.Trigger("Open");
        // The opening sound's cue has the same delay, so light, prize and sound come together as
        // the lid flies up.
        yield return Wait.Seconds(BurstTime);

        Burst(reward, light);
        prize.Add(Picture(reward, PrizeSize)).Motion = Motions.Bob(6, 2.2f);
        (prize.Position, prize.Scale, prize.Rotation) = (new(0, ChestY - 30), new Vector2(0.15f), -50);
        // These start from the small, tilted pose inside the chest set just above, so that pose
        // has to come first.
        prize.MoveTo(new(0, PrizeY), 0.45f, Ease.Back);
        prize.ScaleTo(1, 0.45f, Ease.Back);
        prize.RotateTo(0, 0.45f, Ease.Back);
        yield return Wait.Seconds(0.2);

        Sounds.Play(reward.IsRare ? "SFX/reward_rare" : "SFX/reward_reveal", 0.8f);
        effects.Add(Sunburst.Sparks(new(0, PrizeY), reach: 250, count: 24));
        Announce(reward.Text, light.Lighter(0.25f));
        // The two waits add up to 0.4 seconds, so the prize can be collected just before its
        // flight of 0.45 seconds ends.
        yield return Wait.Seconds(0.2);
    }

    void Burst(Reward reward, SKColor light)
    {
        Quake(reward.IsRare ? 14 : 8);
        flash.Alpha = 1;
        flash.FadeTo(0, reward.IsRare ? 0.45f : 0.3f);
        // The light moves from the chest to the prize. HideReward turns the chest's back on.
        chestLight.Visible = false;
        prizeRays.Tint = prizeGlow.Tint = light;
        prizeLight.FadeTo(1, 0.25f);
        prizeLight.Pop(0.2f, 0.6f);
        var ring = effects.Add(new Sprite("Effects/ring", 300) { Y = ChestY, Tint = light, Scale = new Vector2(0.3f) });
        ring.ScaleTo(2.4f, 0.45f);
        // The ring removes itself once faded, as effects is otherwise emptied only when the screen
        // is next shown.
        ring.FadeTo(0, 0.45f).Then(ring.Destroy);
        var shower = reward.Type switch { REWARD_TYPE.GOLD => "UI/gold", REWARD_TYPE.GEMS => "UI/gem", _ => "UI/star" };
        effects.Add(Sunburst.Fountain(shower, new(0, ChestY - 20), reach: 560, count: 26));
        if (reward.IsRare)
            effects.Add(Sunburst.Confetti(1.4f));
    }

    /// <summary>Puts the prize into its place in the row below the chest.</summary>
    IEnumerable<Wait> HideReward(Reward reward, int left)
    {
        // Here left is the count after this prize was taken, so the places fill from the left. Of
        // three prizes the first has 2 left and takes ^3, index 0, and the last has 0 left and
        // takes ^1, index 2.
        var place = haul.Children[^(left + 1)];
        Sounds.Play("SFX/keep", 0.6f);
        rewardText.Text = "";
        prizeLight.FadeTo(0, 0.2f);
        prize.MoveTo(new(place.X, HaulY), 0.25f, Ease.Smooth);
        // Shrinks to 68 / 230, about 0.3, the size of the copy that replaces the picture when the
        // flight ends.
        prize.ScaleTo(HaulSize / PrizeSize, 0.25f, Ease.Smooth);
        // After the last prize the trigger is left out, as there is nothing more to open.
        if (left > 0)
            chest.Animator.Trigger("Ready");
        yield return Wait.Seconds(0.25);

        // Must come before Announce, which places its text by whether a prize is still on show.
        prize.DestroyChildren();
        place.DestroyChildren();
        place.Add(Picture(reward, HaulSize));
        if (!reward.IsRare)
            place.Add(new Label(reward.Text, 15, 78) { Y = 29 });
        place.Pop(1.3f);
        chestLight.Visible = true;
        chestLight.Pop(0, 0.4f);
        Announce(left > 0 ? "There's more!" : "All yours!", Palette.Cream);
    }

    void Announce(string text, SKColor color)
    {
        (rewardText.Text, rewardText.Color) = (text, color);
        // The text stands above a prize on show, and takes the prize's own place when there is
        // none.
        rewardText.Y = prize.Children.Count > 0 ? -366 : PrizeY;
        rewardText.Pop(0.3f, 0.35f);
    }

    /// <summary>
    /// Three swings that die away. At strength 12 the first peak is near 12 * 11/12 = 11, and the
    /// sine is zero at both ends, so the vault finishes at its starting height. The prize, the haul
    /// and the text lie outside the vault and stay still.
    /// </summary>
    void Quake(float strength) =>
        vault.Animate(nameof(Position), 0.35f, t => vault.Y = strength * (1 - t) * MathF.Sin(t * 6 * MathF.PI), Ease.Linear);
}
