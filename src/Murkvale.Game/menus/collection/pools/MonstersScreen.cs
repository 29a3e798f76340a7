/*
 * Adapts the shared pool screen to monsters and adds stats and a choice of skin to the details. A
 * step in the carousel changes the skin in the local profile at once, but nothing is sent until
 * SaveChoices runs, which the base class does when a page is closed. The skin from before the
 * first step is remembered in between, to tell whether there is anything to save and to go back
 * to.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>The monsters that the claw machine offers, and the skin that each of them wears.</summary>
public sealed partial class MonstersScreen : PoolScreen
{
    /// <summary>
    /// Has its own arm in AttackSpeedWord ahead of the catch-all, which would otherwise call it
    /// "VERY SLOW".
    /// </summary>
    const int NeverAttacks = 99999;

    /// <summary>What the monster wore before the carousel was moved. None while there is nothing to save.</summary>
    string? originalSelectedSkinId;

    protected override InfoPointer[] Pointers => Player.MonsterInfoPointers;

    protected override bool ClicksOnSwap => false;

    /// <param name="ticks">The pause between two attacks.</param>
    public static string AttackSpeedWord(int ticks) => ticks switch
    {
        < 10 => "VERY FAST",
        10 => "FAST",
        <= 12 => "NORMAL",
        <= 15 => "SLOW",
        NeverAttacks => "NONE",
        _ => "VERY SLOW",
    };

    public override void SaveChoices() => CheckIfSkinNeedsToBeUpdated();

    protected override Kind Describe(string id)
    {
        var monster = MonsterInfoProcessor.GetMonsterInfoFromId(id);
        var picture = SkinInfoProcessor.GetPreviewSprite(MonsterInfoUtil.GetSelectedSkinId(Player, id), id);
        var manaCost = MonsterInfoProcessor.GetManaCostString(id);
        return new Kind(monster.DisplayName, picture, monster.Cost, manaCost, monster.GetDescriptionString());
    }

    /// <summary>
    /// The stats and skins are looked up by SelectedId rather than taken from the kind, so
    /// SelectedId must already be the monster on show.
    /// </summary>
    protected override void FillShowcase(Kind kind)
    {
        var stats = MonsterInfoProcessor.GetMonsterStats(SelectedId, level: 1);
        healthText.Text = $"{stats.Health}";
        attackDamageText.Text = $"{stats.AttackDamage}";
        resistsText.Text = $"{stats.Resists}";
        criticalChanceText.Text = $"{stats.CriticalChance}%";
        attackSpeedText.Text = AttackSpeedWord(stats.AttackSpeed);
        var (currentSkins, menuSelectedIndex) = OfferedSkins();
        carousel.Show(currentSkins, menuSelectedIndex);
    }

    protected override void ShowOff() => carousel.ShowOff();

    protected override void ClickedUnlock(string id) => Unlock<UnlockMonsterResult>(
        id, result => result.NewGold, (token, done) => AWSManager.instance.UnlockMonster(token, id, done));

    protected override void Replace(string oldId, string newId) => Swap<UpdateSelectedMonstersResult>(
        oldId, newId, (token, done) => AWSManager.instance.UpdateSelectedMonsters(token, oldId, newId, done));

    (List<string> Skins, int Worn) OfferedSkins()
    {
        var skins = MonsterInfoUtil.GetUnlockedSkins(Player, SelectedId);
        // IndexOf gives -1 if the worn skin is not among the unlocked ones, and the first skin
        // then counts as worn.
        return (skins, Math.Max(0, skins.IndexOf(MonsterInfoUtil.GetSelectedSkinId(Player, SelectedId))));
    }

    void ClickedLeft() => StepSkin(-1);

    void ClickedRight() => StepSkin(1);

    void StepSkin(int step)
    {
        MenuUI.PlayClickAudio();
        var (skins, worn) = OfferedSkins();
        // Only the first step stores a value. After A, B, C it still holds A, the skin that a
        // failed save has to restore.
        originalSelectedSkinId ??= skins[worn];
        // Adding the count keeps the index from going negative: from the first of 3 skins a step
        // left gives (0 - 1 + 3) % 3 = 2, the last.
        MonsterInfoUtil.UpdateSelectedSkinForMonster(Player, SelectedId, skins[(worn + step + skins.Count) % skins.Count]);
        // The figures must show the new skins before Turn slides them in from the old places.
        InitializeScreen();
        carousel.Turn(step);
    }

    void CheckIfSkinNeedsToBeUpdated()
    {
        if (originalSelectedSkinId is not { } original)
            return;
        // Cleared before the comparison, so that the next step starts afresh even when there is
        // nothing to send.
        originalSelectedSkinId = null;
        // Captured because the callbacks can run after another monster has been opened.
        var (player, id) = (Player, SelectedId);
        // Stepping right round to the first skin, or there and back, needs no backend call.
        if (MonsterInfoUtil.GetSelectedSkinId(player, id) == original)
            return;
        var chosen = player.MonsterInfoPointers.WithId(id).SkinId;
        Saver.Save<SimpleResult>(() => Wear(chosen), () => Wear(original), failureText: null, (token, done) =>
            AWSManager.instance.UpdateMonsterSkin(token, id, chosen, (success, result) =>
            {
                if (!success)
                    Log.LogInformation("failed to select skin");
                done(success, result);
            }));

        // Serves both directions, choosing and taking back. If the same monster is still selected,
        // the skin set here becomes the new starting point, so the remembered one is dropped.
        void Wear(string skinId)
        {
            MonsterInfoUtil.UpdateSelectedSkinForMonster(player, id, skinId);
            if (SelectedId == id)
                originalSelectedSkinId = null;
        }
    }
}
