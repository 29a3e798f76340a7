using static Murkvale.Rules.MVModels;

namespace Murkvale.Tools;

public sealed partial class World
{
    /// <summary>A new player, alone among computer players, at the start of the first claw-machine stage.</summary>
    public HeadlessGame OpenClawStage(Action<Player>? change = null) => StartMatch(SignIn(change: change))[0];
}
