using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Foundation.Json;

namespace Vornex.Model.Parts;

/// <summary>An entry of the part catalogue. Entries never change after loading.</summary>
[Shared]
[JsonKinds(typeof(Turret), typeof(Chassis), typeof(Commander))]
public class TankPart
{
    /// <summary>The whole catalogue. One map, refilled by each load.</summary>
    public static readonly Dictionary<TankPartType, TankPart> Data = [];

    public TankPartType Type;
    public TankPartClass Class;
    public TankPartTier Tier;
    public string IconMini = "";
    public string Icon = "";
    public string ClassIcon = "";

    /// <summary>The league that opens the part. With 0 or less nobody can own it.</summary>
    public int LeagueRequired;

    // A part that the document gives no rows has no level, rather than failing every level lookup of the garage and the bots.
    public TankPartLevel[] Levels = [];

    /// <summary>How many tanks of one team may carry the part. A negative number is no limit.</summary>
    public int MaxPerTeam = -1;

    // A key that is no part type, or two keys for one type, fail the whole load, so the previous catalogue stays whole.
    public static void Load(string json)
    {
        var data = JsonMap.Deserialize<TankPartType, TankPart>(json);
        // A part or a level row written as null is no part: the catalogue would hand out nothing for it without a word, and the
        // garage, the bots and the upgrade prices would fail on it long after the load.
        foreach (var (type, part) in data)
        {
            if (part is null)
                throw new FormatException($"The part {type} is null");
            if (part.Levels is null || Array.Exists(part.Levels, row => row is null))
                throw new FormatException($"The part {type} has its levels or a level written as null");
        }

        Data.Clear();
        foreach (var (type, part) in data)
            Data.Add(type, part);
    }

    public static TankPart? Get(TankPartType type) => Get<TankPart>(type);

    public static T? Get<T>(TankPartType type) where T : TankPart
    {
        if (Data.TryGetValue(type, out TankPart? part))
            return (T)part;

        Log.Error($"{typeof(T).Name} not found for type: {type}");
        return null;
    }

    public static T? GetLevel<T>(TankPartType type, int level) where T : TankPartLevel => Get(type)?.GetLevel<T>(level, true);

    /// <param name="onlyUpgradable">Leaves out a level for which the tier has no price.</param>
    public T? GetLevel<T>(int level, bool onlyUpgradable) where T : TankPartLevel
    {
        var row = (T?)Array.Find(Levels, row => row.Level == level);
        // The tier is asked even for a level the part lacks, so a part whose tier has no table fails at its first such lookup.
        return !onlyUpgradable || IsReachable(level) ? row : null;
    }

    /// <inheritdoc cref="GetLevel{T}(int, bool)"/>
    public T? GetMaxLevel<T>(bool onlyUpgradable) where T : TankPartLevel =>
        (T?)Levels.Where(row => row.Level > 0 && (!onlyUpgradable || IsReachable(row.Level))).Max(row => row.Level);

    public virtual bool HasAbility(int level) => level >= GetTierSettings().AbilityStartLevel;

    public TankPartTierSettings GetTierSettings() => TankPartTierSettings.Get(Tier);

    /// <summary>The upgrade that leads to a level.</summary>
    /// <param name="onlyAvailable">Leaves out a level for which this part has no row.</param>
    public TankPartUpgrade? GetUpgrade(int level, bool onlyAvailable) =>
        onlyAvailable && GetLevel<TankPartLevel>(level, false) == null ? null : TankPartTierSettings.GetUpgrade(Tier, level);

    public bool IsAvailableForUser(int userLeague) => LeagueRequired > 0 && userLeague >= LeagueRequired;

    public bool IsAvailibleForBatleRoyale() => Type is not (TankPartType.ShotgunTurret or TankPartType.LightTracks) && LeagueRequired > 0;

    bool IsReachable(int level) => level == 1 || TankPartTierSettings.GetUpgrade(Tier, level) != null;
}
