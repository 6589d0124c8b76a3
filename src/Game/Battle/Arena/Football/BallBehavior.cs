using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Engine.Tasks;
using Vornex.Realtime.Client;

namespace Vornex.Battle.Arena.Football;

/// <summary>The football. The master client decides who gets it; its view moves to the client that controls the carrier.</summary>
public sealed partial class BallBehavior : NetworkComponent
{
    const float PickUpPause = 0.5f;
    const float KickOffPause = 2f;

    MeshRenderer _ballRender = null!;
    MeshRenderer _ballMarker = null!;
    Rigidbody _rigidBody = null!;
    SphereCollider _ballCollider = null!;
    SphereCollider _ballTrigger = null!;
    bool _ballIsTaken;
    Player? _ballOwner;
    Vector3 _startPos;

    /// <summary>Raised with the last carrier and the team that gets the point.</summary>
    public static event Action<Player?, int> OnScore = delegate { };

    public static event Action<BallBehavior> OnTakeBall = delegate { };

    /// <summary>Raised with true for a throw, and with false when the ball is put back after a goal.</summary>
    public static event Action<Transform, bool> OnThrowBall = delegate { };

    /// <summary>False from a goal until the kick-off.</summary>
    public bool CanTakeBall { get; private set; } = true;

    /// <summary>The last carrier, also after a throw.</summary>
    public Player? BallOwner => _ballOwner;

    public bool BallIsTaken() => _ballIsTaken;

    /// <summary>For the client that controls the carrier.</summary>
    public void ThrowTheBall(Vector3 direction, int force)
    {
        // Only a carried ball is thrown, so a late shot of its former carrier never snatches a free ball back.
        if (!CanTakeBall || !_ballIsTaken)
            return;

        Transform.LocalPosition = Vector3.Zero;
        Unparent();
        View.Call(nameof(CmdThrowingBall), CallTarget.All);
        _rigidBody.AddForce(direction * force, ForceMode.Impulse);
    }

    /// <summary>For the master client.</summary>
    public void AnnounceGoal(int teamGatesIndex) => View.Call(nameof(CmdGoal), CallTarget.All, teamGatesIndex);

    protected override void Start() => _startPos = Transform.Position;

    protected override void OnTriggerEnter(Collider other) => RequestFor(other);

    protected override void OnTriggerStay(Collider other) => RequestFor(other);

    void RequestFor(Collider toucher)
    {
        // The solid collider hears of a tank's triggers too, and would hand a thrown ball straight back.
        if (!CanTakeBall || _ballIsTaken || !_ballTrigger.Enabled)
            return;

        if (toucher.GetComponentInParent<Player>() is { IsAlive: true, IsOwnedByOtherPlayer: false, View.IsMine: true } tank)
            View.Call(nameof(CmdBallRequest), CallTarget.All, tank.UserId);
    }

    [RemoteCall]
    void CmdBallRequest(int requestPlayerId, MessageInfo info)
    {
        if (!CanTakeBall || !Network.IsMaster || _ballIsTaken)
            return;

        // Only the client that drives a tank may ask for the ball on its behalf.
        if (Player.Find(requestPlayerId) is not { IsAlive: true } tank || tank.View.Controller != info.Sender)
            return;

        // The ball goes to the client that drives the tank, which is the master for a bot.
        if (View.Owner != info.Sender)
            View.TransferOwnership(info.Sender);

        View.Call(nameof(CmdTakeTheBall), CallTarget.All, requestPlayerId);
    }

    [RemoteCall(Caller.Master)]
    void CmdTakeTheBall(int newOwnerId)
    {
        // A tank that has left the match meanwhile takes nothing, and the ball stays free.
        if (!CanTakeBall || Player.Find(newOwnerId) is not { } tank)
            return;

        (_ballIsTaken, _ballOwner) = (true, tank);
        tank.ToggleLocalBall(true);

        // Still and untouchable before it goes onto the carrier, so that it is never a live body under the tank.
        ToggleBall(false);
        Transform.SetParent(tank.LocalBall.Transform);
        Transform.LocalPosition = Vector3.Zero;
        OnTakeBall(this);
    }

    [RemoteCall]
    void CmdThrowingBall(MessageInfo info)
    {
        // Only the carrier's own client throws the ball, and only while it is carried.
        if (!CanTakeBall || !_ballIsTaken || _ballOwner == null || _ballOwner.View.Controller != info.Sender)
            return;

        Release();
        StartTask(EndPickUpPause());
        OnThrowBall(Transform, true);
    }

    [RemoteCall(Caller.Master)]
    void CmdGoal(int teamGatesIndex)
    {
        if (teamGatesIndex < 0 || teamGatesIndex >= SceneController.GetInstance().footballGates.Length)
        {
            Log.Warning($"Ignored a goal for the unknown team {teamGatesIndex}");
            return;
        }

        CanTakeBall = false;
        OnScore(_ballOwner, teamGatesIndex);

        // Its trigger stays off until the kick-off, like the pick-ups that it would bring.
        Release();
        _ballOwner = null;
        _rigidBody.Sleep();
        Transform.Position = _startPos;
        OnThrowBall(Transform, false);
        StartTask(AwaitKickOff());
    }

    /// <summary>The ball is free and in sight again, but cannot be picked up yet.</summary>
    void Release()
    {
        Unparent();
        if (_ballOwner != null)
            _ballOwner.ToggleLocalBall(false);

        ToggleBall(true);
        _ballTrigger.Enabled = false;
        _ballIsTaken = false;
    }

    void Unparent()
    {
        Transform.SetParent(null);

        // Its own size again, whatever the carrier's scale did to it while it rode there.
        Transform.LocalScale = Vector3.One;
    }

    IEnumerator EndPickUpPause()
    {
        yield return Wait.Seconds(PickUpPause);
        _ballTrigger.Enabled = !_ballIsTaken;
    }

    IEnumerator AwaitKickOff()
    {
        yield return Wait.Seconds(KickOffPause);
        _ballTrigger.Enabled = true;
        CanTakeBall = true;
    }

    void ToggleBall(bool flag)
    {
        _ballMarker.Enabled = _ballRender.Enabled = flag;
        _ballCollider.Enabled = _ballTrigger.Enabled = flag;
        _rigidBody.IsKinematic = !flag;
    }
}
