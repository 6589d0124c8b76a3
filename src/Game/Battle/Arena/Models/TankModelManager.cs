using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models;

/// <summary>Finds the template of a part's model, and fills the pools that a battle model will draw on.</summary>
public sealed partial class TankModelManager : SingletonGameObject<TankModelManager>
{
    const int OneTank = -1;

    readonly Dictionary<TankPartType, SceneObject?> _loadedModelsIngame = [];

    // Models of the tanks that others plant in the middle of a fight, copied with their planters.
    readonly Dictionary<TankPartType, Queue<SceneObject>> _copiesAhead = [];

    /// <summary>Each request for a battle model prepares one more tank's worth of wrecks, shots and effects.</summary>
    public static SceneObject? GetModel(TankPartType type, bool inGame)
    {
        if (LoadModel(type, inGame) is not { } template)
        {
            Log.Error($"{nameof(TankModelManager)}: Part model was not added for type {type}");
            return null;
        }

        if (inGame && template.TryGetComponent(out TankPartIngame? part))
            PreparePools(part, type);

        return template;
    }

    public static SceneObject? LoadModel(TankPartType type, bool inGame)
    {
        // Hangar models are not remembered here: every request asks the template registry again.
        if (!inGame)
            return Templates.Load(HangarPath(type));

        var loaded = Instance._loadedModelsIngame;
        if (loaded.TryGetValue(type, out var template))
            return template;

        // A commander has one model for the hangar and the battle, which is not remembered either.
        if (TankPart.Get(type) is { Class: TankPartClass.Commander })
            return Templates.Load(HangarPath(type));

        return loaded[type] = Templates.Load(IngamePath(type));
    }

    /// <summary>
    /// Copies ahead a battle model that a tank will take when it joins in the middle of a fight, what its setup copies, and what
    /// taking it will add to the pools, so that the frame it joins in copies none of them. The copies are still woken then, as
    /// their first hooks draw on the match's random source.
    /// </summary>
    public static void CopyAhead(TankPartType type)
    {
        if (LoadModel(type, inGame: true) is not { } template)
            return;

        var copiesAhead = Instance._copiesAhead;
        if (!copiesAhead.TryGetValue(type, out var copies))
            copiesAhead[type] = copies = new();
        var copy = CopyAhead(template);
        copies.Enqueue(copy);
        if (template.TryGetComponent(out TankPartIngame? part))
        {
            copy.GetComponent<TankPartIngame>()!.CopyOwnAhead();
            Pool.Instance.PrepareAhead(() => PreparePools(part, type));
        }
    }

    /// <summary>The copies made ahead are the battle's, as its pools are.</summary>
    public static void ForgetCopiesAhead()
    {
        if (TryInstance() is { } manager)
            manager._copiesAhead.Clear();
    }

    /// <summary>A copy of a part's model, sitting at its parent's origin. Any copy made ahead of it goes first.</summary>
    internal static T Create<T>(TankPartType type, bool inGame, Transform parent) where T : TankPartModelBase
    {
        if (!inGame || !Instance._copiesAhead.TryGetValue(type, out var copies) || !copies.TryDequeue(out var copy))
            return Instantiate(Template<T>(type, inGame), parent);

        // Its pools' copies were made with it, and only its own preparation wakes them.
        using (Pool.Instance.WakeCopiesAhead())
            Template<T>(type, inGame);
        return PlaceCopyAhead(copy, parent).GetComponent<T>()!;
    }

    static T Template<T>(TankPartType type, bool inGame) where T : TankPartModelBase =>
        GetModel(type, inGame)?.GetComponent<T>() ?? throw new ArgumentException($"{type} has no {typeof(T).Name}.");

    static void PreparePools(TankPartIngame model, TankPartType type)
    {
        var part = TankPart.Get(type);
        model.PreparePool(part as Turret, OneTank);
        AssetsManager.Instance.PrepareTankPartPool(type);
        AssetsManager.Instance.PrepareAbilityPool(
            (part as Turret)?.ActiveAbility ?? (part as Chassis)?.PassiveAbility ?? AbilityType.None, part as Turret);
    }

    static string HangarPath(TankPartType type) => $"Hangar/{type}";

    static string IngamePath(TankPartType type) => $"Ingame/{type}Ingame";
}
