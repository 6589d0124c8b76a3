using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Playtest;

/// <summary>
/// Watches the first battle with a new player's eyes: soon after each step starts, the pointing hand or a waypoint's arrow must be
/// drawn on screen over what the step wants, clear of the window's edges and of the hint's panel. It reads where things are drawn,
/// not what the game meant to show.
/// </summary>
sealed class PointerWatch
{
    public const float LongestBlindSeconds = 3;
    // What stands at the very edge is barely seen: a tank there shows half its name.
    const float EdgeMargin = 100;
    // The hand sits a little below what it points at and bobs towards it.
    const float HandReach = 110;
    // An arrow stands over its ring: its middle is what is seen.
    static readonly Vector3 ArrowMiddle = new(0, 3.5f, 0);

    readonly List<string> _failures = [];
    TutorialStep? _step;
    float _startedAt;
    float _slowest;

    // For the life of the road, which is the life of the process.
    public PointerWatch() => BaseTutorialController.StepStarting += BaseTutorialController_StepStarting;

    /// <summary>The longest a step of the first battle waited before its target was pointed at on screen.</summary>
    public float SlowestSeconds => _slowest;

    public IReadOnlyList<string> Failures => _failures;

    void BaseTutorialController_StepStarting(TutorialStep step)
    {
        bool hasTargets = TutorialBasicController.Instance is { } controller && controller.Steps.Any(each => each.Name == step);
        (_step, _startedAt) = (hasTargets ? step : null, Time.Now);
    }

    /// <summary>
    /// Looks at the screen once; a step that has shown nothing for too long is a failure. Gives the step whose target has just
    /// been seen pointed at.
    /// </summary>
    public TutorialStep? Look()
    {
        if (_step is not { } step || TutorialBasicController.Instance is not { CurrentStep: { } current } || current.Name != step)
            return null;

        float waited = Time.Now - _startedAt;
        if (PointsAtTarget(current))
        {
            _slowest = Math.Max(_slowest, waited);
            _step = null;
            return step;
        }
        else if (waited > LongestBlindSeconds)
        {
            _failures.Add($"Nothing on screen pointed at the target of step {step} within {LongestBlindSeconds} s.");
            _step = null;
        }

        return null;
    }

    static bool PointsAtTarget(TutorialBasicController.Step step)
    {
        var controller = TankCameraController.Instance;
        if (controller == null || controller.GetCam() == null)
            return false;

        var camera = controller.GetCam();
        foreach (var waypoint in step.Waypoints.Where(point => !point.IsCompleted))
        {
            var target = waypoint.SpawnedBot != null ? waypoint.SpawnedBot.Transform.Position : waypoint.Transform.Position;
            if (HandPointsAt(camera.WorldToScreenPoint(target)))
                return true;

            if (waypoint.SceneObject.ActiveInHierarchy && waypoint.GetComponentsInChildren<TutorialArrow>()
                    .Exists(arrow => arrow.SceneObject.ActiveInHierarchy && IsSeen(camera.WorldToScreenPoint(arrow.Transform.Position + ArrowMiddle))))
                return true;
        }

        return false;
    }

    static bool HandPointsAt(Vector3 target)
    {
        if (TutorialUIController.Hand is not { IsWorldPos: true } hand || !Run.IsShown(hand) || target.Z <= 0)
            return false;

        var tip = hand.RectTransform.ScreenCenter;
        return IsSeen(new Vector3(tip.X, tip.Y, 1)) && Vector2.Distance(tip, new Vector2(target.X, target.Y)) <= HandReach;
    }

    // In front of the camera, inside the window with a margin, and not under the hint's panel.
    static bool IsSeen(Vector3 point)
    {
        var flat = new Vector2(point.X, point.Y);
        var inside = new Rect(new Vector2(EdgeMargin, EdgeMargin), Screen.Size - new Vector2(EdgeMargin * 2, EdgeMargin * 2));
        if (point.Z <= 0 || !inside.Contains(flat))
            return false;

        return HintPanel() is not { } panel || !panel.Contains(flat);
    }

    static Rect? HintPanel()
    {
        if (!TutorialMessageUI.IsShown || TutorialMessageUI.Instance is not { } hint)
            return null;

        var message = hint.GetComponentsInChildren<Label>().Find(label => label.Text == hint.Message && Run.IsShown(label));
        return message?.RectTransform.Transform.Parent?.GetComponent<RectTransform>()?.ScreenRect;
    }
}
