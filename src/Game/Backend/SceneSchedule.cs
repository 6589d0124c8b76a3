using Vornex.App.Startup;
using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Settings;

namespace Vornex.Backend;

/// <summary>Which mode and map each battle slot offers, now and next. The server sends it, and it ages by the device's clock.</summary>
public static class SceneSchedule
{
    const int FallbackSeconds = 10_000;

    static readonly List<Action<bool>> _ensureCallbacks = [];

    static SceneSchedule()
    {
        StartupManager.Restarting += _ensureCallbacks.Clear;
    }

    /// <summary>Each slot's entries in order of play; empty until the first load.</summary>
    public static BattleSlotEntry[][] Slots { get; private set; } = [];

    public static bool IsSlotsValid()
    {
        if (Slots.Length > 0)
            return Array.TrueForAll(Slots, slot => Array.Exists(slot, IsRunningOrAhead));

        Log.Error($"{nameof(SceneSchedule)}.IsSlotsValid: data was not loaded");
        return false;
    }

    /// <summary>Reloads a schedule that has run out. Returns true when there was no need, and the callback has been called.</summary>
    /// <param name="callback">Hears whether the schedule has changed.</param>
    public static bool EnsureActuality(Action<bool> callback)
    {
        if (IsSlotsValid())
        {
            callback(false);
            return true;
        }

        _ensureCallbacks.Add(callback);
        if (_ensureCallbacks.Count == 1)
        {
            Log.Warning($"{nameof(SceneSchedule)}.EnsureActuality: data is outdated, reloading");
            PHPNetwork.Instance.GetSceneSchedule(OnReloaded);
        }

        return false;
    }

    public static bool TryLoad(Response response)
    {
        if (LocalConfig.IsEmulateBackendOffline)
            Slots = OfflineServer.Schedule();
        else if (response.Data.TryGetValue("BattleSlotEntry", out string? json))
            Load(json);
        else
            return false;

        return true;
    }

    /// <exception cref="FormatException">A slot or an entry is null; the schedule in force stays.</exception>
    public static void Load(string json) =>
        Slots = GameJson.Deserialize<BattleSlotEntry[][]>(json) is var slots && Array.TrueForAll(slots, IsWhole)
            ? slots
            : throw new FormatException("The schedule has a slot or an entry that is null.");

    static bool IsWhole(BattleSlotEntry[]? slot) => slot != null && Array.TrueForAll(slot, entry => entry != null);

    /// <param name="isActiveRequired">Whether a slot with nothing to offer is an error, answered with a team deathmatch.</param>
    public static BattleSlotEntry? GetActiveBattle(int slotIndex, int countToSkip = 0, bool isActiveRequired = true)
    {
        if (slotIndex >= Slots.Length)
            Log.Error($"{nameof(SceneSchedule)}: slot {slotIndex} was not found");
        else if (FindEntry(Slots[slotIndex], countToSkip) is { } entry)
            return entry;
        else if (isActiveRequired)
            Log.Error($"{nameof(SceneSchedule)}: no next active battle for slot {slotIndex}");

        return isActiveRequired ? new(BattleType.TeamDeathMatch, BattleScene.GameDeathMatchDark1, FallbackSeconds) : null;
    }

    public static BattleSlotEntry? GetNextActiveBattle(int slotIndex) =>
        GetActiveBattle(slotIndex, countToSkip: 1, isActiveRequired: false);

    static BattleSlotEntry? FindEntry(BattleSlotEntry[] slot, int countToSkip)
    {
        foreach (var entry in slot)
        {
            if (IsRunningOrAhead(entry) && countToSkip-- < 1)
                return entry;
        }

        return null;
    }

    static bool IsRunningOrAhead(BattleSlotEntry entry) => entry.SecondsRemaining >= 1;

    static void OnReloaded(bool isSuccess)
    {
        // Emptied first, so that a callback that throws or asks again finds no reload running.
        Action<bool>[] waiting = [.. _ensureCallbacks];
        _ensureCallbacks.Clear();
        foreach (var callback in waiting)
            callback(isSuccess);
    }
}
