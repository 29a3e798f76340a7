namespace Murkvale.Tools;

// Ways through the collection, by touches.
public sealed partial class HeadlessGame
{
    /// <summary>Opens "Monsters", "Items", "Runes", "Cards" or "Stickers", and puts its first-visit message away.</summary>
    public void OpenCollection(string screen)
    {
        foreach (var name in (string[])["COLLECT tab", screen])
        {
            Tap(name);
            if (Shows("OK"))
                Tap("OK");
        }
    }

    /// <summary>Taps several widgets, one after the other.</summary>
    public void TapAll(params string[] names)
    {
        foreach (var name in names)
            Tap(name);
    }
}
