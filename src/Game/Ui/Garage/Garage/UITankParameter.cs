using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Garage;

/// <summary>One figure of a tank or a part. It counts to a new value, and shows what the next upgrade adds.</summary>
public sealed class UITankParameter : UIControl
{
    const float _countEffectDuration = 1;
    const string ValueColor = "#FFFFFFFF";

    Label _valueLabel = null!;
    SceneObject? _upgradeEffect;
    int _currentValue, _updateValue;
    FrameTask? _refreshCor;

    public int CurrentValue => _currentValue;

    /// <summary>Whether <see cref="ApplyParamDiff"/> has anything to count, and so will call back.</summary>
    public bool HasPendingIncrease => _updateValue - _currentValue >= 1;
    public string Text => _valueLabel.Text;

    public static Node Of(out UITankParameter parameter, Sprite icon, Strings.Keys name) => Widget(out parameter, parameter =>
        Row(Theme.Gap,
                Icon(icon, 34),
                Text(name).Align(Anchor.Left).FillWidth(),
                Icon(Icons.ArrowUp, 26).Tint(Theme.Confirm.Light).Pulse(0.2f).Ref(out parameter._upgradeEffect).Hidden(),
                Text(out parameter._valueLabel, Theme.LargeText).Align(Anchor.Right).Width(120))
            .FillWidth().Height(36));

    // The counts run on the window manager: a figure may be refreshed while hidden, before it is shown, and a hidden object
    // runs no task; a count also ends on the plain number when its screen closes in mid-count.
    public void Refresh(int newValue, bool instantly)
    {
        if (newValue == _currentValue || instantly)
        {
            // A count still running would write its old target over the value set here.
            StopRefreshCor();
            _currentValue = newValue;
            _valueLabel.Text = $"{newValue}";
        }
        else
        {
            StopRefreshCor();
            _refreshCor = UI.Instance.StartTask(CountTo(newValue));
        }

        SceneObject.SetActive(true);
    }

    public void RefreshWithDiff(int currentValue, int updateValue, bool instantly)
    {
        if (instantly)
        {
            // A count still running would write its old target over the value and its increase.
            StopRefreshCor();
            (_currentValue, _updateValue) = (currentValue, updateValue);
            string suffix = updateValue < 1 ? "" : Colored($" + {updateValue - currentValue}");
            if (_upgradeEffect != null)
                _upgradeEffect.SetActive(updateValue > 0);
            _valueLabel.Text = $"{currentValue}{suffix}";
        }

        SceneObject.SetActive(true);
    }

    /// <summary>Counts the pending increase into the value. Without an increase it ends at once, and does not call back.</summary>
    public void ApplyParamDiff(Action? callback)
    {
        StopRefreshCor();
        _refreshCor = UI.Instance.StartTask(ApplyDiff(callback));
    }

    public void StopRefreshCor()
    {
        UI.Instance.StopTask(_refreshCor);
        _refreshCor = null;
    }

    static string Colored(object value) => $"<color={ValueColor}>{value}</color>";

    IEnumerator CountTo(int newValue)
    {
        int start = _currentValue;
        for (float t = 0; t < 1;)
        {
            _currentValue = (int)Mathf.Lerp(start, newValue, t);
            _valueLabel.Text = Colored(_currentValue);
            t += 4 * Time.DeltaTime;
            yield return null;
        }

        _currentValue = newValue;
        _valueLabel.Text = Colored(newValue);
        yield return Wait.Seconds(_countEffectDuration);
        _valueLabel.Text = $"{newValue}";
    }

    IEnumerator ApplyDiff(Action? callback)
    {
        int start = _currentValue, increase = _updateValue - start;
        if (increase < 1)
            yield break;

        for (float t = 0; t < 1;)
        {
            int done = (int)Mathf.Lerp(0, increase, t);
            t += 2 * Time.DeltaTime;
            _valueLabel.Text = $"{start + done} {Colored("+")} {Colored(increase - done)}";
            yield return null;
        }

        _valueLabel.Text = $"{_updateValue}";
        callback?.Invoke();
    }
}
