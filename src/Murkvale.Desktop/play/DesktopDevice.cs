using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>The services of a phone, as a desktop computer has them.</summary>
sealed class DesktopDevice : IDevice, IDisposable
{
    static readonly TimeSpan NetworkCheckPeriod = TimeSpan.FromSeconds(2);

    readonly Uri? storePage;
    readonly ILogger log;
    readonly Timer? networkCheck;
    volatile bool hasNetwork = true;

    public DesktopDevice(string uniqueId, PlayOptions options, ILogger log)
    {
        UniqueId = uniqueId;
        SocialUser = options.SocialId is { } id ? new SocialUser(id, "Player", IsUnderage: false) : null;
        storePage = options.StorePage;
        this.log = log;

        // Asking the system is too slow for the game's thread, and a server on this computer needs no network.
        if (options.Server is { IsOnThisComputer: false })
            networkCheck = new Timer(_ => hasNetwork = CheckNetwork(), null, TimeSpan.Zero, NetworkCheckPeriod);
    }

    public string UniqueId { get; }

    public SocialUser? SocialUser { get; }

    public bool IsNetworkReachable => hasNetwork;

    public TimeProvider Clock => TimeProvider.System;

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            log.LogWarning("Cannot copy to the clipboard: {Reason}", SDL_GetError());
    }

    public void OpenStorePage()
    {
        if (storePage is null)
            log.LogInformation("There is no store page to open; --store-page sets one");
        else if (!SDL_OpenURL(storePage.AbsoluteUri))
            log.LogWarning("Cannot open the store page: {Reason}", SDL_GetError());
    }

    public void Dispose() => networkCheck?.Dispose();

    static bool CheckNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // Where the system will not say, a request can find out.
            return true;
        }
    }
}
