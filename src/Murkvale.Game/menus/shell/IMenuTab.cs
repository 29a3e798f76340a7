namespace Murkvale.Game;

/// <summary>One of the three screens behind the bottom navigation.</summary>
public interface IMenuTab
{
    void ShowScreen();

    void HideScreen();
}
