/*
 * Registers, by name, a function that builds each chest and league platform. The static
 * constructor runs before any other use of ModelManager, so the chests are registered by the time
 * GetModelForOpen loads one. Emblems are not registered here; GetLeagueIcon makes them.
 */
using Vornex.Art.Models.Rewards;
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation.Sequences;
using Vornex.Model.Balance;
using Vornex.Ui.Framework;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Battle.Arena.Models;

public sealed partial class ModelManager
{
    static ModelManager()
    {
        foreach (var (type, look) in ChestLook.All)
            Templates.Register(type.ToString(), () => Chest(type, look));

        // Indexes count from 0 and leagues from 1: index 0 registers LeaguePlatform1, the name
        // GetLeaguePlatformName gives for league 1.
        foreach (int index in LinqExtensions.Range(Leagues))
            Templates.Register(PlatformName(index + 1), () =>
                MeshRenderer.Create("Platform", null, LeagueLook.All[index].Platform()).SceneObject);
    }

    static SceneObject Chest(ChestType type, ChestLook look)
    {
        var root = new SceneObject(type.ToString());
        // The half turn sits on a child, so the root's own rotation stays free for whoever places
        // the chest.
        var chest = new SceneObject("Chest", root.Transform);
        chest.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        look.Build().BuildUnder(chest.Transform);
        chest.AddComponent(new AnimationPlayer { PlayOnEnable = true }).Add(ChestLook.Open, ChestLook.Tap);
        chest.AddComponent<ChestModelHolder>();
        return root;
    }

    static SceneObject Emblem(int league) => Kit.Icon(IconManager.GetIcon($"league_{league}")!).Fill();
}
