using System.Text.Json.Serialization;

namespace Murkvale.Protocol;

/// <summary>
/// The request and result records of the backend's operations. They travel as JSON under their field names, in
/// declaration order, after the token and before the error code.
/// </summary>
public static partial class AWSModels
{
    /// <summary>A request that only a signed-in player may make.</summary>
    public abstract class TokenRequest
    {
        [JsonPropertyOrder(-1)]
        public string Token = "";
    }

    public abstract class Result
    {
        /// <summary>One of <see cref="BackendError"/>.</summary>
        [JsonPropertyOrder(1)]
        public int Error;
    }

    /// <summary>A result that is a success exactly when it carries a renewed token.</summary>
    public abstract class TokenResult : Result
    {
        [JsonPropertyOrder(-1)]
        public string Token = "";
    }

    public sealed class SimpleTokenRequest : TokenRequest;

    public sealed class SimpleResult : TokenResult;

    /// <summary>The whole reply to a request that was refused.</summary>
    public sealed class ErrorResult : Result;
}
