namespace Murkvale.Desktop;

/// <summary>What the command line says about one run of the game.</summary>
/// <param name="Server">Null for the built-in server.</param>
/// <param name="SocialId">Null when the social sign-in is to fail.</param>
sealed record PlayOptions(
    string DataDir, ServerAddress? Server, string? SocialId, Uri? StorePage, SceneId FirstScene = SceneId.SignIn);
