/*
 * Scripts a soak player's behaviour as lazy sequences of waits: the code between two waits runs
 * when the sequence is resumed, at that moment of virtual time. FindMatch goes from the battle tab
 * into a search or a private lobby, where friends coordinate through the shared SoakLobby.
 * PlayMatch then follows the match's current step and plays the claw stage or the battle whenever
 * one comes up. Touches go through the player's hand, and widgets are looked up by name.
 */
using static Murkvale.Game.MatchmakingManager;
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Tools;

// What a player of the soak does, from the battle tab to the end of their game.
sealed partial class SoakPlayer
{
    const double Glance = 0.5;
    const double PatienceWithFriends = 15;
    const int MostDrops = 4;

    IEnumerable<Wait> FindMatch()
    {
        // Friends begin after 1 to 5 s, lone players after 1 to 15 s.
        yield return Wait.Seconds(1 + Random.NextDouble() * 4 + (Lobby is null ? 10 * Random.NextDouble() : 0));
        foreach (var wait in Lobby is null ? Tap("Battle") : MeetFriends(Lobby))
            yield return wait;

        var giveUpTime = world.Clock.Now + PatienceWithFriends;
        var hasPrepared = false;
        // The loop has no exit but an OK dialog, so the code after it deals with a search that
        // failed. If the room had already been preparing, that dialog must give the reason.
        while (!Game.Shows("OK"))
        {
            var state = Game.Get<MatchmakingManager>().currentRoomState;
            hasPrepared |= state == CURRENT_ROOM_STATE.PREPARING;
            if (state == CURRENT_ROOM_STATE.WAITING && Game.Game.Rooms is { IsMaster: true, Room: { } room })
            {
                Lobby!.InviteCode = room.Name;
                foreach (var wait in room.Players.Count >= Lobby.Size || world.Clock.Now > giveUpTime ? Tap("Play") : [])
                    yield return wait;
            }
            yield return Wait.Seconds(Glance);
        }
        SoakMatch.Expect(
            !hasPrepared || Game.Shows("Matchmaking failed.  Try again."), $"{Name} was not told why.\n{Game.Describe()}");
        WasTurnedAway = true;
    }

    IEnumerable<Wait> MeetFriends(SoakLobby lobby)
    {
        if (!lobby.HasHost)
        {
            // Claimed before the first wait, so that a friend who gets here next joins instead of
            // making a second lobby.
            lobby.HasHost = true;
            return Tap("Create Lobby");
        }
        return JoinFriends(lobby);
    }

    IEnumerable<Wait> JoinFriends(SoakLobby lobby)
    {
        for (var giveUpTime = world.Clock.Now + PatienceWithFriends; lobby.InviteCode is null && world.Clock.Now < giveUpTime;)
            yield return Wait.Seconds(Glance);
        // Tap looks for its widget when it is enumerated, so the invite code field is sought after
        // the first tap has had time to open it.
        foreach (var wait in Tap("Join Lobby").Concat(Tap("Invite code")))
            yield return wait;
        // If the host shared no code within 15 s, a made-up one is entered, and the join goes
        // ahead with that.
        Game.Game.Input.Type(lobby.InviteCode ?? "NOBODY");
        foreach (var wait in Tap("Join"))
            yield return wait;
    }

    IEnumerable<Wait> PlayMatch(PUNManager match)
    {
        while (true)
        {
            var step = match.currentGameStep;
            IEnumerable<Wait> play = step switch
            {
                CLAW_MACHINE_STAGE => PlayClawStage(match),
                BATTLE_STAGE => PlayBattle(match),
                _ => [],
            };
            foreach (var wait in play)
                yield return wait;
            // Waits for the step to change, so that a stage is not played twice. If the step
            // changed during play, one glance passes before the next is read.
            do
                yield return Wait.Seconds(Glance);
            while (match.currentGameStep == step);
        }
    }

    /// <summary>Some begin so late that the stage ends in the middle of a drop or a drag.</summary>
    IEnumerable<Wait> PlayClawStage(PUNManager match)
    {
        yield return Wait.Seconds(Random.Next(5) == 0 ? 25 + Random.NextDouble() * 20 : 2);
        var drops = Random.Next(1, MostDrops + 1);
        // Relies on the order of the steps: any step after the fade-out cuts the sequence short,
        // even in mid-drag.
        foreach (var wait in hand.PlayStage(drops).TakeWhile(_ => match.currentGameStep <= CLAW_MACHINE_FADE_OUT))
            yield return wait;
        // Lifts the finger that a sequence cut short may have left down.
        Game.Touch(TouchPhase.Ended, Vector2.Zero);
    }

    IEnumerable<Wait> PlayBattle(PUNManager match)
    {
        while (match.currentGameStep == BATTLE_STAGE)
        {
            yield return Wait.Seconds(Random.NextDouble() * 3);
            if (Game.Battle is null)
                continue;

            var slot = Random.Next(MVU.LoadoutSlots);
            foreach (var wait in Random.Next(8) == 0 ? Tap("Emote").Concat(Tap($"Sticker {slot}")) : Throw(slot))
                yield return wait;
        }
    }

    /// <summary>At any monster, friend or foe, standing or fallen, and whether or not the slot holds anything.</summary>
    IEnumerable<Wait> Throw(int slot)
    {
        // An empty result is harmless, since PlayBattle waits before its next try. The pattern
        // also ensures at least one view to draw from.
        if (Game.Get<BattleManager>().Views.ToArray() is not [_, ..] views || Game.TryFind($"Item {slot}") is not { } item)
            return [];
        // The point is fixed before the drag begins, so the throw does not follow a monster that
        // moves.
        var target = BattleManager.TouchPointFor(views[Random.Next(views.Length)]);
        return hand.Drag(item, () => target);
    }

    /// <summary>Taps a widget if it is there, and gives whatever that opens time to open.</summary>
    IEnumerable<Wait> Tap(string name)
    {
        foreach (var wait in Game.TryFind(name) is { } node ? hand.Tap(node) : [])
            yield return wait;
        yield return Wait.Seconds(Glance);
    }
}
