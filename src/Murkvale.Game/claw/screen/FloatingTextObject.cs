namespace Murkvale.Game;

/// <summary>A signed number with its glyph, which pops up, drifts away and removes itself.</summary>
public sealed class FloatingTextObject(FloatingTextObject.SPRITE_TYPE spriteType) : Node
{
    const float Life = 0.9f;

    public enum SPRITE_TYPE { TIME, METER, MONSTERFX }

    public Label text { get; } = new("", 0);

    /// <param name="chain">How many numbers came just before this one. A run of token gains glows ever warmer.</param>
    public void UpdateText(double value, int chain)
    {
        UpdateMonsterFXText(value, spriteType);
        if (value >= 0 && spriteType == SPRITE_TYPE.METER && chain > 0)
            text.Color = chain == 1 ? Palette.Cream : Palette.Gold;
    }

    /// <summary>METER counts tokens and TIME seconds; MONSTERFX keeps the text that it has.</summary>
    public void UpdateMonsterFXText(double value, SPRITE_TYPE spriteType)
    {
        var number = FormattableString.Invariant($"{value}");
        if (spriteType != SPRITE_TYPE.MONSTERFX)
            text.Text = $"{(value < 0 ? "" : "+")}{number}<sprite={(spriteType == SPRITE_TYPE.METER ? "token" : "clock")}>";
        text.Color = value < 0 ? Palette.Red.Lighter(0.25f) : Palette.White;
        text.FontSize = number.Length < 3 ? 24 : 21;
    }

    protected override void OnAdded()
    {
        Add(text).Pop(from: 0.3f);
        MoveTo(Position + new Vector2(0, 16), Life);
        FadeTo(0, Life, Ease.In).Then(Destroy);
    }
}
