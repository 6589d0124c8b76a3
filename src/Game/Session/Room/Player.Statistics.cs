using Vornex.Engine.Objects;
using Vornex.Session.Room;

namespace Vornex;

// A client hears of its own write before the write returns, so the cache is never behind and two increases in a frame both count.
public sealed partial class Player
{
    [NotCopied] readonly PropertyCache _propertyCache = new();

    public bool IsBot => _propertyCache.IsBot ??= GetProperty<bool>(PropertyKeys.IsBot);

    public int GetHealth() => _propertyCache.Health ??= GetProperty<short>(PropertyKeys.Health);
    public int GetKillsInARow() => _propertyCache.KillsInARow ??= GetProperty<byte>(PropertyKeys.KillsInARow);
    public int GetKills() => _propertyCache.Kills ??= GetProperty<byte>(PropertyKeys.Kills);
    public int GetDeaths() => _propertyCache.Deaths ??= GetProperty<byte>(PropertyKeys.Deaths);
    public int GetAssists() => _propertyCache.Assists ??= GetProperty<byte>(PropertyKeys.Assists);
    public int GetFootballGoals() => _propertyCache.FootbalGoals ??= GetProperty<byte>(PropertyKeys.FootballGoals);
    public int GetFootballAutoGoals() => _propertyCache.FootballAutoGoals ??= GetProperty<byte>(PropertyKeys.FootballAutoGoals);
    /// <summary>255 is never taken from the cache, which keeps it for a count not read yet.</summary>
    public byte GetResourceCount() => _propertyCache.ResourceCount is { } count and not PropertyCache.NotCachedResourceCount
        ? count
        : (_propertyCache.ResourceCount = GetProperty<byte>(PropertyKeys.ResourceCount)).Value;
    public int GetBRPowerupHealthCount() => _propertyCache.BRPowerupHealthCount ??= GetProperty<short>(PropertyKeys.BRPowerupHealthCount);
    public int GetBRPowerupDamageCount() => _propertyCache.BRPowerupDamageCount ??= GetProperty<short>(PropertyKeys.BRPowerupDamageCount);

    public void SetHealth(int value) => SetProperty(PropertyKeys.Health, (short)value);
    public void SetKillsInARow(int value) => SetByte(PropertyKeys.KillsInARow, value);
    public void SetKills(int value) => SetByte(PropertyKeys.Kills, value);
    public void SetDeaths(int value) => SetByte(PropertyKeys.Deaths, value);
    public void SetAssists(int value) => SetByte(PropertyKeys.Assists, value);
    public void SetFootballGoals(int value) => SetByte(PropertyKeys.FootballGoals, value);
    public void SetFootballAutoGoals(int value) => SetByte(PropertyKeys.FootballAutoGoals, value);
    public void SetResourceCount(int value) => SetByte(PropertyKeys.ResourceCount, value);
    public void SetBRPowerupHealthCount(int value) => SetProperty(PropertyKeys.BRPowerupHealthCount, (short)value);
    public void SetBRPowerupDamageCount(int value) => SetProperty(PropertyKeys.BRPowerupDamageCount, (short)value);

    public int IncreaseKillsInARow(int value) => SetByte(PropertyKeys.KillsInARow, GetKillsInARow() + value);
    public int IncreaseKills(int value) => SetByte(PropertyKeys.Kills, GetKills() + value);
    public int IncreaseDeaths() => SetByte(PropertyKeys.Deaths, GetDeaths() + 1);
    public int IncreaseAssists(int value) => SetByte(PropertyKeys.Assists, GetAssists() + value);
    public int IncreaseFootballGoals(int value) => SetByte(PropertyKeys.FootballGoals, GetFootballGoals() + value);
    public int IncreaseFootballAutoGoals(int value) => SetByte(PropertyKeys.FootballAutoGoals, GetFootballAutoGoals() + value);
    public int IncreaseResourceCount(int value) => SetByte(PropertyKeys.ResourceCount, GetResourceCount() + value);
    public void AddBRPowerupHealthCount(int value) => SetBRPowerupHealthCount(GetBRPowerupHealthCount() + value);
    public void AddBRPowerupDamageCount(int value) => SetBRPowerupDamageCount(GetBRPowerupDamageCount() + value);

    /// <summary>Stores the low eight bits, and returns the whole value.</summary>
    int SetByte(string letter, int value)
    {
        SetProperty(letter, (byte)value);
        return value;
    }
}
