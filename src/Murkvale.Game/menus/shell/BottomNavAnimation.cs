/*
 * Draws the button from one number, selection, running from 0 for unselected to 1 for selected,
 * which both animations move and Show turns into positions, scales and colours.
 */
namespace Murkvale.Game;

/// <summary>A button of the bottom navigation. Selected, a lit tab rises behind its picture.</summary>
public sealed class BottomNavAnimation : Button
{
    const float Seconds = 0.22f;
    const float Rise = 12;

    readonly Panel tab;
    readonly Sprite icon;
    readonly Label caption;
    float selection;

    public BottomNavAnimation(string text, string picture, Vector2 size)
    {
        Name = $"{text} tab";
        Size = size;
        Children =
        [
            tab = new Panel(size.X, size.Y + 4 * Rise) { Color = Palette.Violet.Darker(0.1f) },
            icon = new Sprite(picture, 62),
            caption = new Label(text, 18) { Y = 28 },
        ];
        Show(0);
    }

    public void PlaySelectAnimation() => Play("bottomNavSelect", "bottomNavDeselect", 1, Ease.Back);

    public void PlayDeselectAnimation() => Play("bottomNavDeselect", "bottomNavSelect", 0, Ease.Out);

    void Play(string clip, string opposite, float target, Ease ease)
    {
        // Starting from the present value lets a change of mind halfway turn round without a jump.
        var from = selection;
        StopAnimating(opposite);
        Animate(clip, Seconds, t => Show(float.Lerp(from, target, t)), ease);
    }

    void Show(float amount)
    {
        selection = amount;
        // Y goes from 36 to 12. The tab is 48 taller than the button, so when selected its top
        // stands 12 above the button and its foot still reaches below it.
        tab.Y = Rise + (1 - amount) * 2 * Rise;
        tab.Alpha = amount;
        icon.Y = float.Lerp(-10, -18, amount);
        icon.Scale = new Vector2(float.Lerp(0.8f, 1, amount));
        caption.Scale = new Vector2(float.Lerp(0.85f, 1, amount));
        caption.Tint = Palette.Muted.Lighter(Math.Clamp(amount, 0, 1));
    }
}
