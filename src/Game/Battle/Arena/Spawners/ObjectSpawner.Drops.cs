using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Realtime.Client;
using Vornex.Session.Match;

namespace Vornex;

public sealed partial class ObjectSpawner
{
    const int MaxClashes = 10;
    const float DropReach = 3f;

    /// <summary>More drops than the last master can have sent in the seconds that its calls still count.</summary>
    const int IndexesLeftToLastMaster = 1000;

    int _nextGeneratedPosIndex;
    [NotCopied] FrameTask? _placing;

    // The wire takes a drop's points whole as it is sent and keeps none of them, so a drop takes the arrays that the last drop of its
    // size put back, on whichever spawner; one placed while another of its size still is gets its own.
    const int LargestDropKept = 8;
    static readonly DropPoints?[] SpareDropPoints = new DropPoints?[LargestDropKept + 1];
    bool _brIsHealthSpawner;

    public void CmdInstantiateAroundPosition(Vector3 center, float radius, int count, float minDistance)
    {
        if (Network.IsMaster)
            _placing = SceneController.GetInstance().StartTask(PlaceDrop(center, radius, Capped(count), minDistance), _placing);
        else
            Log.Error($"{nameof(ObjectSpawner)}: calling CmdInstantiateAroundPosition on non-master");
    }

    // The last master's latest drops may still be on their way here, with indexes that this client has not heard of.
    protected override void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        if (Network.IsMaster)
            _nextGeneratedPosIndex += IndexesLeftToLastMaster;
    }

    public void CmdInstantiateMultiple(int[] posIndexes, Vector3[] positions) =>
        View.Call(nameof(InstantiateMultiple), CallTarget.All, posIndexes, Encode(positions));

    void CmdInstantiateMultiple(DropPoints points) =>
        View.Call(nameof(InstantiateMultiple), CallTarget.All, points.Indexes, Encode(points.Positions, points.Encoded));

    [RemoteCall(Caller.Master)]
    void InstantiateMultiple(int[] posIndexes, short[] positions)
    {
        if (SceneController.IsGameOver())
            return;

        if (posIndexes is null || positions?.Length != posIndexes.Length * 2 || !Array.TrueForAll(posIndexes, IsDropIndex))
        {
            Log.Warning($"{nameof(ObjectSpawner)} ({SceneObject.Name}): ignored a drop whose indexes or positions are wrong");
            return;
        }

        for (int i = 0; i < posIndexes.Length; i++)
            Spawn(posIndexes[i], new Vector3(positions[2 * i] * 0.01f, 0f, positions[2 * i + 1] * 0.01f));
    }

    bool IsDropIndex(int index) => index > MaxActiveCount && index < int.MaxValue;

    int Capped(int count)
    {
        if (NetworkManager.Instance.BattleType != BattleType.BattleRoyale)
            return count;

        return Math.Min(count, _brIsHealthSpawner ? CommonBalance.Data.BRMaxHealthDrop : CommonBalance.Data.BRMaxDamageDrop);
    }

    IEnumerator PlaceDrop(Vector3 center, float radius, int count, float minDistance)
    {
        var points = TakeDropPoints(count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                points.Indexes[i] = _nextGeneratedPosIndex++;
                points.Positions[i] = FindFreePoint(center, radius, minDistance, points.Positions.AsSpan(0, i));
                yield return null;
            }

            // An empty drop would create nothing anywhere, and a master that lost the room while it placed one has nobody to tell.
            if (count > 0 && Network.IsInRoom)
                CmdInstantiateMultiple(points);
        }
        finally
        {
            PutBack(points);
        }
    }

    static DropPoints TakeDropPoints(int count)
    {
        if ((uint)count > LargestDropKept || SpareDropPoints[count] is not { } spare)
            return new DropPoints(count);

        SpareDropPoints[count] = null;
        return spare;
    }

    static void PutBack(DropPoints points)
    {
        if (points.Indexes.Length <= LargestDropKept)
            SpareDropPoints[points.Indexes.Length] = points;
    }

    static Vector3 FindFreePoint(Vector3 center, float radius, float minDistance, ReadOnlySpan<Vector3> taken) =>
        FindFreePoint(
            static around => SceneController.GetInstance().GetRandomNavMeshPoint(around.Center, around.Radius, DropReach),
            (Center: center, Radius: radius), center, minDistance, taken);

    /// <summary>A failed search gives the centre, which keeps its distance from the drop's other points like any point drawn.</summary>
    internal static Vector3 FindFreePoint(Func<Vector3> draw, Vector3 center, float minDistance, ReadOnlySpan<Vector3> taken) =>
        FindFreePoint(static draw => draw(), draw, center, minDistance, taken);

    // The state is passed in so that each point drawn in a fight makes no closure.
    static Vector3 FindFreePoint<TState>(
        Func<TState, Vector3> draw, TState state, Vector3 center, float minDistance, ReadOnlySpan<Vector3> taken)
    {
        for (int clashes = 0; ; clashes++)
        {
            var point = draw(state);
            if (point == Vector3.Zero)
                point = center;

            if (clashes == MaxClashes || !Clashes(point, taken, minDistance))
                return point;
        }
    }

    static bool Clashes(Vector3 point, ReadOnlySpan<Vector3> taken, float minDistance)
    {
        foreach (var other in taken)
        {
            if (Mathf.Abs(other.X - point.X) < minDistance && Mathf.Abs(other.Z - point.Z) < minDistance)
                return true;
        }

        return false;
    }

    /// <summary>Pairs of x and z, in hundredths cut towards zero.</summary>
    static short[] Encode(ReadOnlySpan<Vector3> positions, short[]? into = null)
    {
        var encoded = into ?? new short[positions.Length * 2];
        for (int i = 0; i < positions.Length; i++)
            (encoded[2 * i], encoded[2 * i + 1]) = ((short)(positions[i].X * 100f), (short)(positions[i].Z * 100f));

        return encoded;
    }

    sealed class DropPoints(int count)
    {
        public int[] Indexes { get; } = new int[count];
        public Vector3[] Positions { get; } = new Vector3[count];
        public short[] Encoded { get; } = new short[2 * count];
    }
}
