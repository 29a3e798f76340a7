namespace Murkvale.Rules;

/// <summary>One player's half of a running battle.</summary>
sealed class BattleSide(PLAYER_SIDE side, BattleLoadout loadout, int tokens)
{
    public readonly PLAYER_SIDE Side = side;
    public readonly BattleLoadout Loadout = loadout;
    public readonly int Tokens = Math.Max(0, tokens);
    public readonly Card BattleCard = CardUtil.CreateCard(loadout.BattleCardId);
    public readonly ItemSlots Items = new(loadout.CopyItemInputs());

    /// <summary>In lane order. A dying monster stays until its death is complete.</summary>
    public readonly List<Sim> Monsters = [];

    public int Revives;

    public int OwnerId => Loadout.OwnerId;
}
