/*
 * Lets a tester step the fire joystick's dead zone and damping with plus and minus buttons during
 * a battle. Each button computes a new value from LocalConfig, limits it and passes it to a change
 * method, which updates the live joystick, the stored setting and the label together. LocalConfig
 * holds the current values, and the panel keeps no copy.
 */
using System.Globalization;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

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
        _fireJoystickMinDragMinus.Clicked += OnFireJoystickMinDragMinus;
        _fireJoystickMinDragPlus.Clicked += OnFireJoystickMinDragPlus;
        _fireJoystickDampingMinus.Clicked += OnFireJoystickDampingMinus;
        _fireJoystickDampingPlus.Clicked += OnFireJoystickDampingPlus;
        // Sends the stored values through the change methods once, so that the joystick and the
        // labels match them before any click. This needs UI.GameWindow and its FireJoystick to
        // exist by now. The limits are not applied here, only in the button handlers.
        OnFireJoystickMinDragChange(LocalConfig.FireJoystickMinDrag);
        OnFireJoystickDampingChange(LocalConfig.FireJoystickDamping);
    }

    void OnFireJoystickMinDragMinus() => OnFireJoystickMinDragChange(Mathf.Max(LocalConfig.FireJoystickMinDrag - 0.1f, 0));

    /// <summary>
    /// The dead zone moves in steps of 0.1 between 0 and 0.8: from 0.75 a plus gives 0.8, not 0.85.
    /// </summary>
    void OnFireJoystickMinDragPlus() => OnFireJoystickMinDragChange(Mathf.Min(LocalConfig.FireJoystickMinDrag + 0.1f, 0.8f));

    void OnFireJoystickDampingMinus() => OnFireJoystickDampingChange(Mathf.Max(LocalConfig.FireJoystickDamping - 0.5f, 0));

    /// <summary>
    /// Damping moves in steps of 0.5 between 0 and 15: from 14.8 a plus gives 15, and from 0.3 a
    /// minus gives 0.
    /// </summary>
    void OnFireJoystickDampingPlus() => OnFireJoystickDampingChange(Mathf.Min(LocalConfig.FireJoystickDamping + 0.5f, 15));

    void OnFireJoystickMinDragChange(float val)
    {
        UI.GameWindow.FireJoystick.MinDrag = LocalConfig.FireJoystickMinDrag = val;
        // Two decimals at most hide the rounding error that repeated float steps build up, and the
        // invariant culture keeps the decimal point the same in each language.
        _fireJoystickMinDragLabel.Text = val.ToString("0.##", CultureInfo.InvariantCulture);
    }

    void OnFireJoystickDampingChange(float val)
    {
        UI.GameWindow.FireJoystick.positionDamping = LocalConfig.FireJoystickDamping = val;
        _fireJoystickDampingLabel.Text = val.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
