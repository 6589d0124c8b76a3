using Vornex.App;
using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Engine;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Raylib.Audio;
using Vornex.Engine.Raylib.Input;
using Vornex.Engine.Raylib.Window;
using Vornex.Engine.Web;
using Vornex.Model.Settings;

namespace Vornex.Desktop;

/// <summary>Wires the engine, the window, the server and the game together, for a player and for a playtest alike.</summary>
public sealed class GameHost : IDisposable
{
    readonly Stack<IDisposable> _owned = [];
    readonly DesktopWindow? _window;
    readonly LinkDelivery? _link;
    readonly GamepadFeed _gamepads = new();
    bool _isWorldStarted;

    /// <summary>Starts the device: an empty world, and a window if one is asked for.</summary>
    /// <exception cref="LaunchException"/>
    public GameHost(HostOptions options)
    {
        Options = options;
        try
        {
            Own(DataFolderLock.Take(options.DataFolder));
            StartupReaders.Prepare();
            Server = Own(new ServerLink(options));
            Screen.Resize(options.Width, options.Height);
            World.Start(new WorldOptions(options.DataFolder, options.Clock, options.Seed));
            _isWorldStarted = true;
            _window = options.HasWindow ? Own(OpenWindow(options)) : null;
            _link = options.OpenUrl is { } link ? new LinkDelivery(link) : null;
            if (options is { HasWindow: true, Clock: not SteppedClock })
                Own(new SoundDevice());
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HostOptions Options { get; }
    public ServerLink Server { get; }
    public bool IsRunning => !Application.IsQuitting;

    /// <summary>
    /// Points the game at its server. The server inside this process goes on starting beside the window and the first scene; the
    /// game waits for it at its first request.
    /// </summary>
    public void ConnectServer()
    {
        Web.Reach(Server.Listening);
        Network.Connector = Server.CreateRelayConnector();
        PHPNetwork.Settings = new BackendSettings { HashKeySource = () => Server.SigningKey };
    }

    public void StartGame()
    {
        if (Options.EnableSocial)
            LocalConfig.IsSocialEnable = true;
        GameContent.Register();
        Scenes.Load(StartupManager.StartupScene);
    }

    /// <summary>Waits until the next frame is due, and takes the device's input.</summary>
    /// <exception cref="LaunchException">The server inside this process could not start.</exception>
    public void AwaitFrame()
    {
        Server.ThrowIfFailed();
        if (Options.Clock is SteppedClock clock)
        {
            Web.WaitForReplies();
            clock.Advance(SteppedClock.Frame);
            _window?.Poll();
        }
        else if (_window is not null)
        {
            // The frame rate is the menu's and the battle's: until the menu has shown, each step goes on as soon as it can.
            if (StartupManager.IsStarted)
                _window.AwaitFrame();
            else
                _window.Poll();
            _gamepads.Feed(GamepadReader.Read());
        }
        else
        {
            Thread.Sleep(SteppedClock.Frame);
        }
    }

    public void Simulate()
    {
        if (!World.IsPaused)
            World.Step();
        _link?.TryDeliver();
    }

    public void Draw() => _window?.Draw();

    public void SaveScreenshot(string path) => _window?.SaveScreenshot(path);

    public void Dispose()
    {
        if (_isWorldStarted)
            World.Stop();

        _isWorldStarted = false;
        while (_owned.TryPop(out var part))
            part.Dispose();
    }

    static DesktopWindow OpenWindow(HostOptions options)
    {
        try
        {
            bool isRealTime = options.Clock is not SteppedClock;
            return new DesktopWindow(new WindowOptions(Application.ProductName, options.Width, options.Height, options.FullScreen, isRealTime));
        }
        catch (WindowException failure)
        {
            throw new LaunchException(failure.Message, failure);
        }
    }

    T Own<T>(T part) where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
