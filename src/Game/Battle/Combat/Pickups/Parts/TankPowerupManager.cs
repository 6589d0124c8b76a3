/*
 * Fills the map with tank parts and keeps the list through which they are found by number. On
 * joining a room, the master client instantiates one networked part at each child of the points'
 * parent, sending its type and number along. Each part adds itself to the list from its own Start,
 * so the list fills after the instantiation, on every client that has a manager.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;
using Vornex.Session.Match;

namespace Vornex.Battle.Combat.Pickups.Parts;

/// <summary>Lays a random tank part on each of a map's part points when the room is joined.</summary>
public sealed class TankPowerupManager : Component
{
    public string TankPowerupParent = TankPowerup.TemplatePath;
    public bool _useNotRepeatPowerups;

    /// <summary>Its children are the points.</summary>
    public Transform _powerupsParent = null!;

    readonly List<int> _alreadeExistPowerups = [];
    int _curGenCount;

    public static TankPowerupManager? I { get => field == null ? null : field; private set; }

    public List<TankPowerup> TankPowerups { get; } = [];

    public void AddPowerup(TankPowerup powerup) => TankPowerups.Add(powerup);

    public void RemovePowerup(TankPowerup powerup) => TankPowerups.Remove(powerup);

    public TankPowerup? GetTankPowerUpById(byte id)
    {
        var found = TankPowerups.Find(powerup => powerup.PowerUpId == id);
        if (found == null)
            Log.Error($"GetTankPowerUpById error! {id}");

        return found;
    }

    protected override void OnCreate()
    {
        I ??= this;
        // The template has to be known under this path before a room is joined, as instantiation
        // refers to it by path.
        Templates.Register(TankPowerup.TemplatePath, TankPowerup.Template);
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => NetworkManager.RoomJoined += h, h => NetworkManager.RoomJoined -= h, NetworkManager_RoomJoined);

    void NetworkManager_RoomJoined()
    {
        if (!Network.IsMaster)
            return;

        // Has to be a byte, as TankPowerup.Start accepts no other type. Numbers stay unique for up
        // to 256 points.
        byte number = 0;
        foreach (var point in _powerupsParent.Children)
            Network.InstantiateForRoom(TankPowerupParent, point.Position, Quaternion.Identity, [(int)ChoosePart(), number++]);
    }

    TankPartType ChoosePart()
    {
        TankPartType[] candidates = [.. TankPart.Data.Values.Where(part => part.IsAvailibleForBatleRoyale()).Select(part => part.Type)];
        // Keeps at least one index free, so the loop below can end. With 5 candidates, the first 4
        // draws differ and later ones may repeat. Indexes are remembered rather than types, so the
        // candidates must keep their order between calls.
        if (!_useNotRepeatPowerups || _curGenCount >= candidates.Length - 1)
            return candidates.RandomElement();

        _curGenCount++;
        int index;
        do
            index = Rng.Range(0, candidates.Length);
        while (_alreadeExistPowerups.Contains(index));

        _alreadeExistPowerups.Add(index);
        return candidates[index];
    }
}
