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

    bool isReadyForDetect = true;

    /// <summary>The layers whose contact counts as the ball coming in.</summary>
    public LayerMask Mask { private get; init; }

    /// <summary>The team that gets the point, not the one that defends this goal.</summary>
    public int GoalTeamIndex { private get; init; }

    public Transform PreparePoint { private get; init; } = null!;

    /// <summary>The spot in front of the goal from which bots shoot.</summary>
    public Vector3 PreparePosition => PreparePoint.Position;

    public Vector3 CenterPosition => Transform.Position;

    public int GetTeamIndex() => GoalTeamIndex;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isReadyForDetect || !Mask.Contains(other.SceneObject.Layer))
            return;

        isReadyForDetect = false;
        this.InvokeWithDelay(DetectionPause, () => isReadyForDetect = true);

        var ball = SceneController.GetInstance().BallForFootballGameType();
        if (!Network.IsMaster || ball.BallOwner == null)
            return;

        if (other.TryGetComponent<BallLocal>(out var carried) && carried.Player.UserId != ball.BallOwner.UserId)
            return;

        Credit(ball.BallOwner);
        RoomManager.AddScore(GoalTeamIndex, 1);
        ball.AnnounceGoal(GoalTeamIndex);
    }

    void Credit(Player scorer)
    {
        if (scorer.GetTeamIndex() != GoalTeamIndex)
        {
            scorer.IncreaseFootballAutoGoals(1);
            return;
        }

        scorer.Award(Achievement.Goal);
        scorer.IncreaseFootballGoals(1);
    }
}
