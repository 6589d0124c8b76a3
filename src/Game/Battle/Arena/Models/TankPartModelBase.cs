using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models;

/// <summary>The model of one tank part, for the menus or for battle.</summary>
public abstract class TankPartModelBase : Component
{
    /// <summary>Set in the template; <see cref="TankPartType.None"/> marks one not prepared.</summary>
    public TankPartType Type;

    /// <summary>Prepares a template. Its recipe calls this last.</summary>
    public void Bake() => BakeImpl();

    protected virtual bool BakeImpl()
    {
        if (Type == TankPartType.None)
        {
            Log.Error($"Invalid TankPartType for {Name}");
            return false;
        }

        SceneObject.Layer = GameLayers.TankModel;
        return true;
    }

    /// <summary>The first transform of that name among the model and its active descendants.</summary>
    protected Transform? FindActive(string? name) => FindActive(Transform, name);

    static Transform? FindActive(Transform node, string? name)
    {
        if (node.Name == name)
            return node;

        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf && FindActive(child, name) is { } found)
                return found;
        }

        return null;
    }
}
