namespace Murkvale.Game;

public enum UI_LOADING_STATE { LOADING, SUCCESS, FAIL }

/// <summary>Content that comes from the backend: a spinner until it has come, and a retry button if it could not.</summary>
public sealed class LoadingPanel : Node
{
    /// <summary>Seconds for which a successful load is fresh enough not to be repeated.</summary>
    const float refreshDataTimeInterval = 60;

    readonly Node content, spinner, failure;
    double successTime = -refreshDataTimeInterval;

    public LoadingPanel(string name, float spinnerSize, Action retry, params Node[] items)
    {
        Children =
        [
            content = new Node { Children = items },
            spinner = new Spinner(spinnerSize),
            failure = new Node
            {
                Children =
                [
                    new Label("Could not load", 17) { X = -70, Color = Palette.Cream },
                    new PushButton("Retry", 104, 38, Palette.Blue)
                    {
                        Name = $"Retry {name}",
                        X = 72,
                        FontSize = 17,
                        OnClick = retry,
                    },
                ],
            },
        ];
        Show(UI_LOADING_STATE.LOADING);
    }

    public bool IsFresh => Stage.Time < successTime + refreshDataTimeInterval;

    public void Show(UI_LOADING_STATE state)
    {
        spinner.Visible = state == UI_LOADING_STATE.LOADING;
        content.Visible = state == UI_LOADING_STATE.SUCCESS;
        failure.Visible = state == UI_LOADING_STATE.FAIL;
        if (state == UI_LOADING_STATE.SUCCESS)
            successTime = Stage.Time;
    }
}
