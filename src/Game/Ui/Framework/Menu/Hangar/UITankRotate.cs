/*
 * Turns the hangar's tank with the pointer and lets it drift back to its first angle when nobody
 * drags it. `Start` records the tank and that angle, and until then the other methods leave the
 * tank alone. `_isDragging` is shared by the pointer events and `LateUpdate`: it holds off both
 * the drift and the tap that opens the garage.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Menu.Hangar;

/// <summary>The area over the hangar's tank: a drag spins it, and a tap on the main menu opens the garage.</summary>
public sealed class UITankRotate : Component, IPointerClickHandler, IDragHandler
{
    Transform? _tankTransform;
    readonly float _autoRotationSpeed = 0.1f;
    Quaternion _initialRot = Quaternion.Identity;
    bool _isDragging;

    public static Node Layout(UITankRotate area) => Kit.TouchArea().Named("Tank");

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_isDragging && UI.ActiveWindow is MainWindow && !TutorialSecondaryController.NeedSecondaryTutorial)
            UI.Instance.ShowTanksWindow();
    }

    public void OnBeginDrag(PointerEvent pointer) => _isDragging = true;
    public void OnDrag(PointerEvent pointer)
    {
        if (_tankTransform != null)
            _tankTransform.Rotate(Vector3.Up, -pointer.Delta.X);
    }
    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    protected override void Start()
    {
        _tankTransform = UI.Hangar.TankModelHolder.Transform;
        _initialRot = _tankTransform.LocalRotation;
    }

    protected override void OnEnable()
    {
        // The first enabling comes before `Start`, when there is nothing to restore; an identity
        // rotation counts as not yet recorded.
        if (_tankTransform != null && _initialRot != Quaternion.Identity)
            _tankTransform.LocalRotation = _initialRot;
    }

    protected override void LateUpdate()
    {
        // Covers a small share of the remaining turn each frame: at 60 frames a second 0.1 / 60,
        // or roughly a tenth of the way per second, slowing as it nears.
        if (!_isDragging && _tankTransform != null)
            _tankTransform.LocalRotation = Quaternion.Lerp(_tankTransform.LocalRotation, _initialRot, _autoRotationSpeed * Time.DeltaTime);
    }
}
