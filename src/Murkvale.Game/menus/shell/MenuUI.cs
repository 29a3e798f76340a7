/*
 * Decides what the menu opens with and moves the player between its tabs. On the first frame the
 * game results go first if there are any, and otherwise InitializeMenu shows the name screen or
 * the battle tab. After that BottomTabNavigation makes the changes of tab, including those from
 * the currency buttons and the pop-ups for too little gold or gems. The field selectedBottomNav
 * must match the tab on show, because a request for that tab is ignored.
 */
namespace Murkvale.Game;

/// <summary>The frame of the menu: the top bar, the three tabs, and the choice of the screen it opens with.</summary>
public sealed partial class MenuUI : Manager<MenuUI>
{
    BOTTOM_NAV selectedBottomNav = BOTTOM_NAV.BATTLE;

    public enum BOTTOM_NAV { SHOP, BATTLE, COLLECT }

    static Player Player => PlayerInfo.Profile;

    public static void PlayClickAudio() => Sounds.PlayClick();

    public static void PlayChachingAudio() => Sounds.PlayInterface("SFX/chaching");

    public static void PlayUnlockAudio() => Sounds.PlayInterface("SFX/unlock");

    public void InitializeMenu()
    {
        var hasName = Player.Username != Usernames.Unchosen;
        // A player without a name sees neither tabs nor bars, so there is no way past the name
        // screen.
        tabs.Visible = topBar.Visible = bottomBar.Visible = hasName;
        if (!hasName)
        {
            usernameManager.Show();
            return;
        }
        UpdateMenu();
        bottomNavAnimations[(int)BOTTOM_NAV.BATTLE].PlaySelectAnimation();
        // Shown directly, since battle is already the selected tab at the start and
        // BottomTabNavigation would return at once.
        battleMenu.ShowScreen();
        if (!LoadingScreen.instance.isShowing())
            return;
        BackgroundMusic.instance.PlayMusic(BackgroundMusic.MUSIC.MENU);
        LoadingScreen.instance.Hide();
    }

    public void BottomTabNavigation(BOTTOM_NAV selected)
    {
        if (selected == selectedBottomNav)
            return;
        PlayClickAudio();
        var lastSelectedBottomNav = selectedBottomNav;
        selectedBottomNav = selected;
        bottomNavAnimations[(int)lastSelectedBottomNav].PlayDeselectAnimation();
        Tab(lastSelectedBottomNav).HideScreen();
        bottomNavAnimations[(int)selected].PlaySelectAnimation();
        Tab(selected).ShowScreen();
        // The sign gives the side the new tab comes from: shop to collect is 2 - 0, so 1 and from
        // the right, and the way back gives -1.
        SlideTabIn(Math.Sign(selected - lastSelectedBottomNav));
    }

    public void SnapToBuyGems()
    {
        // The shop has to be open before it is scrolled. If it already is, the tab stays and only
        // the scrolling follows.
        OpenShop();
        shopMenu.SnapToGems();
    }

    public void SnapToBuyGold()
    {
        OpenShop();
        shopMenu.SnapToGold();
    }

    public void ShowInsufficientGoldPopUp() =>
        OfferShop("You don't have enough gold. Visit the store to get more!", SnapToBuyGold);

    public void ShowInsufficientGemsPopUp() =>
        OfferShop("You don't have enough gems. Visit the store to get more!", SnapToBuyGems);

    public void UpdateMenu()
    {
        UpdateUsername();
        UpdateGems();
        UpdateGold();
    }

    public void UpdateUsername() => usernameText.Text = Player.Username.ToUpperInvariant();

    public void UpdateGems() => gemsText.SetText($"{Player.Gems}");

    public void UpdateGold() => goldText.SetText($"{Player.Gold}");

    protected override void OnFirstFrame()
    {
        if (!GameResultsScreen.instance.CheckIfShowGameResults())
            InitializeMenu();
    }

    /// <summary>
    /// Declining does nothing, so the player stays on the same screen.
    /// </summary>
    static void OfferShop(string message, Action go) =>
        ConfirmationManager.instance.ShowDecisionPopUp(message, "Cancel", "Go", isConfirmed =>
        {
            if (isConfirmed)
                go();
        });

    void OpenShop()
    {
        PlayClickAudio();
        BottomTabNavigation(BOTTOM_NAV.SHOP);
    }

    IMenuTab Tab(BOTTOM_NAV tab) => tab switch
    {
        BOTTOM_NAV.SHOP => shopMenu,
        BOTTOM_NAV.BATTLE => battleMenu,
        _ => collectMenu,
    };
}
