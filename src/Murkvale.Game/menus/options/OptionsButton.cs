/*
 * Opens the options panel with a click sound, leaving the rest to OptionsManager, which must exist
 * by then.
 */
namespace Murkvale.Game;

/// <summary>The gear in the top right corner.</summary>
public sealed class OptionsButton : PushButton
{
    public OptionsButton() : base("Options", "UI/gear", 44, Palette.Violet)
    {
        Position = new Vector2(238, -450);
        OnClick = () =>
        {
            Sounds.PlayClick();
            OptionsManager.instance.ClickedOpenOptions();
        };
    }
}
