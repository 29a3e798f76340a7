/*
 * Holds the game's palette in two forms: hex strings that are put around text as colour tags, and
 * Rgba values. The text helpers all go through Colored, and Description uses HighlightText for the
 * figures in catalogue texts. Neither form is derived from the other, so a shade that occurs in
 * both has to be changed in both.
 */
namespace Murkvale.Rules;

public static partial class MVU
{
    public const string HighlightHex = "#FFE2A8";
    public const string DamageHex = "#FA8072";
    public const string BuffHex = "#F7F797";
    public const string TrueDamageHex = "#FFFFFF";
    /// <summary>
    /// The same shade as RageEnabledColor, whereas the mana and heal texts differ from their Rgba
    /// counterparts.
    /// </summary>
    public const string RageHex = "#FF9653";
    public const string ManaHex = "#87CEFA";
    public const string HealHex = "#8EF7A6";
    public const string AttackDamageHex = "#F1794D";

    const float DisabledAlpha = 0.4f;

    /// <summary>
    /// FromHex reads red, green and blue from the high byte down: 0x68F790 gives 104, 247 and 144,
    /// each divided by 255.
    /// </summary>
    public static Rgba AllyCrosshairEnabledColor => Rgba.FromHex(0x68F790);
    /// <summary>
    /// Copies the enabled colour and replaces only its alpha, so a new shade there carries over.
    /// </summary>
    public static Rgba AllyCrosshairDisabledColor => AllyCrosshairEnabledColor with { A = DisabledAlpha };
    public static Rgba EnemyCrosshairEnabledColor => Rgba.FromHex(0xFF7F56);
    public static Rgba EnemyCrosshairDisabledColor => EnemyCrosshairEnabledColor with { A = DisabledAlpha };
    public static Rgba PlayerLoadoutHPColor => Rgba.FromHex(0x9EFA8C);
    public static Rgba PlayerLoadoutWinStreakColor => Rgba.FromHex(0xFF962F);
    public static Rgba PlayerLoadoutLoseStreakColor => Rgba.FromHex(0x4CCCFF);
    public static Rgba ResourceDisabledColor => Rgba.FromHex(0x8D9FA6);
    public static Rgba ManaEnabledColor => Rgba.FromHex(0x5DCBF5);
    public static Rgba ManaLossColor => Rgba.FromHex(0x799099);
    public static Rgba RageEnabledColor => Rgba.FromHex(0xFF9653);
    public static Rgba AttackDamageTextColor => Rgba.FromHex(0xF1794D);
    public static Rgba AttackDamageCriticalTextColor => Rgba.FromHex(0xFF5647);
    public static Rgba AbilityDamageTextColor => Rgba.FromHex(0xF35DCF);
    public static Rgba HealTextColor => Rgba.FromHex(0x7CE57F);

    public static string HighlightText(string text) => Colored(HighlightHex, text);
    public static string DamageText(string text) => Colored(DamageHex, text);
    public static string BuffText(string text) => Colored(BuffHex, text);
    public static string TrueDamageText(string text) => Colored(TrueDamageHex, text);
    public static string RageText(string text) => Colored(RageHex, text);
    public static string ManaText(string text) => Colored(ManaHex, text);
    public static string HealText(string text) => Colored(HealHex, text);
    public static string AttackDamageText(string text) => Colored(AttackDamageHex, text);

    /// <summary>
    /// Leaves the text itself untouched, so an empty string still yields a pair of tags.
    /// </summary>
    static string Colored(string hex, string text) => $"<color={hex}>{text}</color>";
}
