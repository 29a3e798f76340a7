/*
 * Checks the catalogues of monsters, items, runes, skins and stickers, and the choices a player
 * makes from them. The first tests read descriptions and cost lines from the catalogues alone. The
 * others start from NewPlayer, change that player through the Util classes and read the choices
 * back, with attention to order, duplicates and empty slots.
 */
using System.Text.RegularExpressions;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Builds a new player at each call, since the Util classes change the one they are given.
    /// </summary>
    static Player NewPlayer() => new()
    {
        MonsterInfoPointers = MonsterInfoUtil.GetDefaultMonsterInfoPointers(),
        ItemInfoPointers = ItemInfoUtil.GetDefaultItemInfoPointers(),
        RuneInfoPointers = RuneInfoUtil.GetDefaultRuneInfoPointers(),
        StickerInfoPointers =
        [
            .. StickerInfoProcessor.All.Select(sticker => sticker.StickerId).Select(id =>
                new StickerInfoPointer { StickerId = id, IsUnlocked = id == "STICKER_GG", IsSelected = id == "STICKER_GG" }),
        ],
    };

    [Fact]
    public void Every_description_has_its_figures_filled_in()
    {
        string[] descriptions =
        [
            .. MonsterInfoProcessor.All.Select(monster => monster.GetDescriptionString()),
            .. ItemInfoProcessor.All.Select(item => item.GetDescriptionString()),
            .. RuneInfoProcessor.All.Select(rune => rune.GetDescriptionString()),
        ];

        // There are 13 monsters, 11 items and 12 runes; a new entry needs a new count here. A
        // brace left in a text would be a placeholder without its figure.
        Assert.Equal(13 + 11 + 12, descriptions.Length);
        Assert.All(descriptions, description => Assert.DoesNotContain("{", description));
        Assert.Contains("Gold <color=#FFE2A8>+2/+3/+4</color>", descriptions);
    }

    /// <summary>
    /// A cost that stays the same is given once, as 75, and a changing one for each level, as
    /// 70/80/90. Tags are stripped before comparing.
    /// </summary>
    [Theory]
    [InlineData("M_BAT", "Mana Cost: 75")]
    [InlineData("M_RABBIT", "Mana Cost: 70/80/90")]
    [InlineData("M_GOLEM", "Rage Cost: 250/280/310")]
    [InlineData("M_MUSHROOM", "No Mana")]
    public void The_cost_line_lists_each_level_that_costs_more(string id, string line) =>
        Assert.Equal(line, Regex.Replace(MonsterInfoProcessor.GetManaCostString(id), "<.*?>", ""));

    [Fact]
    public void A_replacement_takes_the_old_entrys_place_in_the_pool()
    {
        var player = NewPlayer();

        // The incoming monster is named first and the one it replaces second. GOLEM therefore
        // stands in second place, where CHEST was, and the pool is not sorted again.
        MonsterInfoUtil.ReplaceSelectedMonster(player, "M_GOLEM", "M_CHEST");
        ItemInfoUtil.ReplaceSelectedItem(player, "I_SHIELD", "I_POISON");
        RuneInfoUtil.ReplaceSelectedRune(player, "R_STUN", "R_GOLD");

        Assert.Equal("BAT GOLEM DRAGON FLAME KNIGHT OWLBEAR RABBIT SKELETON SLIME TOAD",
            string.Join(' ', MonsterInfoUtil.GetSelectedMonsterTypes(player)));
        Assert.Equal("BELL BOMB HAMMER HEALTH_POTION MANA_POTION SHIELD SWORD TOME",
            string.Join(' ', ItemInfoUtil.GetSelectedItemTypes(player)));
        Assert.Equal("ATTACK_SPEED DAMAGE STUN HEALTH_BOOST HEALTH_REGEN MANA_BOOST MANA_REGEN THORNS",
            string.Join(' ', RuneInfoUtil.GetSelectedRuneTypes(player)));

        // Nine monsters remain selected, and an incomplete pool throws instead of coming back
        // short.
        player.MonsterInfoPointers[0].IsSelected = false;
        Assert.Throws<InvalidOperationException>(() => MonsterInfoUtil.GetSelectedMonsterTypes(player));
    }

    /// <summary>
    /// A monster's default skin is stored as the common SKIN_DEFAULT and named in full again when
    /// read. FROST recolours the default template with a palette, while ROYAL has a template of its
    /// own and no palette.
    /// </summary>
    [Theory]
    [InlineData("SKIN_SLIME_DEFAULT", "SKIN_DEFAULT", "Monsters/SLIME/CM_M_SLIME_DEFAULT", null)]
    [InlineData("SKIN_SLIME_FROST", "SKIN_SLIME_FROST", "Monsters/SLIME/CM_M_SLIME_DEFAULT", "Monsters/SLIME/M_SLIME_FROST")]
    [InlineData("SKIN_SLIME_ROYAL", "SKIN_SLIME_ROYAL", "Monsters/SLIME/CM_M_SLIME_ROYAL", null)]
    public void A_chosen_skin_is_stored_and_leads_to_its_pictures(string skinId, string stored, string template, string? palette)
    {
        var player = NewPlayer();

        MonsterInfoUtil.UpdateSelectedSkinForMonster(player, "M_SLIME", skinId);

        Assert.Equal(stored, MonsterInfoUtil.GetSkinIdForGivenMonsterInfoPointers("M_SLIME", player.MonsterInfoPointers));
        Assert.Equal(skinId, MonsterInfoUtil.GetSelectedSkinId(player, "M_SLIME"));
        Assert.Equal(template, MonsterInfoUtil.GetClawMachinePrefab(player, MONSTER_TYPE.SLIME).Path);
        Assert.Equal(palette, SkinInfoProcessor.GetSpritesForSkinRecolor(stored, "M_SLIME")?.Path);
    }

    [Fact]
    public void Unlocked_skins_are_offered_once_each_after_the_default()
    {
        var player = NewPlayer();

        // The repeated SKIN_BAT_DARK is stored once, which leaves 3. The bat's list omits the
        // toad's skin and puts DARK before CHICKEN, although CHICKEN was unlocked first.
        foreach (var id in (string[])["SKIN_BAT_CHICKEN", "SKIN_TOAD_DARK", "SKIN_BAT_DARK", "SKIN_BAT_DARK"])
        {
            SkinInfoUtil.UnlockSkin(player, id);
        }

        Assert.Equal(3, player.UnlockedSkins.Length);
        Assert.Equal(["SKIN_BAT_DEFAULT", "SKIN_BAT_DARK", "SKIN_BAT_CHICKEN"],
            MonsterInfoUtil.GetUnlockedSkins(player, "M_BAT"));
    }

    [Fact]
    public void The_first_three_stickers_fill_the_slots_until_the_player_chooses()
    {
        var player = NewPlayer();

        // GG already holds one slot, so KISS and CRY take the other two and EASY stays unselected.
        foreach (var id in (string[])["STICKER_KISS", "STICKER_CRY", "STICKER_EASY"]) StickerInfoUtil.UnlockSticker(player, id);
        Assert.Equal(["STICKER_CRY", "STICKER_GG", "STICKER_KISS"], StickerInfoUtil.GetSelectedStickerIds(player));

        // Empty slots, given as STICKER_NONE, end up behind the chosen sticker.
        StickerInfoUtil.UpdateSelectedStickers(player, ["STICKER_NONE", "STICKER_EASY", "STICKER_NONE"]);
        Assert.Equal(["STICKER_EASY", "STICKER_NONE", "STICKER_NONE"], StickerInfoUtil.GetSelectedStickerIds(player));
    }
}
