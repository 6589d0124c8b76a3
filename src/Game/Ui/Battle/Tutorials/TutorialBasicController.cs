using Vornex.Art.Effects;
using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Session.Match;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>
/// The first battle: an ordered list of steps, each a set of waypoints to drive into or bots to destroy. The next step starts when
/// every waypoint of the running one is completed, and the battle ends after the last.
/// </summary>
public sealed partial class TutorialBasicController : BaseTutorialController
{
    const int BotSpawnEffects = 4;

    /// <summary>One step: its name, and the waypoints that all have to be completed.</summary>
    public sealed record Step(TutorialStep Name, TutorialWaypoint[] Waypoints);

    Step[] _steps = [];
    Image _pathDotPrefab = null!;
    SceneObject[] _tutorialTankParts = [];
    SceneObject[] _tutorialCommandirs = [];
    TankPartType[] _partTypes = [], _commanderTypes = [];
    PooledBehaviour _botSpawnEffect = null!;
    int _stepIndex = -1;
    NavMeshPath _dotPath = null!;
    PathDrawHelper _pathHelper = null!;

    static TutorialBasicController() => NetworkManager.GameStarted += NetworkManager_GameStarted;

    static TutorialBasicController? _instance;
    public static TutorialBasicController? Instance => _instance;

    public PooledBehaviour BotSpawnEffect => _botSpawnEffect;

    public IReadOnlyList<Step> Steps => _steps;

    /// <summary>The running step, or none before the first and after the last.</summary>
    public Step? CurrentStep => _stepIndex >= 0 && _stepIndex < _steps.Length ? _steps[_stepIndex] : null;

    /// <summary>The end rule of the first battle.</summary>
    public bool IsGameOver() => _stepIndex >= _steps.Length;

    /// <summary>For the map's recipe. The parts' models are looked up only in the first battle, which alone needs them.</summary>
    public static TutorialBasicController Create(SceneObject holder, Step[] steps, TankPartType[] parts, TankPartType[] commanders) =>
        holder.AddComponent(new TutorialBasicController
        {
            _steps = steps,
            _pathDotPrefab = PathWaypoint.DotTemplate,
            _partTypes = parts,
            _commanderTypes = commanders,
            _botSpawnEffect = Effects.SentrySpawn,
        });

    protected override void OnCreate()
    {
        _instance = this;
        if (NetworkManager.Instance.BattleType != BattleType.TutorialBasic)
        {
            SceneObject.SetActive(false);
            return;
        }

        CheckSteps();
        (_tutorialTankParts, _tutorialCommandirs) = (ModelsOf(_partTypes), ModelsOf(_commanderTypes));
        Pool.Instance.Prepare(_botSpawnEffect, PoolGroup.DestroyOnBattleEnd, BotSpawnEffects);
    }

    protected override void Start()
    {
        _dotPath = new NavMeshPath();
        _pathHelper = new PathDrawHelper(_pathDotPrefab);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => TutorialWaypoint.Completed += h, h => TutorialWaypoint.Completed -= h, TutorialWaypoint_Completed);
        WhileEnabled.Listen(
            h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NetworkManager_GameOver);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }

    protected override void LateUpdate() => DrawPath();

    // Logged, not thrown: the battle still runs through them in their order.
    void CheckSteps()
    {
        foreach (var step in _steps)
        {
            if (step.Name == TutorialStep.None)
                Log.Exception(new InvalidOperationException("Tutorial step name unassinged"));
            else if (_steps.Count(other => other.Name == step.Name) > 1)
                Log.Exception(new InvalidOperationException("Dup tutorial step: " + step.Name));

            foreach (var waypoint in step.Waypoints)
                waypoint.Deactivate();
        }
    }

    static SceneObject[] ModelsOf(TankPartType[] types) =>
        [.. types.Select(type => TankModelManager.LoadModel(type, inGame: true)).OfType<SceneObject>()];

    static void NetworkManager_GameStarted(BattleType type)
    {
        if (type != BattleType.TutorialBasic)
            return;

        if (Instance == null)
            throw MissingInScene(nameof(TutorialBasicController));

        OnStepStarting(TutorialStep.StartBasic);
        Instance.NextStep();
    }

    void NextStep()
    {
        _stepIndex++;
        if (NetworkManager.Instance.TryGameOver())
            return;

        var step = _steps[_stepIndex];
        OnStepStarting(step.Name);
        foreach (var waypoint in step.Waypoints)
            waypoint.Activate();
        DrawPath();
    }

    void TutorialWaypoint_Completed(TutorialWaypoint waypoint)
    {
        if (!IsGameOver() && CurrentStep is { } step && step.Waypoints.All(point => point.IsCompleted))
            NextStep();
    }

    static void NetworkManager_GameOver(BattleType type, int winnerTeam)
    {
        if (type == BattleType.TutorialBasic)
            OnStepStarting(TutorialStep.BasicComplete);
    }
}
