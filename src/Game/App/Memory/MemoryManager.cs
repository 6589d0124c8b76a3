using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.App.Memory;

/// <summary>Holds off garbage collection during a battle, if the balance asks for that.</summary>
public sealed class MemoryManager : Component
{
    const int LowMemoryMegabytes = 1100;

    bool _isGCDisable;

    /// <summary>The device had less than 1100 MB of memory when the manager was made.</summary>
    public readonly bool _isLowMemoryDevice = SystemInfo.MemoryMegabytes < LowMemoryMegabytes;

    /// <summary>Raised with the device's answer to whether it has a game service.</summary>
    public static event Action<bool> OnGameCenterChecked = delegate { };

    public static MemoryManager? Instance;

    public static bool IsMemoryManagerUsed() => CommonBalance.Data.UseMemoryManager != 0;

    public void DisableGC(BattleType battleType)
    {
        // One hold at most: the calls nest, and a battle that starts while one is held gets but one quit to let it go.
        if (_isGCDisable || !IsMemoryManagerUsed())
            return;

        GcControl.GC_disable();
        _isGCDisable = true;
    }

    public void EnableGC()
    {
        // A hold is let go even when a reloaded balance has since switched the manager off, or collection would stay off for good.
        if (!_isGCDisable)
            return;

        GcControl.GC_enable();
        _isGCDisable = false;
    }

    /// <summary>A restart ends a battle without quitting it.</summary>
    public void OnRestartGame() => EnableGC();

    /// <summary>The device sends this message by its name.</summary>
    public void OnGameCenterCheckEvent(string value)
    {
        // Only a phone's own native layer checks its game centre; the desktop's stand-in phone has no such check, so never sends it.
        if (value is "true" or "false")
            OnGameCenterChecked(value == "true");
    }

    protected override void OnCreate()
    {
        if (Instance != null)
            return;

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, DisableGC);
        WhileEnabled.Listen(h => NetworkManager.GameQuitting += h, h => NetworkManager.GameQuitting -= h, EnableGC);
    }
}
