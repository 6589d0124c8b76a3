using Vornex.Battle.Combat.View;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Battle.Arena.Culling;

/// <summary>Knows which <see cref="CullableItem"/>s the battle camera sees. Until there is one, it sees them all.</summary>
public sealed class CullingManager : SingletonGameObject<CullingManager>
{
    const int Capacity = 1000;
    const float SphereRadius = 0.5f;

    readonly List<CullableItem> list = new(Capacity);

    public int ItemsCount => list.Count;

    Camera? _targetCamera;

    // The engine has no culling group (`group`), so the manager keeps the spheres and asks the camera about one as its item looks.
    // One an item, at its index. Those of removed items stay until the next re-indexing, so that every index still finds its own.
    BoundingSphere[] spheres = new BoundingSphere[Capacity];

    bool dirty;

    /// <summary>Returns the item's index.</summary>
    public int AddCullableItem(CullableItem item)
    {
        // After a removal the list is shorter than the indices: compact first, or the new item would share a place.
        Reindex();
        list.Add(item);
        PutSphere(list.Count - 1, item.Transform.Position);
        return list.Count - 1;
    }

    public void RemoveCullableItem(CullableItem item) => dirty |= list.Remove(item);

    internal bool IsVisible(int index) => index >= ItemsCount || _targetCamera == null || spheres[index].IsSeenBy(_targetCamera);

    internal void MoveSphere(int index, Vector3 position) => spheres[index] = spheres[index] with { Center = position };

    protected override void Init() => WhileInstance.Listen(h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, NetworkManager_GameStarted);

    protected override void Update()
    {
        if (!NetworkManager.IsMatchRunning)
            return;

        Reindex();
        foreach (var item in list)
            item.UpdatePos();
    }

    void Reindex()
    {
        if (!dirty)
            return;

        dirty = false;
        for (int i = 0; i < list.Count; i++)
        {
            list[i].index = i;
            PutSphere(i, list[i].Transform.Position);
        }
    }

    void PutSphere(int index, Vector3 position)
    {
        // A map with more items than the array was sized for still culls them all, at the cost of one larger array.
        if (index == spheres.Length)
            Array.Resize(ref spheres, spheres.Length * 2);
        spheres[index] = new BoundingSphere(position, SphereRadius);
    }

    readonly record struct BoundingSphere(Vector3 Center, float Radius)
    {
        public bool IsSeenBy(Camera camera) => camera.Sees(Center, Radius);
    }

    void NetworkManager_GameStarted(BattleType type) =>
        _targetCamera = TankCameraController.Instance == null ? null : TankCameraController.Instance.GetCam();
}
