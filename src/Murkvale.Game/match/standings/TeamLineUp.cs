/*
 * Shows a list of monsters as a centred row of figures with their levels in stars below. Show
 * rebuilds the row from nothing, so figures taken from Figures earlier are destroyed by the next
 * call.
 */
namespace Murkvale.Game;

/// <summary>A seat's monsters side by side, alive and in their owner's skins.</summary>
sealed class TeamLineUp(float figureSize, bool facesLeft = false) : Node
{
    public IEnumerable<MonsterFigure> Figures => Children.OfType<MonsterFigure>();

    public void Show(IReadOnlyList<CollectedMonster> monsters, MonsterInfoPointer[] skins)
    {
        DestroyChildren();
        foreach (var (index, monster) in monsters.Index())
        {
            Add(new MonsterFigure(MonsterFigure.SkinOf(monster.MonsterType, skins), figureSize, facesLeft)
            {
                X = (index - (monsters.Count - 1) / 2f) * figureSize * 1.04f,
                Children = [new LevelStars(26) { Y = figureSize / 2 + 8, Level = monster.Level }],
            });
        }
    }
}
