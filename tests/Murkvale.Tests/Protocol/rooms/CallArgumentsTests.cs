/*
 * Checks that CallArguments.Unpack gives back what Pack was given when it fits the expected types,
 * and null otherwise.
 */
using Murkvale.Protocol;

namespace Murkvale.Tests;

public sealed class CallArgumentsTests
{
    static readonly Type[] Types = [typeof(int), typeof(double), typeof(string[])];

    [Fact]
    public void Arguments_arrive_as_they_were_sent_and_otherwise_not_at_all()
    {
        object[] sound = [-7, 2.0, new[] { "6,2" }];
        var packed = CallArguments.Pack(sound);
        Assert.Equal(sound, CallArguments.Unpack(packed, Types));

        // One too few, one too many, then a single misfit each: the int 7 is not widened to a
        // double, and NaN is refused.
        object[][] wrong =
        [
            sound[..2], [.. sound, 1], ["7", 2.0, sound[2]], [7, 2, sound[2]], [7, double.NaN, sound[2]], [7, 2.0, new[] { 6 }],
        ];
        Assert.All(wrong, arguments => Assert.Null(CallArguments.Unpack(CallArguments.Pack(arguments), Types)));
        Assert.All(Enumerable.Range(0, packed.Length), length => Assert.Null(CallArguments.Unpack(packed[..length], Types)));
    }
}
