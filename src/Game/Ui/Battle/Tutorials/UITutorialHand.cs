using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Art.Icons;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>The pointing hand: still over a control, or following a place in the battle.</summary>
public sealed class UITutorialHand : Component
{
    const float Side = 84;

    Vector3 _targetPos;
    Vector2 _offset;
    bool _isWorldPos;
    RectTransform _trans = null!;

    /// <summary>The finger is at the top of the picture, and bobs towards what it points at.</summary>
    public static Node Layout(UITutorialHand hand) =>
        Group(Glow(Theme.Primary.Light.WithAlpha(0.55f), Side * 1.3f), Icon(Icons.Hand, Side).Bob(0, 10))
            .Size(Side).At(Anchor.Center).ClickThrough().Named("TutorialHand");

    public bool IsWorldPos => _isWorldPos;

    /// <summary>What the hand points at on a screen: the control it was put on, or the one inside what it was put on.</summary>
    public Selectable? Target => _isWorldPos || Transform.Parent is not { } parent ? null
        : parent.GetComponentInParent<Selectable>() ?? parent.GetComponentsInChildren<Selectable>().Find(control => !control.Transform.IsChildOf(Transform));

    public void Setup(Vector3 pos, bool isWorldPos, Vector2 offset, float rotate)
    {
        (_targetPos, _offset, _isWorldPos) = (pos, offset, isWorldPos);
        _trans = RectTransform;
        Transform.LocalEulerAngles += new Vector3(0, 0, rotate);
        _trans.AnchoredPosition = new Vector2(pos.X, pos.Y) + offset;
        Transform.SetAsLastSibling();
    }

    protected override void LateUpdate()
    {
        if (!_isWorldPos || TankCameraController.Instance == null)
            return;

        var viewport = TankCameraController.Instance.GetCam().WorldToViewportPoint(_targetPos);
        var point = new Vector2(viewport.X, viewport.Y);
        (_trans.AnchorMin, _trans.AnchorMax) = (point, point);
        _trans.AnchoredPosition = point + _offset;
    }
}
