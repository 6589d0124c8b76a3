using Vornex.App.Scene;
using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Ui.Framework.Windows;

namespace Vornex.App.Diagnostics;

/// <summary>Gives the on-screen log console to the players and devices that are entitled to it.</summary>
public sealed class ConsoleHelper : Singleton<ConsoleHelper>
{
    public const string ConsolePath = "Debug/Console";

    static bool _pauseGameWhenConsoleOpen;

    // From the start-up's first line until it is known whether there will be a console.
    static readonly Subscriptions s_early = new();

    static readonly List<ConsoleEntry> _cachedEntries = [];

    LogConsole? _console;

    public static bool PauseGameWhenConsoleOpen
    {
        get => _pauseGameWhenConsoleOpen;
        set
        {
            Instance._console.IfAlive(console => console.PausesGame = value);
            _pauseGameWhenConsoleOpen = value;
        }
    }

    // The game has no editor build, so only the record's flag and the listed devices give a console.
    bool HasConsole => User.Current.HasConsole || Array.IndexOf(UserProgress.Data.ConsoleDeviceIds ?? [], PHPNetwork.DeviceId) >= 0;

    /// <summary>Keeps the lines that are logged before it is known whether there will be a console.</summary>
    public static void Prepare()
    {
        if (IsAlive())
            return;

        s_early.Clear();
        s_early.Listen(h => Log.Logged += h, h => Log.Logged -= h, Cache);
    }

    public void Reinit()
    {
        if (!HasConsole)
            DestroyConsole();
        else if (_console == null)
            CreateConsole();

        s_early.Clear();
        _cachedEntries.Clear();
    }

    public void ShowConsole()
    {
        if (_console == null)
            Log.Error("ShowConsole: console is null");
        else
            _console.ShowAtOnce();
    }

    protected override void Init()
    {
        base.Init();
        User.CurrentChanged += User_CurrentChanged;
        Reinit();
    }

    protected override void DeInit()
    {
        base.DeInit();
        User.CurrentChanged -= User_CurrentChanged;
    }

    static void Cache(LogEntry entry)
    {
        if (IsAlive())
        {
            s_early.Clear();
            return;
        }

        _cachedEntries.Add(new ConsoleEntry { Message = $"[Cached] {entry.Text}\n{entry.StackTrace}", Type = entry.Kind });
    }

    static void Replay(ConsoleEntry entry)
    {
        switch (entry.Type)
        {
            case LogKind.Error or LogKind.Warning or LogKind.Log:
                Log.Write(entry.Type, entry.Message);
                break;
            case LogKind.Exception:
                Log.Error($"{entry.Type} - {entry.Message}");
                break;
            case not LogKind.Assert:
                Log.Error($"Unsupported type: {entry.Type} - {entry.Message}");
                break;
        }
    }

    // The game's interface ignores touches exactly while the console is open; the console is never refused.
    bool OnConsoleOpening()
    {
        if (UI.Instance != null)
            EventSystemHolder.IsInputEnabled = false;
        return true;
    }

    bool OnConsoleClosing()
    {
        if (UI.Instance != null)
            EventSystemHolder.IsInputEnabled = true;
        return true;
    }

    void CreateConsole()
    {
        _console = EngineObject.Instantiate(Templates.Load<LogConsole>(ConsolePath)!);
        (_console.PausesGame, _console.OpensOnException) = (_pauseGameWhenConsoleOpen, true);
        _console.SceneObject.KeepAcrossScenes();
        LogConsole.OnBeforeOpen.Add(OnConsoleOpening);
        LogConsole.OnBeforeClose.Add(OnConsoleClosing);

        _cachedEntries.ForEach(Replay);
        if (_cachedEntries.Exists(entry => entry.Type == LogKind.Exception) && _console.OpensOnException)
            ShowConsole();
    }

    void DestroyConsole()
    {
        if (_console == null)
            return;

        // Hiding an open console gives the input back through the closing hook, before the hooks are taken away.
        _console.IsVisible = false;
        LogConsole.OnBeforeOpen.Remove(OnConsoleOpening);
        LogConsole.OnBeforeClose.Remove(OnConsoleClosing);
        EngineObject.DestroyImmediate(_console.SceneObject);
        _console = null;
    }

    void User_CurrentChanged(User prevUser) => UpdateConsoleEnabledState();

    void UpdateConsoleEnabledState()
    {
        if (HasConsole != (_console != null))
            Reinit();
    }

    /// <summary>A line logged before the helper was made.</summary>
    public sealed record ConsoleEntry
    {
        public string Message = "";
        public LogKind Type;
    }
}
