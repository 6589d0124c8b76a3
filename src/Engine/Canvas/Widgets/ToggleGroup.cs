using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click may switch off the toggle that is on. Code always may.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? ActiveToggle => _toggles.Find(static toggle => toggle.IsOn);

    public void SetAllTogglesOff() => SwitchOffAllBut(null, notify: true);

    internal void Join(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle? kept, bool notify)
    {
        for (int i = 0; i < _toggles.Count; i++)
        {
            if (ReferenceEquals(_toggles[i], kept))
                continue;

            if (notify)
                _toggles[i].IsOn = false;
            else
                _toggles[i].SetIsOnWithoutNotify(false);
        }
    }
}
