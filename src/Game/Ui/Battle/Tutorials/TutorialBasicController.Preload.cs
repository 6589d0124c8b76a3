using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Ui.Battle.Tutorials;

// What the first battle prepares before it starts, so that nothing loads while the player drives.
public sealed partial class TutorialBasicController
{
    const int PooledTanks = 4;

    public void Preload()
    {
        foreach (var holder in _tutorialTankParts)
        {
            if (holder.GetComponent<TankPartIngame>() is not { } part)
                continue;

            part.PreparePool(TankPart.Get(part.Type) as Turret, PooledTanks);
        }
    }

    /// <summary>Spawns the bots of every step, which wait unseen until their step comes.</summary>
    public void PreloadWaypoints()
    {
        foreach (var step in _steps)
        {
            foreach (var waypoint in step.Waypoints)
                waypoint.Prepare();
        }
    }

    public static SceneObject? GetModel(TankPartType type)
    {
        var model = Instance?._tutorialTankParts.FirstOrDefault(Has) ?? Instance?._tutorialCommandirs.FirstOrDefault(Has);
        if (model == null)
            Log.Error($"There is no {type} model for tutorial mode");
        return model;

        bool Has(SceneObject holder) => holder.GetComponent<TankPartModelBase>() is { } part && part.Type == type;
    }
}
