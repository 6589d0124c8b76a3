using Vornex.Battle.Arena.Football;
using Vornex.Engine.Objects;

namespace Vornex;

/// <param name="spawn">The team's spawn point. Its box collider is the area along which the team lines up.</param>
public sealed record Team(Transform spawn);

/// <param name="gates">The team's own goal.</param>
/// <param name="footbalCenterSpawn">The team's kick-off point.</param>
public sealed record FootbalGates(GoalBehavior gates, Transform footbalCenterSpawn);
