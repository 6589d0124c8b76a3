using System.Globalization;
using Vornex.Engine.Storage;
using Vornex.Model.Account;
using Vornex.Model.Rewards;

namespace Vornex.Model.Settings;

// The settings that follow the current player or the player's chests and counters.
public static partial class LocalConfig
{
    // Every sound of a battle asks for its switch, so each key is built only once.
    static readonly Dictionary<(string Format, int Number), string> NumberedKeys = [];

    public static bool IsSoundEnabled
    {
        get => GetBoolValue(PlayerKey(Keys.IsSoundEnabledFormat), true);
        set => SetBoolValue(PlayerKey(Keys.IsSoundEnabledFormat), value);
    }

    public static bool IsMusicEnabled
    {
        get => GetBoolValue(PlayerKey(Keys.IsMusicEnabledFormat), true);
        set => SetBoolValue(PlayerKey(Keys.IsMusicEnabledFormat), value);
    }

    /// <summary>The push notification id last registered for this player.</summary>
    public static string? OneSignalId
    {
        get => GetOptionalText(PlayerKey(Keys.OneSignalIdFormat));
        set => SetOrDelete(PlayerKey(Keys.OneSignalIdFormat), value);
    }

    public static int GetChestAdSpeedUps(ChestSlotType slot) => Preferences.GetInt(NumberedKey(Keys.ChestAdSpeedUpFormat, (int)slot));

    public static void SetChestAdSpeedUps(ChestSlotType slot, int count) =>
        Preferences.SetInt(NumberedKey(Keys.ChestAdSpeedUpFormat, (int)slot), count);

    /// <summary>The value that a counter last showed on screen, from which it animates to the current one.</summary>
    public static int GetLastRewardItemCount(ItemType type) => Preferences.GetInt(Keys.LastRewardItemCount + type);

    public static void SetLastRewardItemCount(ItemType type, int count) => Preferences.SetInt(Keys.LastRewardItemCount + type, count);

    /// <summary>Switches off what is only for testers, once the player is known.</summary>
    public static void InitBySegment()
    {
        if (!User.Current.HasDebugMenu)
            CanAutoShoot = false;
    }

    static void User_CurrentChanged(User previous)
    {
        if (!previous.IsValid)
            Reload();
    }

    static string PlayerKey(string format) => NumberedKey(format, User.Current.UsrId);

    static string NumberedKey(string format, int number)
    {
        if (!NumberedKeys.TryGetValue((format, number), out string? key))
            NumberedKeys[(format, number)] = key = string.Format(CultureInfo.InvariantCulture, format, number);

        return key;
    }
}
