namespace Murkvale.Game;

/// <summary>The opening of a chest. Each prize takes one click to come out and one to be put away; a last click leaves.</summary>
public sealed partial class RewardScreenManager : TouchArea
{
    const float MusicFade = 0.75f;

    /// <summary>What is still to be presented; none while the contents are not known.</summary>
    Queue<Reward>? rewards;
    RewardState state;

    public enum REWARD_TYPE { GOLD, GEMS, CARD, SKIN, STICKER }

    enum RewardState { Empty, Moving, Idle }

    public void ShowScreen()
    {
        BackgroundMusic.instance.FadeIntoNextMusic(MusicFade, BackgroundMusic.MUSIC.REWARD);
        ShowEmptyVault();
    }

    public void HideScreen()
    {
        BackgroundMusic.instance.PlayMusic(BackgroundMusic.MUSIC.MENU);
        rewards = null;
        scene?.Stop();
        Visible = false;
    }

    public void ShowRewards(int fChestType, int fGold, int fGems, string fCardId, string fSkinId, string fStickerId)
    {
        rewards = [];
        if (fGold >= 1)
            rewards.Enqueue(new(REWARD_TYPE.GOLD, $"{fGold} Gold", "UI/gold_pile_2"));
        if (fGems >= 1)
            rewards.Enqueue(new(REWARD_TYPE.GEMS, $"{fGems} Gems", "UI/gem_pile"));
        if (fStickerId != "" && StickerInfoProcessor.GetStickerInfoFromId(fStickerId) is var sticker)
            rewards.Enqueue(new(REWARD_TYPE.STICKER, $"{sticker.DisplayName} Sticker", sticker.GetPreviewSprite()));
        if (fSkinId != "" && SkinInfoProcessor.GetSkinInfoFromId(fSkinId) is var skin)
            rewards.Enqueue(new(REWARD_TYPE.SKIN, $"{skin.DisplayName} Skin", skin.GetPreviewSprite()));
        if (fCardId != "")
            rewards.Enqueue(new(REWARD_TYPE.CARD, "Card Unlocked", fCardId));
        counterText.SetText($"{rewards.Count}");
        Play(DropChest(fChestType, rewards.Count), RewardState.Empty);
    }

    /// <summary>Shows every kind of prize without granting any, for looking the screen over.</summary>
    public void Test()
    {
        ShowScreen();
        this.Invoke(() => ShowRewards(ChestLooks.CardChest, 259, 19, "C_DEATH_LOCK", "SKIN_SLIME_ROYAL", "STICKER_KISS"), 2);
    }

    void ClickedScreen()
    {
        if (rewards is null)
            return;
        if (rewards.Count == 0)
        {
            Log.LogInformation("exit screen");
            HideScreen();
        }
        else if (state == RewardState.Empty)
        {
            Play(ShowReward(rewards.Peek()), RewardState.Idle);
        }
        else if (state == RewardState.Idle)
        {
            var taken = rewards.Dequeue();
            counterText.SetText($"{rewards.Count}");
            Play(HideReward(taken, rewards.Count), RewardState.Empty);
        }
        else
        {
            Log.LogInformation("not ready");
        }
    }

    /// <param name="Look">A picture's path, or a card's id.</param>
    sealed record Reward(REWARD_TYPE Type, string Text, string Look)
    {
        public bool IsRare => Type is not (REWARD_TYPE.GOLD or REWARD_TYPE.GEMS);
    }
}
