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

    // Their centres. Those of removed items stay until the next re-indexing, so that every index still finds its own.
    readonly List<Vector3> spheres = new(Capacity);

    Camera? _targetCamera;
    bool dirty;

    public int ItemsCount => list.Count;

    /// <summary>Returns the item's index.</summary>
    public int AddCullableItem(CullableItem item)
    {
        // After a removal the list is shorter than the indices: compact first, or the new item would share a place.
        Reindex();
        list.Add(item);
        spheres.Add(item.Transform.Position);
        return list.Count - 1;
    }

    public void RemoveCullableItem(CullableItem item) => dirty |= list.Remove(item);

    internal bool IsVisible(int index) => index >= ItemsCount || _targetCamera == null || _targetCamera.Sees(spheres[index], SphereRadius);

    internal void MoveSphere(int index, Vector3 position) => spheres[index] = position;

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
        spheres.Clear();
        foreach (var item in list)
        {
            item.index = spheres.Count;
            spheres.Add(item.Transform.Position);
        }
    }

    void NetworkManager_GameStarted(BattleType type) =>
        _targetCamera = TankCameraController.Instance == null ? null : TankCameraController.Instance.GetCam();
}
