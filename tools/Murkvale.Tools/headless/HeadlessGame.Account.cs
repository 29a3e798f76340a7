using static Murkvale.Rules.MVModels;

namespace Murkvale.Tools;

public sealed partial class HeadlessGame
{
    public MemoryBackendWire BackendWire => (MemoryBackendWire)Game.Services.Backend;

    /// <summary>The profile as the game holds it.</summary>
    public Player Profile => Ask(() => PlayerInfo.Profile);
}
