namespace Murkvale.Game;

/// <summary>A thrown item. It appears beside its target, hovers, and strikes as the battle applies it.</summary>
public sealed class BattleItemVis : Node
{
    /// <summary>The lengths of its two animations, in seconds.</summary>
    const float ShowClip = 0.4f, UseClip = 0.65f;

    const string wooshClip = "SFX/woosh";

    /// <summary>How far into its use the item lands. With the show, that is the 0.7 s that a throw needs at the least.</summary>
    const float StrikeTime = 0.3f;

    static readonly Vector2 offsetPos = Camera.ToDesign(new Vector2(2.5f, 0));

    readonly Sprite itemSprite = new(size: 64);
    ITEM_TYPE kind;

    /// <param name="executeTime">When the item takes effect, on the shared clock.</param>
    public void Initialize(ITEM_TYPE itemType, bool isLeft, double executeTime)
    {
        kind = itemType;
        Visible = false;
        Position = isLeft ? -offsetPos : offsetPos;
        Add(new Sprite("Effects/glow", 130) { Tint = ItemImpacts.ColorOf(kind) });
        Add(itemSprite).Path = ItemInfoProcessor.GetPreviewSprite(kind);

        // A late echo shortens the wait and the hovering, never the strike.
        var diff = (float)(executeTime - PUNManager.instance.GetServerTime());
        var initialBufferTime = Math.Clamp(diff - 1, 0, 0.2f);
        var restLength = Math.Clamp(diff - ShowClip - StrikeTime, 0, 0.3f);
        Log.LogInformation("initialBufferTime: {Seconds}", initialBufferTime);
        Log.LogInformation("restLength: {Seconds}", restLength);
        var useTime = initialBufferTime + ShowClip + restLength;
        this.Invoke(ShowItem, initialBufferTime);
        this.Invoke(UseItem, useTime);
        this.Invoke(DestroyItem, useTime + UseClip);
    }

    void ShowItem()
    {
        Visible = true;
        Pop(from: 0, ShowClip);
        itemSprite.Motion = Motions.Rock(12, 0.5f);
    }

    void UseItem()
    {
        PlaySound2();
        var mirror = -MathF.Sign(X);
        itemSprite.Motion = null;
        Animate("Strike", StrikeTime, t =>
        {
            var (place, degrees) = ItemImpacts.Flight(kind, -offsetPos, t);
            Position = place with { X = place.X * mirror };
            itemSprite.Rotation = degrees * mirror;
        }, Ease.Linear).Then(Land);
    }

    void Land()
    {
        PlaySound1();
        BattleManager.instance.Effects.Add(ItemImpacts.Of(kind, Parent!.Position));
        Visible = kind is not (ITEM_TYPE.BOMB or ITEM_TYPE.POISON);
        ScaleTo(1.3f, UseClip - StrikeTime);
        FadeTo(0, UseClip - StrikeTime, Ease.In);
    }

    void DestroyItem() => Destroy();

    /// <summary>The item's own sound, as it lands.</summary>
    void PlaySound1() => Sounds.Play(ItemInfoProcessor.GetBattleAudioClip(kind), 0.5f);

    /// <summary>The swoosh, as it sets off.</summary>
    static void PlaySound2() => Sounds.Play(wooshClip, 0.8f);
}
