using Vornex.Battle.Arena.Assets;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Bots.Spawning;

/// <summary>
/// The tanks that planters plant in the middle of a fight, copied with their planters and waiting asleep, so that a landing's
/// frame wakes a tank and its display and copies neither. Copies of one template are alike: any planted tank may take any.
/// </summary>
public static class PlantedTanks
{
    static readonly Queue<(SceneObject Tank, SceneObject Display)> Ahead = [];
    static SceneObject? _display;

    /// <summary>Copies one planter's tank to come. Its hooks run, and draw on the random source, only when it is planted.</summary>
    public static void CopyAhead()
    {
        var tank = EngineObject.CopyAhead(Templates.Load(Player.TemplatePath)!);
        Ahead.Enqueue((tank, EngineObject.CopyAhead(AssetsManager.Instance.OtherHudPrefab)));
        Network.KeepRoomForViewAhead();
    }

    /// <summary>Takes a tank copied ahead, if one is left, for the planting that lasts until the result is disposed.</summary>
    public static Planting Begin(out SceneObject? tank)
    {
        (tank, _display) = Ahead.TryDequeue(out var next) ? next : (null, null);
        return default;
    }

    /// <summary>The display copied ahead for the tank being planted now, once.</summary>
    public static SceneObject? TakeDisplay()
    {
        var display = _display;
        _display = null;
        return display;
    }

    /// <summary>The copies are the battle's, as its pools are.</summary>
    public static void Forget()
    {
        Ahead.Clear();
        Network.ForgetViewsAhead();
    }

    public readonly struct Planting : IDisposable
    {
        public void Dispose() => _display = null;
    }
}
