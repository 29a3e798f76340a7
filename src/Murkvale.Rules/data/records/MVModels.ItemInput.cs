namespace Murkvale.Rules;

public static partial class MVModels
{
    /// <summary>One item that a side can throw in a battle and, once it is thrown, where and when it lands.</summary>
    public sealed class ItemInput(int ownerId, CollectedItem item)
    {
        public const int Unset = -99;

        public int tick = Unset;
        public CollectedItem item = item;
        public int targetMonsterId = Unset;
        public int ownerId = ownerId;
        public bool used;
    }
}
