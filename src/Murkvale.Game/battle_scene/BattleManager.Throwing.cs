using static Murkvale.Game.TGameManager;

namespace Murkvale.Game;

// Aiming an item, throwing it, and showing the throws that the battle has queued.
public sealed partial class BattleManager
{
    public const string layerBattleTouchHitBox = "BattleTouchHitBox";

    const int NoItem = -1;

    /// <summary>In world units. The crosshair stands above the touch, where a finger does not hide it.</summary>
    static readonly Vector2 itemCrosshairOffset = new(0, 2.25f);

    int usingItemIndex = NoItem;
    int aimingFinger;

    /// <summary>Holds nothing but the monsters' hit boxes, in the battle half's own coordinates.</summary>
    public PhysicsWorld HitBoxes { get; } = new(new PhysicsLayers());

    bool isUsingItem => usingItemIndex != NoItem;

    /// <summary>Read anew each time: a chest may put another item into the slot while it is aimed.</summary>
    CollectedItem AimedItem => MyItemInputs[usingItemIndex].item;

    /// <summary>Where to hold the pointer so that the crosshair lies on a monster.</summary>
    public static Vector2 TouchPointFor(SimVis target) => target.ScreenPosition - Camera.ToDesign(itemCrosshairOffset);

    void IBattleWatcher.DisplayItem(int monsterId, ITEM_TYPE itemType, int currentTick, int executeTick)
    {
        if (Views.FirstOrDefault(view => !view.sim.isDead && view.sim.monsterId == monsterId) is not { } target)
            return;
        var executeTime = Match.GetServerTime() + (executeTick - currentTick) * TickSeconds;
        target.Add(new BattleItemVis()).Initialize(itemType, isLeft: !target.isFlipped, executeTime);
    }

    void PointerDownItem(int index)
    {
        if (TGameManager.instance is { isTutorial: true } tutorial)
        {
            if (tutorial.currentStep == STEPS.SHOWUSEBATTLEITEM)
                tutorial.GetAndPerformNextStep();
            if (tutorial.currentStep != STEPS.USEBATTLEITEM)
                return;
        }
        if (battleSimulation is null || isUsingItem)
            return;
        (usingItemIndex, aimingFinger) = (index, Stage.Input.PointerFinger);
        Sounds.Play("SFX/slot_pickup", 0.5f);
    }

    void FollowAim()
    {
        foreach (var touch in InputHelper.GetTouches().Where(touch => touch.Finger == aimingFinger))
        {
            var hand = ToLocal(touch.Position);
            var aim = Camera.ToWorld(hand) + itemCrosshairOffset;
            if (touch.Phase == TouchPhase.Ended)
            {
                PointerUpItem(aim);
                StopAiming();
                return;
            }
            itemCrosshair.Show(AimedItem.GetIconSmall(), hand, Camera.ToDesign(aim));
            UpdateCrosshairValidTarget(aim);
        }
    }

    void UpdateCrosshairValidTarget(Vector2 aim)
    {
        var isValidItemTargetPlayerSide = AimedItem.ItemTargetType != ITEM_TARGET_TYPE.ENEMY;
        var isOnTarget = TargetAt(aim) is not null;
        itemCrosshair.Color = (isValidItemTargetPlayerSide
            ? isOnTarget ? MVU.AllyCrosshairEnabledColor : MVU.AllyCrosshairDisabledColor
            : isOnTarget ? MVU.EnemyCrosshairEnabledColor : MVU.EnemyCrosshairDisabledColor).ToColor();
        foreach (var view in Views)
            view.MarkAsTarget(Suits(view) ? itemCrosshair.Color.WithAlpha(255) : null);
    }

    /// <summary>The throw only goes to the room here. It takes effect, for the thrower too, when the call is handled.</summary>
    void PointerUpItem(Vector2 aim)
    {
        if (Match.isLagging || TargetAt(aim) is not { } target)
            return;
        var (slot, atTick) = (usingItemIndex, battleSimulation!.currentTick + BattleSimulation.ThrowLeadTicks);
        if (TGameManager.instance.isTutorial)
            TGameManager.instance.UseBattleItemSuccess();
        myItemButtons[slot].ItemUsed();
        Match.NotifyItemUse(Match.GetActorNumber(), atTick, slot, target.sim.monsterId);
    }

    SimVis? TargetAt(Vector2 aim) =>
        HitBoxes.OverlapPoint(aim, layerBattleTouchHitBox)?.Tag is SimVisPointer { parentSimVis: var view } && Suits(view)
            ? view
            : null;

    bool Suits(SimVis view) => BattleSimulation.MayLandOn(AimedItem, isOwnSide: !view.isFlipped);

    void StopAiming()
    {
        usingItemIndex = NoItem;
        itemCrosshair.Visible = false;
        foreach (var view in Views)
            view.MarkAsTarget(null);
    }
}
