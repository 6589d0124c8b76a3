using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Room;

namespace Vornex.Battle.Arena.Football;

/// <summary>A goal's trigger volume. Only the master client turns a contact into a goal.</summary>
public sealed class GoalBehavior : Component
{
    const float DetectionPause = 3f;

    /// <summary>The layers whose contact counts as the ball coming in.</summary>
    LayerMask _mask;

    /// <summary>The team that gets the point, not the one that defends this goal.</summary>
    int _goalTeamIndex;

    Transform _preparePoint = null!;
    bool isReadyForDetect = true;

    /// <summary>Adds a goal to its trigger volume, with the point in front of it from which bots shoot.</summary>
    public static GoalBehavior Create(SceneObject volume, LayerMask mask, int goalTeamIndex, Transform preparePoint) =>
        volume.AddComponent(new GoalBehavior { _mask = mask, _goalTeamIndex = goalTeamIndex, _preparePoint = preparePoint });

    /// <summary>The spot in front of the goal from which bots shoot.</summary>
    public Vector3 PreparePosition => _preparePoint.Position;

    public Vector3 CenterPosition => Transform.Position;

    public int GetTeamIndex() => _goalTeamIndex;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isReadyForDetect || !_mask.Contains(other.SceneObject.Layer))
            return;

        isReadyForDetect = false;
        this.InvokeWithDelay(DetectionPause, () => isReadyForDetect = true);

        var ball = SceneController.GetInstance().BallForFootballGameType();
        if (!Network.IsMaster || ball.BallOwner == null)
            return;

        if (other.TryGetComponent<BallLocal>(out var carried) && carried.Player.UserId != ball.BallOwner.UserId)
            return;

        Credit(ball.BallOwner);
        RoomManager.AddScore(_goalTeamIndex, 1);
        ball.AnnounceGoal(_goalTeamIndex);
    }

    void Credit(Player scorer)
    {
        if (scorer.GetTeamIndex() != _goalTeamIndex)
        {
            scorer.IncreaseFootballAutoGoals(1);
            return;
        }

        scorer.Award(Achievement.Goal);
        scorer.IncreaseFootballGoals(1);
    }
}
