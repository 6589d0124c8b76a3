using System.Globalization;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Settings;

/// <summary>A tester's panel in the battle window, for tuning the fire joystick.</summary>
public sealed class FireJoystickControlsSettings : Component
{
    Label _fireJoystickMinDragLabel = null!, _fireJoystickDampingLabel = null!;
    Button _fireJoystickMinDragMinus = null!, _fireJoystickMinDragPlus = null!, _fireJoystickDampingMinus = null!,
        _fireJoystickDampingPlus = null!;

    public static Node Layout(FireJoystickControlsSettings panel) =>
        Panel(
            Note("Dead zone"),
            UISettingsGeneralTab.Stepper(out panel._fireJoystickMinDragMinus, out panel._fireJoystickMinDragLabel,
                out panel._fireJoystickMinDragPlus),
            Note("Damping"),
            UISettingsGeneralTab.Stepper(out panel._fireJoystickDampingMinus, out panel._fireJoystickDampingLabel,
                out panel._fireJoystickDampingPlus));

    protected override void Start()
    {
        _fireJoystickMinDragMinus.Clicked += () => OnFireJoystickMinDragChange(Mathf.Max(LocalConfig.FireJoystickMinDrag - 0.1f, 0));
        _fireJoystickMinDragPlus.Clicked += () => OnFireJoystickMinDragChange(Mathf.Min(LocalConfig.FireJoystickMinDrag + 0.1f, 0.8f));
        _fireJoystickDampingMinus.Clicked += () => OnFireJoystickDampingChange(Mathf.Max(LocalConfig.FireJoystickDamping - 0.5f, 0));
        _fireJoystickDampingPlus.Clicked += () => OnFireJoystickDampingChange(Mathf.Min(LocalConfig.FireJoystickDamping + 0.5f, 15));
        OnFireJoystickMinDragChange(LocalConfig.FireJoystickMinDrag);
        OnFireJoystickDampingChange(LocalConfig.FireJoystickDamping);
    }

    void OnFireJoystickMinDragChange(float val)
    {
        UI.GameWindow.FireJoystick.MinDrag = LocalConfig.FireJoystickMinDrag = val;
        _fireJoystickMinDragLabel.Text = val.ToString("0.##", CultureInfo.InvariantCulture);
    }

    void OnFireJoystickDampingChange(float val)
    {
        UI.GameWindow.FireJoystick.positionDamping = LocalConfig.FireJoystickDamping = val;
        _fireJoystickDampingLabel.Text = val.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
