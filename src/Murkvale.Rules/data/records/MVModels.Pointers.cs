namespace Murkvale.Rules;

public static partial class MVModels
{
    /// <summary>A profile's note on one catalogue entry: whether the player owns it, and whether it is in use.</summary>
    public abstract class InfoPointer
    {
        public bool IsSelected;
        public bool IsUnlocked;

        internal abstract string Id { get; }
    }

    public sealed class MonsterInfoPointer : InfoPointer
    {
        public string MonsterId = "";

        /// <summary>The chosen skin; <see cref="SkinInfo.NoSkinId"/> stands for the kind's default.</summary>
        public string SkinId = "";

        internal override string Id => MonsterId;
    }

    public sealed class ItemInfoPointer : InfoPointer
    {
        public string ItemId = "";

        internal override string Id => ItemId;
    }

    public sealed class RuneInfoPointer : InfoPointer
    {
        public string RuneId = "";

        internal override string Id => RuneId;
    }

    public sealed class StickerInfoPointer : InfoPointer
    {
        public string StickerId = "";

        internal override string Id => StickerId;
    }

    public abstract class CardInfoPointer : InfoPointer
    {
        public string CardId = "";

        internal override string Id => CardId;
    }

    public sealed class BattleCardInfoPointer : CardInfoPointer;

    public sealed class UtilityCardInfoPointer : CardInfoPointer;
}
