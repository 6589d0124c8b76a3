using Vornex.Art.Maps.Builder;
using Vornex.Art.Maps.Format;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;

namespace Vornex.Art.Maps;

/// <summary>The battle scenes, each built from its file in <c>content/maps</c>.</summary>
public static class BattleMaps
{
    /// <summary>Objects that only one map has. The recipe runs with the map's own, and finds its places among the markers.</summary>
    public static Dictionary<BattleScene, Action<MapFile>> Extras { get; } = [];

    public static void Register()
    {
        foreach (var scene in Enum.GetValues<BattleScene>())
            Scenes.Register(scene.ToString(), () => Build(scene));
    }

    static void Build(BattleScene scene)
    {
        var map = MapFile.Load(scene);
        new MapBuilder(map).Build();
        Extras.GetValueOrDefault(scene)?.Invoke(map);
    }
}
