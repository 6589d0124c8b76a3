/*
 * Keeps the offline emulation's player as JSON text under one preferences key and reads it back.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Foundation.Json;
using Vornex.Model.Account;

namespace Vornex.Model.Settings;

public static partial class LocalConfig
{
    /// <summary>The stored player of the offline emulation; null when there is none or it cannot be read.</summary>
    public static User? GetEmulatedUser()
    {
        string json = Preferences.GetString(Keys.EmulatedUser);
        // Empty text means that no player is stored, which is no error and is not logged.
        if (json.Length == 0)
            return null;

        // Text that cannot be parsed is logged and then treated like a missing player; exceptions
        // of other kinds still reach the caller.
        try
        {
            return GameJson.Deserialize<User>(json);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or OverflowException)
        {
            Log.Error($"{nameof(LocalConfig)}: Failed to parse emulated user");
            Log.Exception(failure);
            return null;
        }
    }

    public static void SetEmulatedUser(User? user)
    {
        SetOrDelete(Keys.EmulatedUser, user == null ? null : GameJson.Serialize(user));
        Save();
    }
}
