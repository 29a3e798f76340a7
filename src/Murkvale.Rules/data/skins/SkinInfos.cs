/*
 * Lists the skins of each monster, one static class per kind, with a nested class for each look
 * and an All property that SkinInfoProcessor joins into its catalogue. The nested classes only
 * pass data to SkinInfo, which derives the id, the asset paths and the choice of template from it.
 * A skin declared here but left out of its All cannot be looked up. The static using lets the
 * monster types be written without their enum's name.
 */
using static Murkvale.Rules.MONSTER_TYPE;

namespace Murkvale.Rules;

/// <summary>
/// The pattern that the other groups follow: a default look, recolourings of it, and a look with
/// its own drawing.
/// </summary>
static class BatSkins
{
    /// <summary>
    /// Cost and isRecolor are left at 0 and false. The name "Default" must match
    /// SkinInfo.NoSkinName once in capitals, because recolourings borrow the templates stored under
    /// that name.
    /// </summary>
    public sealed class BatDefaultSkin() : SkinInfo(BAT, "Default");
    /// <summary>
    /// The display name doubles as a key: "Dark" becomes DARK and gives the id SKIN_BAT_DARK.
    /// Renaming it would orphan ids already held in a profile's UnlockedSkins and change the asset
    /// paths.
    /// </summary>
    public sealed class BatDarkSkin() : SkinInfo(BAT, "Dark", cost: 100, isRecolor: true);
    public sealed class BatFrostSkin() : SkinInfo(BAT, "Frost", cost: 100, isRecolor: true);
    /// <summary>
    /// Without isRecolor the skin uses templates under its own name, so battle and claw machine
    /// prefabs ending in _CHICKEN must exist.
    /// </summary>
    public sealed class BatChickenSkin() : SkinInfo(BAT, "Chicken", cost: 250);

    /// <summary>
    /// The default comes first, an order that SkinInfoProcessor.All promises to its readers. Each
    /// read builds new objects, so compare skins by SkinId and not by reference.
    /// </summary>
    public static SkinInfo[] All => [new BatDefaultSkin(), new BatDarkSkin(), new BatFrostSkin(), new BatChickenSkin()];
}

static class ChestSkins
{
    public sealed class ChestDefaultSkin() : SkinInfo(CHEST, "Default");
    public sealed class ChestDarkSkin() : SkinInfo(CHEST, "Dark", cost: 100, isRecolor: true);
    public sealed class ChestFrostSkin() : SkinInfo(CHEST, "Frost", cost: 100, isRecolor: true);
    public sealed class ChestGiftSkin() : SkinInfo(CHEST, "Gift", cost: 250);

    public static SkinInfo[] All => [new ChestDefaultSkin(), new ChestDarkSkin(), new ChestFrostSkin(), new ChestGiftSkin()];
}

static class DragonSkins
{
    public sealed class DragonDefaultSkin() : SkinInfo(DRAGON, "Default");
    public sealed class DragonDarkSkin() : SkinInfo(DRAGON, "Dark", cost: 100, isRecolor: true);
    public sealed class DragonFrostSkin() : SkinInfo(DRAGON, "Frost", cost: 100, isRecolor: true);
    public sealed class DragonAviatorSkin() : SkinInfo(DRAGON, "Aviator", cost: 250);

    public static SkinInfo[] All =>
        [new DragonDefaultSkin(), new DragonDarkSkin(), new DragonFrostSkin(), new DragonAviatorSkin()];
}

static class FlameSkins
{
    public sealed class FlameDefaultSkin() : SkinInfo(FLAME, "Default");
    public sealed class FlameDarkSkin() : SkinInfo(FLAME, "Dark", cost: 100, isRecolor: true);
    public sealed class FlameFrostSkin() : SkinInfo(FLAME, "Frost", cost: 100, isRecolor: true);
    /// <summary>
    /// Shares its display name with a Skeleton skin; the monster's name in the id keeps them apart,
    /// as SKIN_FLAME_PIRATE and SKIN_SKELETON_PIRATE.
    /// </summary>
    public sealed class FlamePirateSkin() : SkinInfo(FLAME, "Pirate", cost: 250);

    public static SkinInfo[] All => [new FlameDefaultSkin(), new FlameDarkSkin(), new FlameFrostSkin(), new FlamePirateSkin()];
}

static class KnightSkins
{
    public sealed class KnightDefaultSkin() : SkinInfo(KNIGHT, "Default");
    public sealed class KnightDarkSkin() : SkinInfo(KNIGHT, "Dark", cost: 100, isRecolor: true);
    public sealed class KnightFrostSkin() : SkinInfo(KNIGHT, "Frost", cost: 100, isRecolor: true);
    /// <summary>
    /// The Night look is a drawing of its own, unlike the Dark one, which only recolours the
    /// default.
    /// </summary>
    public sealed class KnightNightSkin() : SkinInfo(KNIGHT, "Night", cost: 250);

    public static SkinInfo[] All =>
        [new KnightDefaultSkin(), new KnightDarkSkin(), new KnightFrostSkin(), new KnightNightSkin()];
}

static class OwlbearSkins
{
    public sealed class OwlbearDefaultSkin() : SkinInfo(OWLBEAR, "Default");
    public sealed class OwlbearDarkSkin() : SkinInfo(OWLBEAR, "Dark", cost: 100, isRecolor: true);
    public sealed class OwlbearFrostSkin() : SkinInfo(OWLBEAR, "Frost", cost: 100, isRecolor: true);
    public sealed class OwlbearDruidSkin() : SkinInfo(OWLBEAR, "Druid", cost: 250);

    public static SkinInfo[] All =>
        [new OwlbearDefaultSkin(), new OwlbearDarkSkin(), new OwlbearFrostSkin(), new OwlbearDruidSkin()];
}

static class RabbitSkins
{
    public sealed class RabbitDefaultSkin() : SkinInfo(RABBIT, "Default");
    public sealed class RabbitDarkSkin() : SkinInfo(RABBIT, "Dark", cost: 100, isRecolor: true);
    public sealed class RabbitFrostSkin() : SkinInfo(RABBIT, "Frost", cost: 100, isRecolor: true);
    public sealed class RabbitMagicianSkin() : SkinInfo(RABBIT, "Magician", cost: 250);

    public static SkinInfo[] All =>
        [new RabbitDefaultSkin(), new RabbitDarkSkin(), new RabbitFrostSkin(), new RabbitMagicianSkin()];
}

static class SkeletonSkins
{
    public sealed class SkeletonDefaultSkin() : SkinInfo(SKELETON, "Default");
    public sealed class SkeletonDarkSkin() : SkinInfo(SKELETON, "Dark", cost: 100, isRecolor: true);
    public sealed class SkeletonFrostSkin() : SkinInfo(SKELETON, "Frost", cost: 100, isRecolor: true);
    public sealed class SkeletonPirateSkin() : SkinInfo(SKELETON, "Pirate", cost: 250);

    public static SkinInfo[] All =>
        [new SkeletonDefaultSkin(), new SkeletonDarkSkin(), new SkeletonFrostSkin(), new SkeletonPirateSkin()];
}

static class SlimeSkins
{
    public sealed class SlimeDefaultSkin() : SkinInfo(SLIME, "Default");
    public sealed class SlimeDarkSkin() : SkinInfo(SLIME, "Dark", cost: 100, isRecolor: true);
    public sealed class SlimeFrostSkin() : SkinInfo(SLIME, "Frost", cost: 100, isRecolor: true);
    /// <summary>
    /// Toad has a Royal skin as well, so the display name alone does not identify a skin.
    /// </summary>
    public sealed class SlimeRoyalSkin() : SkinInfo(SLIME, "Royal", cost: 250);

    public static SkinInfo[] All =>
        [new SlimeDefaultSkin(), new SlimeDarkSkin(), new SlimeFrostSkin(), new SlimeRoyalSkin()];
}

static class ToadSkins
{
    public sealed class ToadDefaultSkin() : SkinInfo(TOAD, "Default");
    public sealed class ToadDarkSkin() : SkinInfo(TOAD, "Dark", cost: 0, isRecolor: true);
    public sealed class ToadFrostSkin() : SkinInfo(TOAD, "Frost", cost: 0, isRecolor: true);
    public sealed class ToadRoyalSkin() : SkinInfo(TOAD, "Royal", cost: 250);

    public static SkinInfo[] All => [new ToadDefaultSkin(), new ToadDarkSkin(), new ToadFrostSkin(), new ToadRoyalSkin()];
}

/// <summary>
/// Has the default look alone. A further skin needs both a nested class and an entry in All.
/// </summary>
static class GolemSkins
{
    public sealed class GolemDefaultSkin() : SkinInfo(GOLEM, "Default");

    public static SkinInfo[] All => [new GolemDefaultSkin()];
}

static class ScarecrowSkins
{
    public sealed class ScarecrowDefaultSkin() : SkinInfo(SCARECROW, "Default");

    /// <summary>
    /// Still an array, though of one element, so that the catalogue can spread it like the larger
    /// groups.
    /// </summary>
    public static SkinInfo[] All => [new ScarecrowDefaultSkin()];
}

static class MushroomSkins
{
    /// <summary>
    /// Its id is SKIN_MUSHROOM_DEFAULT, which differs from the SKIN_DEFAULT that a profile stores
    /// for a monster in its default look.
    /// </summary>
    public sealed class MushroomDefaultSkin() : SkinInfo(MUSHROOM, "Default");

    public static SkinInfo[] All => [new MushroomDefaultSkin()];
}
