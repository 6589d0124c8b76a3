/*
 * Reads and writes one tank's battle figures, which live in the room's properties and are cached
 * in _propertyCache. A getter answers from the cache and asks the room while the figure is marked
 * as not read. A setter hands the value to SetProperty, and the cache takes it in when
 * OnRoomPropertiesChanged reports the change. The increase methods read, add and write, so each
 * one builds on the figure that the previous write left in the cache.
 */
using Vornex.Engine.Objects;
using Vornex.Session.Room;

namespace Vornex;

// A client hears of its own write before the write returns, so the cache is never behind and two increases in a frame both count.
public sealed partial class Player
{
    [NotCopied] readonly PropertyCache _propertyCache = new();

    /// <summary>
    /// Null means not read. A false is kept like a true, so a human's tank is not looked up again
    /// until the flag changes.
    /// </summary>
    public bool IsBot => _propertyCache.IsBot ??= GetProperty<bool>(PropertyKeys.IsBot);

    public int GetHealth() => ReadShort(ref _propertyCache.Health, PropertyKeys.Health);
    public int GetKillsInARow() => ReadByte(ref _propertyCache.KillsInARow, PropertyKeys.KillsInARow);
    public int GetKills() => ReadByte(ref _propertyCache.Kills, PropertyKeys.Kills);
    public int GetDeaths() => ReadByte(ref _propertyCache.Deaths, PropertyKeys.Deaths);
    public int GetAssists() => ReadByte(ref _propertyCache.Assists, PropertyKeys.Assists);
    public int GetFootballGoals() => ReadByte(ref _propertyCache.FootbalGoals, PropertyKeys.FootballGoals);
    public int GetFootballAutoGoals() => ReadByte(ref _propertyCache.FootballAutoGoals, PropertyKeys.FootballAutoGoals);
    /// <summary>255 is never taken from the cache, which keeps it for a count not read yet.</summary>
    public byte GetResourceCount() => _propertyCache.ResourceCount != PropertyCache.NotCachedResourceCount
        ? _propertyCache.ResourceCount
        : _propertyCache.ResourceCount = GetProperty<byte>(PropertyKeys.ResourceCount);
    public int GetBRPowerupHealthCount() => ReadShort(ref _propertyCache.BRPowerupHealthCount, PropertyKeys.BRPowerupHealthCount);
    public int GetBRPowerupDamageCount() => ReadShort(ref _propertyCache.BRPowerupDamageCount, PropertyKeys.BRPowerupDamageCount);

    /// <summary>
    /// The cast to short matters beyond size: the cache accepts a boxed short for health, and a
    /// value of another type would set the figure back to NotRead. Only the low 16 bits are kept,
    /// so the value must lie between -32768 and 32767.
    /// </summary>
    public void SetHealth(int value) => SetProperty(PropertyKeys.Health, (short)value);
    public void SetKillsInARow(int value) => SetByte(PropertyKeys.KillsInARow, value);
    public void SetKills(int value) => SetByte(PropertyKeys.Kills, value);
    public void SetDeaths(int value) => SetByte(PropertyKeys.Deaths, value);
    public void SetAssists(int value) => SetByte(PropertyKeys.Assists, value);
    public void SetFootballGoals(int value) => SetByte(PropertyKeys.FootballGoals, value);
    public void SetFootballAutoGoals(int value) => SetByte(PropertyKeys.FootballAutoGoals, value);
    public void SetResourceCount(int value) => SetByte(PropertyKeys.ResourceCount, value);
    /// <summary>
    /// Booster counts travel as short, not byte, and PropertyCache.Store checks for that type.
    /// Change the setter, the getter and Store together.
    /// </summary>
    public void SetBRPowerupHealthCount(int value) => SetProperty(PropertyKeys.BRPowerupHealthCount, (short)value);
    public void SetBRPowerupDamageCount(int value) => SetProperty(PropertyKeys.BRPowerupDamageCount, (short)value);

    /// <summary>
    /// The result is the sum worked out here, not a figure read back from the room.
    /// </summary>
    public int IncreaseKillsInARow(int value) => SetByte(PropertyKeys.KillsInARow, GetKillsInARow() + value);
    public int IncreaseKills(int value) => SetByte(PropertyKeys.Kills, GetKills() + value);
    public int IncreaseDeaths() => SetByte(PropertyKeys.Deaths, GetDeaths() + 1);
    public int IncreaseAssists(int value) => SetByte(PropertyKeys.Assists, GetAssists() + value);
    public int IncreaseFootballGoals(int value) => SetByte(PropertyKeys.FootballGoals, GetFootballGoals() + value);
    public int IncreaseFootballAutoGoals(int value) => SetByte(PropertyKeys.FootballAutoGoals, GetFootballAutoGoals() + value);
    public int IncreaseResourceCount(int value) => SetByte(PropertyKeys.ResourceCount, GetResourceCount() + value);
    public void AddBRPowerupHealthCount(int value) => SetBRPowerupHealthCount(GetBRPowerupHealthCount() + value);
    public void AddBRPowerupDamageCount(int value) => SetBRPowerupDamageCount(GetBRPowerupDamageCount() + value);

    /// <summary>
    /// The ref points at the cache's own field, so the assignment fills the cache as it returns. No
    /// short can equal NotRead, so 0 and negative figures are cached as well.
    /// </summary>
    int ReadShort(ref int cached, string letter) => cached != PropertyCache.NotRead ? cached : cached = GetProperty<short>(letter);

    int ReadByte(ref int cached, string letter) => cached != PropertyCache.NotRead ? cached : cached = GetProperty<byte>(letter);

    /// <summary>Stores the low eight bits, and returns the whole value.</summary>
    int SetByte(string letter, int value)
    {
        // For 260 the room gets 4 while the caller gets 260. Without the cast an int would be
        // boxed, which the cache does not accept as a byte figure.
        SetProperty(letter, (byte)value);
        return value;
    }
}
