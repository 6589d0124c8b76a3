/*
 * Takes a snapshot of the bot for debugging and writes its log lines. GetDebugInfo lists facts
 * about the tank in a fixed order and, for a bot, has AddThoughts append what the brain currently
 * knows and plans. The shorter Trace overloads end in the two-value one, which asks whether the
 * log category is on before it hands anything over.
 */
using Vornex.Battle.Bots.Behaviours;
using Vornex.Battle.Bots.Brain;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex;

public sealed partial class PlayerBot
{
    public OrderedDictionary<string, object?> GetDebugInfo()
    {
        // The entries are evaluated from top to bottom: the call for LeadingTeamIndex fills
        // leadingScore, so LeadingScore has to stay below it.
        var info = new OrderedDictionary<string, object?>
        {
            ["UsrId"] = player.UserId,
            ["Nick"] = player.Nick,
            ["Turret"] = $"{player.TurretConfig.Type}_{player.TurretLevelConfig.Level}",
            ["Chassis"] = $"{player.ChassisConfig.Type}_{player.ChassisLevelConfig.Level}",
            ["Commander"] = $"{player.CommanderConfig.Type}_{player.CommanderLevelConfig.Level}",
            ["Team"] = player.GetTeamIndex(),
            ["IsBot"] = player.IsBot,
            ["IsAlive"] = player.IsAlive,
            ["HealthPercent"] = player.GetHealthPercent(),
            ["HasBullets"] = HasBullets(),
            ["ResourceCount"] = player.GetResourceCount(),
            ["LeadingTeamIndex"] = SceneController.GetLeadingTeamIndex(out int leadingScore),
            ["LeadingScore"] = leadingScore,
            ["Position"] = Transform.Position,
        };
        if (player.IsBot)
            AddThoughts(info);

        return info;
    }

    // In these formats {0} is the nick and {1} the user id. They are generic so that nothing is boxed while the category is off.
    internal void Trace(string format) => Trace(format, 0, 0);

    /// <summary>
    /// The value lands in {2}; the unused {3} is filled with 0.
    /// </summary>
    internal void Trace<T>(string format, T third) => Trace(format, third, 0);

    internal void Trace<T1, T2>(string format, T1 third, T2 fourth)
    {
        if (DebugSafe.CanLog(DebugType.Bots))
            DebugSafe.LogFormat(DebugType.Bots, format, player.Nick, player.UserId, third, fourth);
    }

    /// <summary>
    /// Keys are set through the indexer, so a name already in the snapshot would be overwritten
    /// rather than throw.
    /// </summary>
    void AddThoughts(OrderedDictionary<string, object?> info)
    {
        info["Type"] = Settings.Type;
        info["CharType"] = CharacterType;
        info["State"] = State;
        info["TargetPoint"] = TargetPoint;
        info["InRangeVisible"] = _inRangeEnemy.ConvertAll(Describe);
        info["LastVisibleTimes"] =
            _lastVisibleEnemyTimes.Select(seen => $"{seen.Key.UserId} - {seen.Value} - {seen.Key.Transform.Position}").ToList();
        info["InRangeResources"] = _inRangeResources.ConvertAll(resource => resource.Transform.Position);
        info["AgentEnabled"] = agent.Enabled;
        info["AgentDestination"] = agent.Destination;
        // Where the agent will be a frame from now at its present velocity: at 5 units a second
        // and a frame of 0.02 seconds, 0.1 units ahead.
        info["AgentNextPosition"] = agent.Transform.Position + agent.Velocity * Time.DeltaTime;
        // Due time minus the real-time clock: due at 12 with the clock at 10 gives 2. A negative
        // number means that the moment has passed, as it does after a reset to 0.
        info["NextMoveTimeRemaining"] = NextMoveTime - Time.RealTime;
        info["NextShotTimeRemaining"] = NextShotTime - Time.RealTime;
        info["NextTargetChangeTimeRemaining"] = NextTargetChangeTime - Time.RealTime;
        info["LastTarget"] = LastTarget == null ? null : Describe(LastTarget);
        info["FollowedResource"] = FollowedResource == null ? null : FollowedResource.Transform.Position;
        info["IsEscaping"] = State == BotState.Escape;
        info["ShouldEscape"] = ShouldEscape(IsEnoughResourcesToWin());
        info["ShouldPursueLastTarget"] = BotStateController.ShouldPursuePlayer(LastTarget);

        static string Describe(Player tank) => $"{tank.UserId} - {tank.Transform.Position}";
    }
}
