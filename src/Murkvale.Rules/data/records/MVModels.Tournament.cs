namespace Murkvale.Rules;

public static partial class MVModels
{
    /// <summary>The record of a match. Every client keeps its own, and remote calls keep them alike.</summary>
    public sealed class Tournament(int[] actorNumbers)
    {
        public List<int> remainingActorNumbers = [.. actorNumbers];
        public List<Round> Rounds = [];
    }

    public sealed class Round
    {
        public int BattleSeed;
        public List<int> BattleOrder = [];
        public List<Battle> Battles = [];
    }

    public sealed class Battle
    {
        public BattleInfo BattleInfo = new();
        public BattleResult BattleResult = new();
    }

    /// <summary>Who fights. The pairing sets both seats before anything reads them.</summary>
    public sealed class BattleInfo
    {
        /// <summary>The odd player out fights a stand-in for side B, whose seat loses and gains nothing by it.</summary>
        public bool IsGhost;
        public OnlinePlayer PlayerA = null!;
        public OnlinePlayer PlayerB = null!;
    }

    public sealed class BattleResult
    {
        public bool IsDone;
        public int DamageA;
        public int DamageB;

        /// <summary>Seconds on the room's shared clock.</summary>
        public double EndTime;
        public bool IsMasterOverride;
    }
}
