using System.Text.Json;
using Murkvale.Protocol;
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tests;

/// <summary>A player who talks to a world's backend directly. Requests are written out by key, as they travel.</summary>
sealed class Caller(World world, VirtualDevice device)
{
    public Caller(World world, int gold = 500, int gems = 0, Action<Player>? change = null)
        : this(world, world.CreatePlayer("mossback", gold, gems, change)) { }

    public Player Profile => world.StoredProfile(device);

    public string SafeId => Profile.SafeId;

    public string DeviceId => device.UniqueId;

    /// <summary>A fresh one each time, so that tests may skip days.</summary>
    public string Token => Reply<GetPlayerResult>(world, REQUEST_TYPE.GETPLAYER, new { Id = DeviceId }).Token;

    public static T Reply<T>(World world, REQUEST_TYPE type, object request) where T : Result =>
        BackendJson.Read<T>(world.Backend.Handle(type.Path(), JsonSerializer.Serialize(request)).Json)!;

    public void Change(Action<Player> change) => world.ChangeProfile(device, change);

    public void Do(REQUEST_TYPE type, object? fields = null) => Do<SimpleResult>(type, fields);

    public T Do<T>(REQUEST_TYPE type, object? fields = null) where T : TokenResult
    {
        var result = BackendJson.Read<T>(Send(type, fields))!;
        Assert.Equal(0, result.Error);
        Assert.Equal(SafeId, world.Backend.SafeIdOf(result.Token));
        return result;
    }

    /// <summary>Checks that the reply is nothing but the error, and that the profile is as it was.</summary>
    public void Refused(int error, REQUEST_TYPE type, object? fields = null)
    {
        var before = BackendJson.Write(Profile);
        Assert.Equal($$"""{"Error":{{error}}}""", Send(type, fields));
        Assert.Equal(before, BackendJson.Write(Profile));
    }

    public string Send(REQUEST_TYPE type, object? fields = null)
    {
        var request = JsonSerializer.SerializeToNode(fields ?? new object())!.AsObject();
        request.TryAdd("Token", Token);
        return world.Backend.Handle(type.Path(), request.ToJsonString()).Json;
    }

    /// <summary>Starts a match against computer players, with actor number 1.</summary>
    public string StartMatch()
    {
        var id = Do<StartBattleResult>(REQUEST_TYPE.STARTBATTLE, new { SafeIds = new[] { SafeId } }).BattleId;
        Do(REQUEST_TYPE.JOINBATTLE, new { ActorNumber = 1, BattleId = id });
        Do(REQUEST_TYPE.FINALIZEBATTLE, new { BattleId = id });
        return id;
    }

    /// <summary>Starts a match and takes a place in it, without ending it.</summary>
    public string PlaceInMatch(int rank)
    {
        var id = StartMatch();
        Do(REQUEST_TYPE.BATTLERANKPLAYER, new { BattleId = id, ActorNumber = 1, FinalRank = rank });
        return id;
    }

    public EndBattleResult FinishMatch(int rank) =>
        Do<EndBattleResult>(REQUEST_TYPE.ENDBATTLE, new { BattleId = PlaceInMatch(rank) });
}
