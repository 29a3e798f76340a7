namespace Murkvale.Rules;

public static partial class MVModels
{
    /// <summary>One seat of a match, as the backend hands it to everyone in that match.</summary>
    public sealed class ShareablePlayer
    {
        /// <summary>The <see cref="SafeId"/> of every computer-played seat.</summary>
        public const string OfflineSafeId = "OFFLINE";

        public string SafeId = "";
        public int ActorNumber;
        public int FinalRank;
        public string Username = "";
        public int Rating;
        public MonsterInfoPointer[] MonsterInfoPointers = [];
        public string SelectedBattleCardId = "";
        public string SelectedUtilityCardId = "";
        public string[] SelectedStickerIds = [];
    }

    /// <summary>A match on the backend.</summary>
    public sealed class BattleData
    {
        public string BattleId = "";
        public string[] SafeIds = [];
        public ShareablePlayer Player0 = new();
        public ShareablePlayer Player1 = new();
        public ShareablePlayer Player2 = new();
        public ShareablePlayer Player3 = new();
        public ShareablePlayer Player4 = new();
        public ShareablePlayer Player5 = new();
        public ShareablePlayer Player6 = new();
        public ShareablePlayer Player7 = new();

        public ShareablePlayer[] GetPlayers() => [Player0, Player1, Player2, Player3, Player4, Player5, Player6, Player7];
    }
}
