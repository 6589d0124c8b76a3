using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

public class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn;

    /// <summary>Raised whenever the state changes, by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn { get => _isOn; set => Set(value, notify: true); }

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field != null)
                field.Leave(this);
            field = value;
            if (value != null)
                value.Join(this);
        }
    }

    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && (!_isOn || Group == null || Group.AllowSwitchOff))
            IsOn = !_isOn;
    }

    protected override void OnCreate()
    {
        // A copy of a template has the template's group without being in it yet.
        if (Group != null)
            Group.Join(this);
        ShowLook();
    }

    protected override void OnDestroy()
    {
        if (Group != null)
            Group.Leave(this);
    }

    void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        ShowLook();
        if (isOn && Group != null)
            Group.SwitchOffAllBut(this, notify);
        if (notify)
            ValueChanged?.Invoke(isOn);
    }

    void ShowLook()
    {
        if (OnLook != null)
            OnLook.SetActive(_isOn);
        if (OffLook != null)
            OffLook.SetActive(!_isOn);
    }
}
