using Vornex.Art.Effects;
using Vornex.Art.Maps.Props;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Battle.Arena.Assets;

public sealed partial class AssetsManager
{
    static readonly Vector3 WarmUpPoint = new(100, 100, 100);

    readonly List<AssetsSetup> _assetsBySetting =
        [.. Enum.GetValues<BattleType>().Where(mode => mode is not (BattleType.Assault or BattleType.Survival)).Select(SetupFor)];

    AssetsSetup? _assetsSetup;

    /// <summary>What a mode keeps ready besides the tanks' own needs.</summary>
    public sealed record AssetsSetup(
        BattleType Setting,
        AssetsSetup.ItemsPack[] Camouflages,
        AssetsSetup.ItemsPack[] Destructables,
        AssetsSetup.ItemsPack[] DestructableEffects)
    {
        public sealed record ItemsPack(PooledBehaviour Prefab, int PrepareCount);
    }

    /// <summary>The disguises of the mode prepared last; none before the first battle.</summary>
    public AssetsSetup.ItemsPack[] CamouflagePrefabs() => _assetsSetup?.Camouflages ?? [];

    public IEnumerator PreloadAssets(BattleType battleType)
    {
        _assetsSetup = _assetsBySetting.Find(setup => setup.Setting == battleType);
        if (_assetsSetup == null)
            Log.Error($"There is no AssetsSetup for: {battleType}");
        else
            Prepare(_assetsSetup);

        if (!LocalConfig.CanPreloadTextures)
            yield break;

        DrawOneOfEach();
        yield return null;
        Pool.Instance.FreeAll();
        yield return null;
    }

    static AssetsSetup SetupFor(BattleType mode) => new(
        mode,
        Camouflages: [.. Disguises.All.Select(disguise => new AssetsSetup.ItemsPack(disguise, CommonBalance.Data.GetMaxRoomPlayer(mode)))],
        Destructables: [new(Debris.Planks, Debris.PoolSize), new(Debris.Bricks, Debris.PoolSize / 2)],
        DestructableEffects: [new(Debris.Dust, Debris.PoolSize)]);

    static void Prepare(AssetsSetup setup)
    {
        var camouflages = TutorialBasicController.NeedBasicTutorial ? [] : setup.Camouflages;
        AssetsSetup.ItemsPack[] packs = [.. camouflages, .. setup.Destructables, .. setup.DestructableEffects];
        foreach (var pack in packs)
            Pool.Instance.Prepare(pack.Prefab, PoolGroup.DestroyOnBattleEnd, pack.PrepareCount);

        // The decals were counted at start-up for the mode chosen then; a larger battle needs more of them.
        DecalManager.Instance.PreparePool(setup.Setting);
    }

    static void DrawOneOfEach()
    {
        foreach (var (template, free) in Pool.Instance.GetFreeCounts())
        {
            // A template whose every object is out would have to make a copy only to draw it.
            if (free > 0)
                Pool.Instance.Get(template, WarmUpPoint);
        }

        AssetGPULoader.Instance.PreLoadObject(WarmUpPoint);
    }
}
