/*
 * Carries the local player's item uses, stickers, token changes and loadouts to the room, and
 * handles those that come in. Item uses and stickers need a current battle, while token changes go
 * straight to the sender's seat. Loadouts pass through TakeLoadout, which applies or holds them
 * according to playerUpdatesCutOffTime. The battle's synchronisation sets that time, and
 * CheckLatePlayerUpdates hands out what was held and lifts it for the next round.
 */
namespace Murkvale.Game;

// A player's own actions: each is sent by a Notify method and handled on every client by an Update method.
public sealed partial class PUNManager
{
    /// <summary>
    /// Negative, because TakeLoadout takes only a time above zero for a cut-off.
    /// </summary>
    const double NoCutOff = -1;

    /// <summary>
    /// Each lambda returns a reference to the seat's own list, so LoadoutUpdates can put an earlier
    /// loadout back there as well as set a new one.
    /// </summary>
    readonly LoadoutUpdates<CollectedMonster> lateUpdateSelectedMonsters = new(seat => ref seat.SelectedMonsters);
    readonly LoadoutUpdates<CollectedItem> lateUpdateSelectedItems = new(seat => ref seat.SelectedItems);
    readonly LoadoutUpdates<CollectedRune> lateUpdateSelectedRunes = new(seat => ref seat.SelectedRunes);

    /// <summary>Loadouts sent after this time are held until the round is over.</summary>
    double playerUpdatesCutOffTime = NoCutOff;

    ILoadoutUpdates[] AllLoadoutUpdates => [lateUpdateSelectedMonsters, lateUpdateSelectedItems, lateUpdateSelectedRunes];

    public void NotifyItemUse(int ownerId, int atTick, int itemIndex, int forMonsterId)
    {
        if (IsTutorial)
            BattleManager.instance.battleSimulation?.QueueItemUse(ownerId, atTick, itemIndex, forMonsterId);
        else
            Rooms.Call(nameof(UpdateItemUse), Delivery.All, ownerId, atTick, itemIndex, forMonsterId, myPing);
    }

    public void NotifyShowSticker(int stickerInt) => Rooms.Call(nameof(UpdateShowSticker), Delivery.All, stickerInt);

    public void NotifyTokensChange(int amount)
    {
        if (!IsTutorial)
        {
            // The local count is left alone here: this client gets its own call too, and adding
            // now would count the amount twice.
            Rooms.Call(nameof(UpdateTokensChange), Delivery.All, amount);
            return;
        }
        TGameManager.instance.myTokens += amount;
        GameUI.instance.UpdateClawMachineUI();
    }

    /// <summary>
    /// The brackets make the array one argument; passed bare, its strings could be spread out as
    /// separate arguments of the call.
    /// </summary>
    public void NotifySelectedMonstersChange(string[] values) =>
        Rooms.Call(nameof(UpdateSelectedMonsters), Delivery.AllViaServer, [values]);

    public void NotifySelectedItemsChange(string[] values) =>
        Rooms.Call(nameof(UpdateSelectedItems), Delivery.AllViaServer, [values]);

    public void NotifySelectedRunesChange(string[] values) =>
        Rooms.Call(nameof(UpdateSelectedRunes), Delivery.AllViaServer, [values]);

    /// <summary>The battle itself refuses a bad slot or tick and an item already used, alike on both clients.</summary>
    void UpdateItemUse(int ownerId, int atTick, int itemIndex, int forMonsterId, int forPing, CallInfo info)
    {
        // The ping is the sender's own, carried in the call, so clients refuse the same requests.
        // RequireBattle must come before GetCurrentBattle, which indexes the rounds and would
        // throw without one.
        if (forPing >= LaggingPing)
            Log.LogWarning("an item use request is denied due to ping > 500");
        else if (ownerId != info.Sender)
            roomView.Ignore(nameof(UpdateItemUse), info, "the item is not the sender's");
        else if (RequireBattle(nameof(UpdateItemUse), info) && FightsIn(GetCurrentBattle(), info.Sender))
            BattleManager.instance.battleSimulation?.QueueItemUse(ownerId, atTick, itemIndex, forMonsterId);
    }

    void UpdateShowSticker(int stickerInt, CallInfo info)
    {
        // A sender who is neither the local player nor the current opponent matches no branch, and
        // nothing is shown.
        if (stickerInt is < 0 or >= StickerInfoUtil.Slots)
            roomView.Ignore(nameof(UpdateShowSticker), info, "no such sticker slot");
        else if (!RequireBattle(nameof(UpdateShowSticker), info))
            return;
        else if (info.Sender == myActorNumber)
            StickerManager.instance.ShowMySticker(stickerInt);
        else if (info.Sender == GetCurrentOpponent().ActorNumber)
            StickerManager.instance.ShowEnemySticker(stickerInt);
    }

    void UpdateTokensChange(int amount, CallInfo info)
    {
        GetPlayer(info.Sender)!.Tokens += amount;
        if (info.Sender == myActorNumber)
            GameUI.instance.UpdateClawMachineUI();
    }

    void UpdateSelectedMonsters(string[] values, CallInfo info) =>
        TakeLoadout(nameof(UpdateSelectedMonsters), lateUpdateSelectedMonsters, PeerLoadout.Monsters(values), info);

    void UpdateSelectedItems(string[] values, CallInfo info) =>
        TakeLoadout(nameof(UpdateSelectedItems), lateUpdateSelectedItems, PeerLoadout.Items(values), info);

    void UpdateSelectedRunes(string[] values, CallInfo info) =>
        TakeLoadout(nameof(UpdateSelectedRunes), lateUpdateSelectedRunes, PeerLoadout.Runes(values), info);

    /// <summary>
    /// A null loadout is refused and leaves the seat as it was, not counted as arrived. With a
    /// cut-off of 50, a loadout sent at 50 is applied and one sent at 50.1 is held. A late one that
    /// gets here before the cut-off is known is applied for now, and CutOff takes it back.
    /// </summary>
    void TakeLoadout<T>(string call, LoadoutUpdates<T> updates, List<T>? loadout, CallInfo info)
    {
        var seat = GetPlayer(info.Sender)!;
        if (loadout is null)
            roomView.Ignore(call, info, "not a possible loadout");
        else if (playerUpdatesCutOffTime > 0 && info.SentAt > playerUpdatesCutOffTime)
            updates.Hold(seat, loadout);
        else
            updates.Apply(seat, loadout, info.SentAt);
    }

    /// <summary>
    /// Also forgets which seats have sent loadouts; otherwise the last round's would satisfy
    /// HasLoadout, and the next battle order would not wait.
    /// </summary>
    void CheckLatePlayerUpdates()
    {
        foreach (var updates in AllLoadoutUpdates)
            updates.EndRound();
        playerUpdatesCutOffTime = NoCutOff;
    }

    /// <summary>The ghost side of a battle is a stand-in: its player fights elsewhere.</summary>
    static bool FightsIn(Battle battle, int actorNumber) =>
        battle.BattleInfo.PlayerA.ActorNumber == actorNumber
        || battle.BattleInfo is { IsGhost: false, PlayerB.ActorNumber: var sideB } && sideB == actorNumber;

    bool RequireBattle(string call, CallInfo info)
    {
        if (!HasBattle)
            roomView.Ignore(call, info, "there is no battle");
        return HasBattle;
    }
}
