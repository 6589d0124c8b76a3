using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud.Indicators;

/// <summary>A pin at the edge of the screen that points to something out of view.</summary>
public abstract class UIOffscreenIndicator : Component
{
    const float Side = 60;

    CanvasGroup _indicatorGroup = null!;
    protected Image _indicator = null!;
    readonly float _fadeDurationEffect = 0.5f;
    Camera? _camera;
    Vector3 _indicatorPos;
    Transform? _targetTrans;
    FrameTask? _fadeCor;
    bool _canFadeBallIndicator = true;

    public virtual void SetupIndicator(Transform? targetTrans)
    {
        SceneObject.SetActive(true);
        (_camera, _targetTrans) = (Camera.Main, targetTrans);

        // A fade that ended with the object, when it was hidden, ran no more.
        StopTask(_fadeCor);
        _canFadeBallIndicator = true;
        ToggleFade(false, instantly: true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Whether it must be invisible now, wherever its target is.</summary>
    public virtual bool IsForceFade()
    {
        var window = UI.GameWindow;
        return _targetTrans == null || window.UIGoalScore.SceneObject.ActiveSelf || window.IsGoalScorePlaying() || !window.IsActive;
    }

    /// <summary>
    /// A fade that is under way is finished before the next one starts, even one towards the opacity the indicator already has:
    /// asked every frame, the indicator settles on what it wants about once a fade's length. At once, the opacity is written
    /// after the frame's tasks, so a fade still running cannot show an indicator that must be invisible.
    /// </summary>
    public void ToggleFade(bool flag, bool instantly)
    {
        float alpha = flag ? 1 : 0;
        if (instantly)
        {
            if (_indicatorGroup.Alpha != alpha)
                _indicatorGroup.Alpha = alpha;
        }
        else if (_canFadeBallIndicator)
        {
            StopTask(_fadeCor);
            _fadeCor = StartTask(FadeCor(alpha));
        }
    }

    IEnumerator FadeCor(float alpha)
    {
        _canFadeBallIndicator = false;
        yield return _indicatorGroup.Fade(_indicatorGroup.Alpha, alpha, _fadeDurationEffect);
        _canFadeBallIndicator = true;
    }

    /// <summary>The pin turns, and the emblem on it stays upright.</summary>
    protected static Node Pin(UIOffscreenIndicator indicator, Sprite pin, Sprite emblem) =>
        Group(Icon(out indicator._indicator, pin, Side), Icon(emblem, 26)).Size(Side).Ref(out indicator._indicatorGroup);

    // Following is this per-frame step, which runs exactly while the object is active, so it needs no task of its own
    // (`_updateCor`). Late, so that an instant hide comes after the frame's fade step and a fade still running cannot show it.
    protected override void LateUpdate()
    {
        if (SceneController.GetInstance() == null || _camera == null || IsForceFade())
            ToggleFade(false, instantly: true);
        else
            PointAt((Vector2)_camera.WorldToScreenPoint(_targetTrans!.Position));
    }

    void PointAt(Vector2 target)
    {
        bool isOffScreen = target.X < 0 || target.X > Screen.Width || target.Y < 0 || target.Y > Screen.Height;
        ToggleFade(isOffScreen, instantly: false);
        if (!isOffScreen)
            return;

        var (width, height) = ArrowSize();
        float halfWidth = width / 2, rim = height / 2 + UIUtils.IndicatorOffsetTopBottom;
        var place = new Vector2(
            Mathf.Clamp(target.X, halfWidth + UIUtils.FootballIndicatorOffsetLeft, Screen.Width - halfWidth - UIUtils.FootballIndicatorOffsetRight),
            Mathf.Clamp(target.Y, rim, Screen.Height - rim));
        var way = target - place;
        _indicatorPos = place;
        Transform.Position = _indicatorPos;
        _indicator.Transform.LocalEulerAngles = new Vector3(0, 0, -Mathf.Atan2(way.X, way.Y) * Mathf.Rad2Deg);
    }

    // The arrow's own sides in screen pixels: the upright box round it grows as it turns, and would push a diagonal arrow inwards.
    (float Width, float Height) ArrowSize()
    {
        var arrow = _indicator.RectTransform;
        var rect = arrow.Rect;
        var corner = arrow.LocalToScreen(rect.Min);
        return (Vector2.Distance(corner, arrow.LocalToScreen(new Vector2(rect.XMax, rect.YMin))),
            Vector2.Distance(corner, arrow.LocalToScreen(new Vector2(rect.XMin, rect.YMax))));
    }
}
