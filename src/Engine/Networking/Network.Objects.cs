using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Engine.Networking;

public static partial class Network
{
    public const float StateInterval = 1f / 20f;

    static readonly OrderedDictionary<int, NetworkView> ViewsById = [];
    static double _nextStatesAt;

    // The views of copies made ahead register in the middle of a fight, so room for them is kept while the others register.
    static int _viewsAhead;

    /// <summary>Every view that has an id, on inactive objects too.</summary>
    public static IReadOnlyList<NetworkView> Views => ViewsById.Values;

    public static NetworkView? FindView(int viewId) => ViewsById.GetValueOrDefault(viewId);

    /// <summary>Creates a registered template on every client, present and future, as this player's. Throws outside a room.</summary>
    public static SceneObject Instantiate(string template, Vector3 position, Quaternion rotation, object?[]? data = null) =>
        Instantiate(template, isRoomOwned: false, [position, rotation, data]);

    /// <summary>The same for an object that is always the master client's, whoever that is. Throws on any other client.</summary>
    public static SceneObject InstantiateForRoom(string template, Vector3 position, Quaternion rotation, object?[]? data = null) =>
        Instantiate(template, isRoomOwned: true, [position, rotation, data]);

    /// <summary>
    /// The same, waking a copy of the template made ahead by <see cref="EngineObject.CopyAhead"/> rather than copying it now: for
    /// an object that joins in the middle of a fight.
    /// </summary>
    public static SceneObject InstantiateForRoom(
        SceneObject copyAhead, string template, Vector3 position, Quaternion rotation, object?[]? data = null)
    {
        if (!copyAhead.IsAsleep || copyAhead.Transform.Parent is not null || copyAhead.IsDestroyed)
            throw new ArgumentException($"{copyAhead.Name} is not a copy made ahead.", nameof(copyAhead));

        return Instantiate(template, isRoomOwned: true, [position, rotation, data], copyAhead);
    }

    /// <summary>Keeps room in the table of views for the view of a copy made ahead, which registers when the copy wakes.</summary>
    public static void KeepRoomForViewAhead()
    {
        _viewsAhead++;
        KeepRoom(0);
    }

    /// <summary>The copies made ahead are gone: their room need be kept no longer.</summary>
    public static void ForgetViewsAhead() => _viewsAhead = 0;

    static void KeepRoom(int more)
    {
        int needed = ViewsById.Count + more + _viewsAhead;
        if (ViewsById.Capacity < needed)
            ViewsById.EnsureCapacity(Math.Max(needed, 2 * ViewsById.Capacity));
    }

    internal static void Register(NetworkView view)
    {
        if (FindView(view.ViewId) is { } other && other != view)
            Log.Error($"{view} takes the view id {view.ViewId} from {other}.");
        KeepRoom(1);
        ViewsById[view.ViewId] = view;
        RemoteMethod.Prepare(view);
    }

    internal static void Unregister(NetworkView view)
    {
        if (ReferenceEquals(FindView(view.ViewId), view))
            ViewsById.Remove(view.ViewId);
    }

    static SceneObject Instantiate(string template, bool isRoomOwned, ReadOnlySpan<object?> poseAndData, SceneObject? copyAhead = null)
    {
        if (Templates.Load<NetworkView>(template) == null)
            throw new ArgumentException($"There is no template {template} with a network view.");

        return Create(Client.CreateObject(template, isRoomOwned, poseAndData), copyAhead)!;
    }

    static SceneObject? Create(ObjectCreation creation, SceneObject? copyAhead = null)
    {
        var template = Templates.Load<NetworkView>(creation.Template);
        if (template == null || creation.Data is not [Vector3 position, Quaternion rotation, object?[] or null])
        {
            Log.Warning($"Ignored the creation of {creation.Template}: there is no such networked template, or its data is malformed.");
            return null;
        }

        if (copyAhead is not null && _viewsAhead > 0)
            _viewsAhead--;

        var copy = copyAhead ?? ObjectCopier.Copy(template.SceneObject);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation);
        copy.GetComponent<NetworkView>()!.Adopt(creation.ViewId, (object?[]?)creation.Data[2], Room!);
        copy.Wake(null);
        NetworkComponent.AnnounceInstantiation(copy);
        return copy;
    }

    // A room's objects stay on screen after it is left, and normally go with the scene.
    static void DestroyLeftovers()
    {
        foreach (var view in Views.Where(view => view.CreatedIn != null && view.CreatedIn != Room).ToArray())
            EngineObject.DestroyImmediate(view.SceneObject);
    }

    static void OnCall(IncomingCall call)
    {
        if (FindView(call.ViewId) is { } view)
            RemoteMethod.Dispatch(view, call);
        else
            Log.Warning($"Ignored the remote call {call.Name} from {call.Info.Sender}: there is no view {call.ViewId}.");
    }

    // States travel apart from creations, so one for a view that is not here yet is no fault.
    static void OnState(int viewId, ref WireReader state, MessageInfo info) => FindView(viewId)?.ReadState(ref state, info);

    static void SendStatesWhenDue()
    {
        double now = Time.PreciseRealTime;
        if (now < _nextStatesAt)
            return;

        _nextStatesAt = Math.Max(_nextStatesAt + StateInterval, now + StateInterval / 2);
        for (int i = 0; i < ViewsById.Count; i++)
            ViewsById.GetAt(i).Value.SendState();
    }
}
