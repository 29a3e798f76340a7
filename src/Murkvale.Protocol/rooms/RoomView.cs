using System.Reflection;
using Microsoft.Extensions.Logging;

namespace Murkvale.Protocol;

/// <summary>The remote calls that one object answers. A handler is only ever run with the arguments it declares.</summary>
public sealed class RoomView(ILogger log)
{
    readonly Dictionary<string, Entry> entries = [];

    /// <summary>A handler may take a <see cref="CallInfo"/> after the call's own arguments.</summary>
    public RoomView FromAnyone(string name, Delegate handler) => Add(name, handler, isMasterOnly: false);

    public RoomView FromMaster(string name, Delegate handler) => Add(name, handler, isMasterOnly: true);

    public void Dispatch(string name, byte[] packed, CallInfo info)
    {
        if (!entries.TryGetValue(name, out var entry))
            Ignore(name, info, "no such call here");
        else if (entry.IsMasterOnly && !info.IsFromMaster)
            Ignore(name, info, "the sender is not the master");
        else if (CallArguments.Unpack(packed, entry.Types) is not { } arguments)
            Ignore(name, info, "wrong arguments");
        else
            entry.Invoke(entry.TakesInfo ? [.. arguments, info] : arguments);
    }

    /// <summary>Notes in the log that a call was dropped, and why.</summary>
    public void Ignore(string name, CallInfo info, string reason) =>
        log.LogWarning("Ignored {Call} from actor {Sender}: {Reason}", name.ReplaceLineEndings(" "), info.Sender, reason);

    RoomView Add(string name, Delegate handler, bool isMasterOnly)
    {
        var types = handler.Method.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        var takesInfo = types.LastOrDefault() == typeof(CallInfo);
        entries.Add(name, new Entry(handler, takesInfo ? types[..^1] : types, takesInfo, isMasterOnly));
        return this;
    }

    sealed record Entry(Delegate Handler, Type[] Types, bool TakesInfo, bool IsMasterOnly)
    {
        public void Invoke(object[] arguments) =>
            Handler.Method.Invoke(Handler.Target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }
}
