/*
 * Sends the backend bodies and paths that it must refuse, first broken as a whole and then with a
 * single bad field. The field test starts from values that would pass, so that the one left out or
 * spoilt is what causes the refusal. It ends by comparing the caller's stored profile with its
 * earlier state, so a refused request that still changed something is caught.
 */
using System.Text.Json.Nodes;
using Murkvale.Protocol;
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Protocol.BackendError;
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class BadRequestTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void No_operation_takes_a_body_that_is_not_its_record()
    {
        // The list includes keys in the wrong case and, as JSON escapes, surrogates without their
        // partner.
        string[] bodies =
            ["", "null", "[]", "7", "{}", "{", "<html>", """{"token":"x","id":"x"}""", """{"Token":"\ud800","Id":"\ud800"}"""];
        foreach (var type in Enum.GetValues<REQUEST_TYPE>())
        {
            Assert.All(bodies, body => Assert.Equal(MalformedRequest, world.Backend.Handle(type.Path(), body).Error));
            // "{}" alone is malformed, so the padding to 9,002 characters shows that size is
            // judged before content.
            Assert.Equal(RequestTooLarge, world.Backend.Handle(type.Path(), new string(' ', 9000) + "{}").Error);
        }

        // Matching is exact, even in case. "prod6/5" guards against enum parsing, which would take
        // a number for a name.
        string[] paths = ["", "getplayer", "dev/getplayer", "prod6/GETPLAYER", "prod6/5", "prod6/getplayer/"];
        Assert.All(paths, path => Assert.Equal(UnknownOperation, world.Backend.Handle(path, """{"Id":"x"}""").Error));
    }

    /// <summary>Each field of each request in turn is left out or spoilt, while the others hold good values.</summary>
    [Fact]
    public void Every_field_is_checked()
    {
        var caller = new Caller(world, gold: 100_000, gems: 100_000);
        var good = JsonNode.Parse($$"""
            {
              "Token": "{{caller.Token}}", "BattleId": "{{caller.StartMatch()}}", "ActorNumber": 1, "FinalRank": 1,
              "MonsterId": "M_BAT", "SkinId": "SKIN_DEFAULT", "NewMonsterId": "M_GOLEM", "OldMonsterId": "M_BAT",
              "StickerId0": "STICKER_GG", "StickerId1": "STICKER_NONE", "StickerId2": "STICKER_NONE"
            }
            """)!;
        var before = BackendJson.Write(caller.Profile);
        // The C# null leaves the key out, whereas "null" sends a JSON null.
        string?[] spoilt = [null, "null", "\"\"", "\" \"", "{}", "[null]", "-1", "0", "2147483647", "1e99", "1.5"];
        var records = typeof(AWSModels).GetNestedTypes().ToDictionary(record => record.Name, StringComparer.OrdinalIgnoreCase);

        foreach (var type in Enum.GetValues<REQUEST_TYPE>().Except([CREATEPLAYER, GETPLAYER, GETTOPTEN]))
        {
            // A type without a request record of its own takes only a token. Writing out an empty
            // record yields its keys.
            var record = Activator.CreateInstance(records.GetValueOrDefault($"{type}Request", typeof(SimpleTokenRequest)))!;
            var blank = JsonNode.Parse(BackendJson.Write(record))!.AsObject();
            foreach (var (key, value) in blank.SelectMany(field => spoilt.Select(value => (field.Key, value))))
            {
                var fields = blank.Where(field => field.Key != key)
                    .Select(field => $"\"{field.Key}\":{(good[field.Key] ?? field.Value)!.ToJsonString()}");
                var body = $"{{{string.Join(',', value is null ? fields : fields.Append($"\"{key}\":{value}"))}}}";
                var reply = world.Backend.Handle(type.Path(), body);
                // ServerFault fails too: bad input must be recognised, not merely crash into an
                // error.
                Assert.True(reply.Error is not (None or ServerFault), $"{type} {body} gave {reply.Json}");
            }
        }

        Assert.Equal(before, BackendJson.Write(caller.Profile));
    }
}
