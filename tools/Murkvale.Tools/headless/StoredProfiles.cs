using Murkvale.Server;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tools;

public static class StoredProfiles
{
    /// <summary>Edits a profile behind the backend's back, to set a scene without playing up to it.</summary>
    public static void ChangeProfile(this Database database, string safeId, Action<Player> change) =>
        database.InTransaction(() => database.Players.Change(safeId, player =>
        {
            change(player);
            return player;
        }));
}
