using Vornex.Model.Balance;
using Vornex.Model.Clocks;
using Vornex.Model.Settings;

namespace Vornex.Model.Battle;

/// <summary>The mode and map that a battle slot offers until a given time.</summary>
public sealed class BattleSlotEntry
{
    const int DefaultSeconds = 100;

    public BattleSlotEntry()
    {
    }

    public BattleSlotEntry(BattleType type, BattleScene scene, int secondsRemaining)
    {
        Type = type;
        Scene = scene;
        SecondsRemaining = secondsRemaining;
    }

    public BattleType Type { get; init; }
    public BattleScene Scene { get; init; }

    [JsonIgnore]
    public DateTime EndTime { get; private set; }

    /// <summary>Whole seconds, negative after the end.</summary>
    [JsonProperty("Time")]
    public int SecondsRemaining
    {
        get => (int)new WallDeadline(EndTime).SecondsRemaining;
        set => EndTime = WallDeadline.In(value).Moment;
    }

    /// <summary>An entry for a battle that does not come from the schedule, such as a tutorial.</summary>
    public static BattleSlotEntry GetDefault(BattleType type) => new(type, GetBattleScene(type), DefaultSeconds);

    static BattleScene GetBattleScene(BattleType type)
    {
        if (TutorialsDue.Ability)
        {
            return type is BattleType.TeamDeathMatch or BattleType.TutorialSecondary
                ? BattleScene.GameDeathMatchDark1
                : throw new InvalidOperationException($"GetBattleScene: ability tutorial started on non-deathmatch battle: {type}");
        }

        return type switch
        {
            BattleType.TutorialBasic => BattleScene.GameTutorial,
            BattleType.TutorialSecondary => BattleScene.GameDeathMatchDark1,
            BattleType.Football => BattleScene.GameTankFootbal1,
            _ => LocalConfig.ForcedBattleScene ?? (CommonBalance.Data.BattleScenes.GetValueOrDefault(type) ?? []).RandomElement(),
        };
    }
}
