namespace Murkvale.Rules;

/// <summary>What one seat brought to a battle. No battle changes it.</summary>
sealed class BattleLoadout(OnlinePlayer seat, bool isBot, List<ItemInput> itemInputs)
{
    readonly List<ItemInput> items = itemInputs.ConvertAll(Copy);

    public int OwnerId { get; } = seat.ActorNumber;

    public bool IsBot => isBot;

    public string BattleCardId { get; } = seat.SelectedBattleCardId;

    public IReadOnlyList<CollectedMonster> Monsters { get; } =
        seat.SelectedMonsters.ConvertAll(monster => new CollectedMonster(monster.MonsterType, monster.Level));

    public IReadOnlyList<CollectedRune> Runes { get; } = [.. seat.SelectedRunes];

    /// <summary>Throws, chests and Overstock all change a battle's items, so each run takes copies of its own.</summary>
    public List<ItemInput> CopyItemInputs() => items.ConvertAll(Copy);

    static ItemInput Copy(ItemInput input) => new(input.ownerId, new CollectedItem(input.item.ItemType, input.item.Level))
    {
        tick = input.tick,
        targetMonsterId = input.targetMonsterId,
        used = input.used,
    };
}
