using Vornex.App.Audio;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex.Battle.Arena.Gas;

/// <summary>
/// The battle royale's gas: the object's scale is the safe circle. Every client shrinks it on its own clock, which the master client
/// corrects; only the master deals its damage.
/// </summary>
public sealed partial class FogEffectController : NetworkComponent
{
    const float QueueMusicLead = 40f;

    static FogEffectController? s_instance;

    Vector3 _finalScaleVector;
    float _timeToFinish1;
    float _rotationSpeed;
    Transform _radiusGo = null!;
    Transform _centerGo = null!;
    NetworkView _networkView = null!;
    Vector3 _centerGoPos;
    float _delayBeforeStart;
    float _elapsedTime;
    readonly float _maxTimeError = 1f;

    // None until a pause in the game is recorded: a resume from a pause that began before the game started adds nothing.
    float? _onPauseCacheTime;
    readonly float _correctDeltaTtime = 5f;
    bool _isEnabled;

    /// <summary>Null on a map without gas.</summary>
    public static FogEffectController? Instance => s_instance == null ? null : s_instance;

    public Vector3 Center => _centerGoPos;
    public float Radius => DistanceFromCenter(_radiusGo.Position);

    public bool IfObjectInsideTheGasArea(Vector3 playerPos) => DistanceFromCenter(playerPos) > Radius || Radius < 1f;

    /// <summary>Pauses or resumes the shrinking and the damage.</summary>
    public void Enable(bool state) => _isEnabled = state;

    public void LocalCorrectFogScale(float seconds) => _elapsedTime += seconds;

    protected override void OnCreate()
    {
        if (s_instance == null)
            s_instance = this;

        _centerGoPos = _centerGo.Position;
        _timeToFinish1 = CommonBalance.Data.BRFogTimeToFinish;
        _delayBeforeStart = CommonBalance.Data.BRFogTimeBeforeStart;
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, StartFogLogic);
        WhileEnabled.Listen(h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, OnGameOver);
    }

    protected override void OnDisable()
    {
        StopAllTasks();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!Network.IsInRoom || !RoomManager.IsGameStarted())
            return;

        if (!paused && _onPauseCacheTime is { } pausedAt)
            LocalCorrectFogScale(Time.RealTime - pausedAt);

        _onPauseCacheTime = paused ? Time.RealTime : null;
    }

    void StartFogLogic(BattleType type)
    {
        if (Network.IsMaster)
            _networkView.Call(nameof(StartMovingFog), CallTarget.All);
    }

    void OnGameOver(BattleType type, int winnerTeamIndex) => StopAllTasks();

    [RemoteCall(Caller.Master)]
    void StartMovingFog()
    {
        // A master that takes over at the very start calls again, which must not double the damage.
        StopAllTasks();
        _isEnabled = true;
        StartTask(Shrink());
        StartTask(Turn());
        StartTask(Poison());
        StartTask(SyncClock());
    }

    [RemoteCall(Caller.Master)]
    void CmdCorrectFogScale(short serverElapsedTime)
    {
        if (Mathf.Abs(_elapsedTime - serverElapsedTime) > _maxTimeError)
            _elapsedTime = serverElapsedTime;
    }

    IEnumerator Shrink()
    {
        var startScale = Transform.LocalScale;
        yield return Wait.Seconds(_delayBeforeStart);

        // Each frame's step comes at its end, the first one's too: the frame that ends the delay leaves the gas at its start size.
        bool hasMusicChanged = false;
        _elapsedTime = 0f;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (_elapsedTime >= _timeToFinish1)
                break;

            if (_isEnabled)
            {
                Transform.LocalScale = Vector3.Lerp(startScale, _finalScaleVector, _elapsedTime / _timeToFinish1);
                _elapsedTime += Time.DeltaTime;
            }

            if (!hasMusicChanged && _timeToFinish1 - _elapsedTime < QueueMusicLead)
            {
                hasMusicChanged = true;
                AudioManager.Instance.PlayMusic(SoundType.QueueMusic);
            }
        }

        Transform.LocalScale = _finalScaleVector;
    }

    IEnumerator Turn()
    {
        while (true)
        {
            Transform.Rotate(0f, _rotationSpeed * Time.DeltaTime, 0f);
            yield return null;
        }
    }

    IEnumerator SyncClock()
    {
        var betweenCorrections = Wait.Seconds(_correctDeltaTtime);
        while (true)
        {
            if (Network.IsInRoom && Network.IsMaster)
                _networkView.Call(nameof(CmdCorrectFogScale), CallTarget.Others, Boxes.Of((short)_elapsedTime));

            yield return betweenCorrections;
        }
    }

    float DistanceFromCenter(Vector3 point) => (point - Center).ToVector2XZ().Magnitude;
}
