using System.Runtime.InteropServices;

namespace Murkvale.Desktop;

/// <summary>One run of the game in a window, from taking the data folder to closing.</summary>
static class DesktopGame
{
    /// <summary>Sounds are made once the first screen has had the processor to itself.</summary>
    static readonly TimeSpan SoundWarmUpDelay = TimeSpan.FromSeconds(1);

    static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    public static void Play(PlayOptions options)
    {
        var folder = DataFolder.Open(options.DataDir);
        using var claim = folder.Claim("game");
        using var logFile = new LogFile(folder);
        var log = logFile.CreateLogger("Game");
        try
        {
            Play(options, folder, logFile, log);
        }
        catch (Exception failure)
        {
            log.LogCritical(failure, "The game cannot go on");
            throw;
        }
    }

    static void Play(PlayOptions options, DataFolder folder, LogFile logFile, ILogger log)
    {
        // The slow starters go first, each on a thread of its own, and work while the window opens.
        using var device = new DesktopDevice(DeviceIdFile.ReadOrCreate(folder), options, log);
        using var server = new ServerLink(options.Server, folder, logFile);
        var pictures = new PictureLibrary(GameServices.AssetFolder, rasterisesInBackground: true);
        var icon = Task.Run(() => GameWindow.DrawIcon(pictures));

        using var window = GameWindow.Open();
        log.LogInformation("Drawing with {Renderer}", window.Renderer);
        using var sound = SoundDevice.TryOpen(new SoundLibrary(GameServices.AssetFolder), SoundWarmUpDelay, log);
        using var preferences = new PreferencesFile(folder, log);
        var game = new MurkvaleGame(new GameServices
        {
            Pictures = pictures,
            Audio = sound?.Output ?? new Silence(),
            Log = log,
            PreferenceStore = preferences,
            Device = device,
            Backend = server,
            Rooms = new SocketRoomWire(server.Address),
            Seed = Random.Shared.Next(),
        }, options.FirstScene);
        game.Step(0);
        window.Show(icon.Result);
        pictures.WarmUp();
        _ = server.Address.ContinueWith(_ => RoomProtocol.WarmUp(), TaskScheduler.Default);
        CodeWarmUp.Start();
        NativeHeap.TrimAtSceneLoads(game);
        RunFrames(game, window, server);
        FinishSaving(game);
    }

    /// <summary>Lets the player's last choices reach the server, but does not hang on one that is out of reach.</summary>
    static void FinishSaving(MurkvaleGame game)
    {
        game.BeginClosing();
        SpinWait.SpinUntil(() =>
        {
            if (game.IsAwaitingBackend)
                game.Step(0);
            return !game.IsAwaitingBackend;
        }, LongestFarewell);
    }

    static void RunFrames(MurkvaleGame game, GameWindow window, ServerLink server)
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        var input = new WindowInput(window, game);
        var pacer = new FramePacer();
        while (true)
        {
            var seconds = pacer.WaitForFrame(game.TargetFrameRate);
            server.ThrowIfServerFailed();
            if (!input.Pump())
                return;
            game.Step(seconds);
            window.Draw(game);
        }
    }

    /// <summary>A signal ends the game as the close button does, with everything saved.</summary>
    static void CloseWindow(PosixSignalContext signal)
    {
        signal.Cancel = true;
        GameWindow.RequestClose();
    }
}
