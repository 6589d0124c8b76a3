using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Networking;
using Vornex.Engine.Physics;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex;

public sealed partial class SceneController
{
    const int RandomPointTries = 30;

    public Vector3 GetSpawnPosition(int userId, out Quaternion rotation, bool isRespawn)
    {
        rotation = Quaternion.Identity;
        if (!NetworkManager.Instance.IsInGame || Network.Room is not { } room)
            return Vector3.Zero;

        int team = Player.GetTeamIndex(room, userId, out _, out int place);
        int shared = SharedSpawns(NetworkManager.Instance.TeamCount);
        if (team < 0 || team >= teams.Length * shared)
        {
            Log.Error($"GetSpawnPosition: the map has no spawn for user {userId} of team {team}");
            return Vector3.Zero;
        }

        var position = shared > 1
            ? PlaceInLine(team % teams.Length, team / teams.Length, shared, isKickOff: false)
            : PlaceInLine(team, place, room.MaxPlayers / teams.Length, isKickOff: Mode == BattleType.Football && !isRespawn);
        rotation = GetSpawnRotation(position);
        return position;
    }

    /// <summary>
    /// How many teams of one tank stand in each spawn box: 1 unless a battle royale has more tanks than the map has boxes, which only
    /// a tester's setting makes; then they line up in the boxes in turn.
    /// </summary>
    int SharedSpawns(int teamCount) =>
        Mode == BattleType.BattleRoyale && teamCount > teams.Length && teams.Length > 0 ? (teamCount + teams.Length - 1) / teams.Length : 1;

    /// <summary>Faces the middle line, x = 0.</summary>
    public Quaternion GetSpawnRotation(Vector3 position) =>
        position.X == 0f ? Quaternion.Identity : Quaternion.LookRotation(new Vector3(-position.X, 0f, 0f));

    /// <summary>The zero vector when no reachable point was found.</summary>
    public Vector3 GetRandomNavMeshPoint(Vector3 center, float range, float maxDistance)
    {
        for (int i = 0; i < RandomPointTries; i++)
        {
            if (NavMesh.SamplePosition(center + Rng.InsideUnitSphere * range, out var point, maxDistance))
                return point;
        }

        return Vector3.Zero;
    }

    /// <summary>Where the tank at one of a team's places stands: they are spread evenly from one end of its box to the other.</summary>
    public Vector3 PlaceInLine(int team, int place, int places, bool isKickOff)
    {
        var spawn = teams[team].spawn;
        var position = (isKickOff ? footballGates[team].footbalCenterSpawn : spawn).Position.ChangeY(spawn.Position.Y);
        if (places < 2)
            return position;

        var area = spawn.GetComponent<BoxCollider>()!.Bounds;
        return position.ChangeZ(area.Min.Z + area.Size.Z / (places - 1) * place);
    }
}
