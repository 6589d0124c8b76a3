namespace Vornex.Vendors;

// No controller is attached unless a host or a test attaches one; what it reports is held until it changes.
sealed class Gamepads : StandIn, IGamepads
{
    readonly List<string> _names = [];
    readonly HashSet<string> _down = [];
    readonly Dictionary<string, float> _axes = [];

    public IReadOnlyList<string> JoystickNames => _names;

    public bool GetButton(string name) => _down.Contains(name);

    public float GetAxis(string name) => _axes.GetValueOrDefault(name);

    public int Attach(string name)
    {
        _names.Add(name);
        return _names.Count;
    }

    public void Detach(int pad)
    {
        _names.RemoveAt(pad - 1);
        _down.RemoveWhere(name => name.StartsWith($"joystick {pad} ", StringComparison.Ordinal));
    }

    public void SetButton(int pad, int button, bool down)
    {
        string name = IGamepads.ButtonName(pad, button);
        if (down)
            _down.Add(name);
        else
            _down.Remove(name);
    }

    public void SetAxis(int pad, int axis, float value) => _axes[IGamepads.AxisName(pad, axis)] = value;
}
