/*
 * Holds the switches and numbers that force or emulate conditions while testing, such as bots,
 * matchmaking and battle length. A property here reads and writes Preferences without an in-memory
 * copy, so a change shows at the next read and neither Save nor Reload of LocalConfig has to carry
 * it. The switches take their own property name as the key through GetSwitch and SetSwitch, while
 * the numbers use constants from Keys. The setters do not call Preferences.Save themselves.
 */
using Vornex.Engine.Storage;

namespace Vornex.Model.Settings;

public static partial class LocalConfig
{
    public static bool IsSimpleDebugMenu { get => GetSwitch(false); set => SetSwitch(value); }
    /// <summary>
    /// The argument of GetSwitch is what a switch returns until it is first stored: true here,
    /// false for the one above. Renaming a property also changes its key, so a value saved under
    /// the old name is no longer found and the default returns.
    /// </summary>
    public static bool HasDebugMenuInGameWindow { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool HasFpsCounter { get => GetSwitch(false); set => SetSwitch(value); }
    public static bool IsEmulateBackendOffline { get => GetSwitch(false); set => SetSwitch(value); }
    public static bool IsMatchMakingEnabled { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool CanPreloadTextures { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool CanSwitchMasterByPing { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool CanIgnorePing { get => GetSwitch(false); set => SetSwitch(value); }
    public static bool IsForceWaitMaster { get => GetSwitch(false); set => SetSwitch(value); }
    public static bool CanBotUseAbilities { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool CanSpawnBots { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool CanBotTakeControl { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool IsSameTeamMatching { get => GetSwitch(false); set => SetSwitch(value); }
    public static bool IsAbilityCooldownEnabled { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool IsEmulateJoysticInEditor { get => GetSwitch(false); set => SetSwitch(value); }
    public static bool EmulateIphoneXScreen { get => GetSwitch(false); set => SetSwitch(value); }

    /// <summary>Seconds; 0 or less leaves it to the balance.</summary>
    public static int PauseRestartTimeout
    {
        get => Preferences.GetInt(Keys.PauseRestartTimeout, 0);
        set => Preferences.SetInt(Keys.PauseRestartTimeout, value);
    }

    public static int EmulatedChestCount
    {
        get => Preferences.GetInt(Keys.EmulatedChestCount, 0);
        set => Preferences.SetInt(Keys.EmulatedChestCount, value);
    }

    /// <summary>2 or more makes matchmaking wait for that many players.</summary>
    public static int ForceMatchPlayerCount
    {
        get => Preferences.GetInt(Keys.ForceMatchPlayerCount, 1);
        set => Preferences.SetInt(Keys.ForceMatchPlayerCount, value);
    }

    /// <summary>From 2 to 255 tanks in a battle royale, for measuring a crowd; 0 leaves it to the balance.</summary>
    public static int ForcedBattleRoyaleTanks
    {
        // The range is checked on reading, because the setter stores any number it is given: 2 and
        // 255 pass, while 1, 256 and -5 all come back as 0.
        get => Preferences.GetInt(Keys.ForcedBattleRoyaleTanks, 0) is var tanks and >= 2 and <= byte.MaxValue ? tanks : 0;
        set => Preferences.SetInt(Keys.ForcedBattleRoyaleTanks, value);
    }

    /// <summary>Seconds; 0 leaves the battle's length to the balance.</summary>
    public static int ForcedBattleTimer
    {
        get => Preferences.GetInt(Keys.ForcedBattleTimer, 0);
        set => Preferences.SetInt(Keys.ForcedBattleTimer, value);
    }

    public static int ForcedTeamIndex
    {
        // With nothing stored the result is -1, which stays distinct from a stored index 0.
        get => Preferences.GetInt(Keys.ForcedTeamIndex, -1);
        set => Preferences.SetInt(Keys.ForcedTeamIndex, value);
    }
}
