/*
 * Builds the football pitch of a map with exactly one ball cell: the ball, lines, goal ends, goal
 * triggers and kick-off points. AddPitch sorts goals and kick-offs from left to right, so index 0
 * is the first team's side in both lists. It gives the coloured goal ends to the camera and
 * returns the ball and gates, which Build passes to the SceneController. For other maps it returns
 * null and no gates.
 */
using Vornex.Art.Maps.Format;
using Vornex.Art.Maps.Props;
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Football;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Art.Maps.Builder;

public sealed partial class MapBuilder
{
    /// <summary>How far behind the goal line the ball is noticed: by then its middle is over the line.</summary>
    const float GoalLineMargin = 1.1f;

    const float ShootingDistance = 3f;

    (BallBehavior? Ball, FootbalGates[] Gates) AddPitch(TankCameraController camera)
    {
        if (map.PlacesOf(Tile.Ball) is not [var spot])
            return (null, []);

        var ball = BallBehavior.Template();
        // Added and not assigned, so that an offset in the template, such as a height, is kept;
        // the cell's own Y is 0.
        ball.Transform.Position += spot;
        ball.GetComponent<NetworkView>()!.ViewId = ++_lastViewId;

        // The first team defends the left goal.
        Rect[] goals = [.. map.AreasOf(Tile.Goal).SortBy((a, b) => a.X < b.X)];
        // Both lists need at least two areas, or the indexing below throws.
        Rect[] kickOffs = [.. map.AreasOf(Tile.KickOff).SortBy((a, b) => a.X < b.X)];
        // The grid's middle is the origin, so these two edges measure half the pitch's length and
        // half its width.
        MeshRenderer.Create("Lines", _root, Stadium.Lines(goals[1].XMin, map.Field.YMax));

        // The scene is built as the second team sees it, and the camera swaps the colours for the first.
        camera.footballFloorMySide = [AddEnd(goals[1], Stadium.OwnColor, true), AddEnd(goals[0], Stadium.OwnColor, false)];
        camera.footballFloorOppSide = [AddEnd(goals[1], Stadium.EnemyColor, false), AddEnd(goals[0], Stadium.EnemyColor, true)];

        // The scorer is the team that does not defend the goal: a ball in the left one counts for
        // team 1.
        FootbalGates[] gates = [AddGates(goals[0], kickOffs[0], scorer: 1), AddGates(goals[1], kickOffs[1], scorer: 0)];
        return (ball.GetComponent<BallBehavior>(), gates);
    }

    FootbalGates AddGates(Rect area, Rect kickOff, int scorer)
    {
        var center = area.Center.ToVector3XZ();
        var toPitch = new Vector3(-Mathf.Sign(center.X), 0f, 0f);
        var goal = Add("Goal", center);
        goal.Layer = GameLayers.Zone;
        // The box is centred, so the margin comes off both sides: a goal 4 wide gets 4 - 2.2 =
        // 1.8. A goal therefore has to be wider than one cell of 2.
        goal.AddComponent(Standing(new(area.Width - 2f * GoalLineMargin, 6f, area.Height), isTrigger: true));

        // For a left goal 4 wide with its centre at X -18, this is -18 + 2 + 3 = -13.
        var preparePoint = Add("Prepare Point", center + toPitch * (area.Width / 2f + ShootingDistance)).Transform;
        var gates = GoalBehavior.Create(goal, LayerMask.Of(GameLayers.Ball), goalTeamIndex: scorer, preparePoint);
        return new FootbalGates(gates, Add("Kick-off", kickOff.Center.ToVector3XZ()).Transform);
    }

    SceneObject AddEnd(Rect goal, Color color, bool isShown)
    {
        var end = Add("Goal End", goal.Center.ToVector3XZ());
        // One mesh serves both goals, turned half round for the right one.
        end.Transform.EulerAngles = new Vector3(0f, goal.X < 0f ? 0f : 180f, 0f);
        end.AddComponent(new MeshRenderer { Mesh = Stadium.Goal(goal.Size, color) });
        MeshRenderer.Create("Area", end.Transform, Stadium.GoalArea(goal.Size, color));
        end.SetActive(isShown);
        return end;
    }
}
