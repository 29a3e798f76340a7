namespace Murkvale.Game;

/// <summary>One of the collection's five screens. All that it shows comes from the profile.</summary>
public abstract class CollectScreen : Node
{
    protected const float PanelWidth = 516;

    const float Top = MenuUI.TabTop + CollectMenuNav.Height;
    const float Height = MenuUI.TabBottom - Top;

    protected CollectScreen(string title, string icon)
    {
        (Title, Icon) = (title, icon);
        Visible = false;
        Y = Top + Height / 2;
        Add(List = new ScrollView(Viewport.Picture.X, Height));
        Saver = new ChoiceSaver(this, InitializeScreen);
    }

    public string Title { get; }

    public string Icon { get; }

    protected static Player Player => PlayerInfo.Profile;

    protected ScrollView List { get; }

    protected ChoiceSaver Saver { get; }

    /// <summary>What the screen says on the first visit, and the preference that remembers having said it.</summary>
    protected (string Preference, string Message)? FirstVisit { get; init; }

    public void Open()
    {
        Visible = true;
        var preferences = MurkvaleGame.Current.Preferences;
        if (FirstVisit is var (preference, message) && preferences.GetInt(preference) == 0)
        {
            ConfirmationManager.instance.ShowMessagePopUp(message);
            preferences.SetInt(preference, 1);
        }
        InitializeScreen();
    }

    /// <summary>Makes way for another screen. The next visit starts at the top of the list.</summary>
    public virtual void Close()
    {
        Visible = false;
        ShowPage(null);
        List.ScrollToTop();
    }

    /// <summary>Sends the choices that are kept back while the player is still trying things out.</summary>
    public virtual void SaveChoices() { }

    /// <summary>Draws everything afresh from the profile: on opening, and after each change.</summary>
    protected abstract void InitializeScreen();

    /// <summary>Puts one of the screen's dialogs in the place of the list, or with none brings the list back.</summary>
    protected void ShowPage(Dialog? page)
    {
        foreach (var other in Children.OfType<Dialog>().Where(dialog => dialog != page))
            other.Hide();
        List.Visible = page is null;
        page?.Show();
    }

    protected Dialog AddPage(Action close, params Node[] items) =>
        Add(new Dialog(496, 676, "") { Y = 17, HasShade = false, OnClose = close, Items = items });

    /// <summary>Adds a titled panel to the foot of the list.</summary>
    protected Panel AddSection(string title, float height, params Node[] items)
    {
        const float Gap = 18;
        var top = List.ContentHeight + Gap;
        List.ContentHeight = top + height + 2;
        return List.Content.Add(new Panel(PanelWidth, height, title) { Y = top + height / 2, Children = items });
    }

    /// <summary>Draws the eye to something that has just been won or put in its place.</summary>
    protected void Cheer(Node node, float reach = 110)
    {
        node.Pop(from: 1.35f, seconds: 0.4f);
        Add(Sunburst.Sparks(ToLocal(node.ScreenPosition), reach));
    }

    /// <summary>Sets nodes out in centred rows of the given lengths, around their parent's centre.</summary>
    protected static T[] InRows<T>(IEnumerable<T> nodes, int[] rows, float gap) where T : Node
    {
        T[] all = [.. nodes];
        var places = rows.SelectMany((length, row) => Enumerable.Range(0, length)
            .Select(column => new Vector2(column - (length - 1) / 2f, row - (rows.Length - 1) / 2f)));
        foreach (var (node, place) in all.Zip(places))
            node.Position = place * (node.Size + new Vector2(gap));
        return all;
    }
}
