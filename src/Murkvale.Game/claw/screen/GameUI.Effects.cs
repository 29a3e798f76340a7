namespace Murkvale.Game;

// Icons on their way from one place to another. These are looks only: the slots have changed before anything flies.
public sealed partial class GameUI
{
    const float FlightTime = 0.24f;

    (CollectedObject Object, Vector2 From)? arrival;

    /// <summary>Lets an object that is about to enter the collection fly there from a point of the screen.</summary>
    public void ExpectArrival(CollectedObject arriving, Vector2 from) => arrival = (arriving, from);

    public void ShowSale(CollectedObject sold, Vector2 at) => effects.Add(Bursts.Coins(ToLocal(at), 2 + sold.SellValue));

    /// <summary>The absorbed objects rush into the one that grows.</summary>
    public void ShowCombination(CollectedObject combined, IEnumerable<CollectedObject> absorbed)
    {
        var target = ContainerOf(combined);
        foreach (var source in absorbed.Select(ContainerOf))
        {
            // One of them may itself still be on its way in, and shows only once it has arrived.
            var flier = Fly(source.ObjectImage.Path, source.ScreenPosition, target, delay: FlightTime);
            flier.Alpha = source.DraggableContainer.Alpha;
            flier.FadeTo(1, FlightTime, Ease.Step);
        }

        this.Invoke(() =>
        {
            effects.Add(Bursts.Combination(ToLocal(target.ScreenPosition)));
            target.DraggableContainer.Pop(from: 1.7f, seconds: 0.45f);
        }, 2 * FlightTime);
    }

    CollectionContainer ContainerOf(CollectedObject entry) =>
        sections.Values.SelectMany(section => section.Containers).First(container => container.Shown == entry);

    void ShowArrival()
    {
        if (arrival is not var (arriving, from))
            return;
        arrival = null;
        var target = ContainerOf(arriving);
        Fly(target.ObjectImage.Path, from, target);
        var icon = target.DraggableContainer;
        icon.Alpha = 0;
        icon.FadeTo(1, FlightTime, Ease.Step).Then(() =>
        {
            icon.Pop(from: 1.3f);
            PlayCollectedObjectKeepSound();
        });
    }

    Sprite Fly(string? icon, Vector2 from, CollectionContainer to, float delay = 0)
    {
        var flier = effects.Add(new Sprite(icon, to.ObjectImage.Size.X) { Position = ToLocal(from) });
        flier.MoveTo(ToLocal(to.ScreenPosition), FlightTime, Ease.Smooth, delay).Then(flier.Destroy);
        return flier;
    }

    void LiftIcon(CollectionContainer source)
    {
        var icon = effects.Add(source.DraggableContainer);
        icon.StopAnimating(nameof(Position));
        icon.Position = ToLocal(source.ScreenPosition);
        icon.ScaleTo(1.3f, 0.15f, Ease.Back);
    }

    static void ReturnIcon(CollectionContainer source, bool glides)
    {
        var icon = source.DraggableContainer;
        var (place, seconds) = (source.ToLocal(icon.ScreenPosition), glides ? 0.15f : 0);
        source.Add(icon).Position = glides ? place : Vector2.Zero;
        icon.MoveTo(Vector2.Zero, seconds);
        icon.ScaleTo(1, seconds);
    }
}
