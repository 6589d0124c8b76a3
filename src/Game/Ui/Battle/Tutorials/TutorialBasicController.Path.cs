using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;

namespace Vornex.Ui.Battle.Tutorials;

// The dotted path on the ground, to the nearest open waypoint. An enemy within shot needs no path.
public sealed partial class TutorialBasicController
{
    void DrawPath()
    {
        if (IsGameOver() || _stepIndex < 0 || _pathHelper == null || Player.Local is not { } local)
            return;

        var start = local.Transform.Position;
        float range = local.TurretConfig.GetBulletFlightDistance(local);
        if (NearestOpenWaypoint(start) is not var (waypoint, target))
        {
            _pathHelper.Clear(0);
            return;
        }

        if (waypoint.IsBot && (target - start).SqrMagnitude <= range * range)
        {
            _pathHelper.Clear(0);
            return;
        }

        NavMesh.CalculatePath(start, target, _dotPath);
        _pathHelper.Draw(start, _dotPath);
    }

    /// <summary>The first of equal candidates wins. A bot whose tank is down is no target, even before its waypoint completes.</summary>
    (TutorialWaypoint Waypoint, Vector3 Target)? NearestOpenWaypoint(Vector3 start)
    {
        (TutorialWaypoint, Vector3)? best = null;
        float bestDistance = float.MaxValue;
        foreach (var waypoint in CurrentStep!.Waypoints)
        {
            if (waypoint.IsCompleted || (waypoint.IsBot && (waypoint.SpawnedBot == null || !waypoint.SpawnedBot.player.IsAlive)))
                continue;

            var target = waypoint.IsBot ? waypoint.SpawnedBot!.Transform.Position : waypoint.Transform.Position;
            float distance = (target - start).SqrMagnitude;
            if (distance < bestDistance)
                (best, bestDistance) = ((waypoint, target), distance);
        }

        return best;
    }
}
