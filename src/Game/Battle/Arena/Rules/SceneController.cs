using Vornex.App.Audio;
using Vornex.Battle.Arena.Football;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Audio;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Framework.Windows;

namespace Vornex;

/// <summary>A battle map's own description and the referee of its match. It also hosts the delayed calls that end with the map.</summary>
public sealed partial class SceneController : NetworkComponent
{
    AudioClip? _ambientSound;
    float _ambientVolume = 1f;

    /// <summary>Its children are the waypoint sets: first the places to roam between, then the shelters.</summary>
    public Transform botWaypointContainer = null!;

    public Light gameLight = null!;
    public ParticleSystem[] clouds = [];

    public Transform[][] BotWaypointSets { get; set; } = [];

    static SceneController? instance;

    /// <summary>By team index.</summary>
    public Team[] teams = [];

    /// <summary>Entry i is team i's own goal.</summary>
    public FootbalGates[] footballGates = [];

    BallBehavior? _ballForFootballGameType;

    public (AudioClip? Clip, float Volume) Ambience { init => (_ambientSound, _ambientVolume) = value; }
    public BallBehavior? Ball { init => _ballForFootballGameType = value; }

    static BattleType Mode => NetworkManager.Instance.BattleType;

    /// <summary>Null while no map is loaded.</summary>
    public static SceneController GetInstance() => instance == null ? null! : instance;

    public static void PlayEmbient()
    {
        if (instance != null && instance._ambientSound != null)
            AudioManager.PlayAmbient(instance._ambientSound, instance._ambientVolume);
    }

    /// <summary>Null on a map without a pitch.</summary>
    public BallBehavior BallForFootballGameType() => _ballForFootballGameType!;

    protected override void OnCreate()
    {
        instance = this;
        BotWaypointSets = Array.ConvertAll(botWaypointContainer.Children.ToArray(), set => set.Children.ToArray());
        SetUpPickUps();
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => ObjectSpawner.Spawned += h, h => ObjectSpawner.Spawned -= h, ObjectSpawner_Spawned);
        WhileEnabled.Listen(
            h => Pool.EntryInstantiated += h, h => Pool.EntryInstantiated -= h, Pool_EntryInstantiated);
        WhileEnabled.Listen(
            h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, NetworkManager_GameStarted);
        WhileEnabled.Listen(
            h => NetworkManager.GameQuitting += h, h => NetworkManager.GameQuitting -= h, NetworkManager_GameQuitting);
        WhileEnabled.Listen(
            h => NetworkManager.BattleStatsReady += h, h => NetworkManager.BattleStatsReady -= h, NetworkManager_BattleStatsReady);
        EnableMenuListener(false);
    }

    protected override void OnDisable() => EnableMenuListener(true);

    static void EnableMenuListener(bool isEnabled)
    {
        if (UI.Instance != null)
            UI.Instance.AudioListener.Enabled = isEnabled;
    }
}
