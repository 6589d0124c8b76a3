namespace Vornex.Ui.Battle;

// TODO: the steps of the first battle. They are added to the map through BattleMaps.Extras, at its markers (docs/maps.md).
public sealed partial class TutorialBasicController : Component
{
    public static TutorialBasicController? Instance { get; private set; }

    public PooledBehaviour BotSpawnEffect => Effects.SentrySpawn;

    public bool IsGameOver() => false;
}
