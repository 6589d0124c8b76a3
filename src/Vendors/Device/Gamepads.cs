namespace Vornex.Vendors.Device;

// No controller is attached unless the host or a test attaches one; what it reports is held until it changes or it is detached.
sealed class Gamepads : StandIn, IGamepads
{
    const int AxisCount = 13;

    static readonly Dictionary<string, int> AxisByLabel =
        Enumerable.Range(1, AxisCount).ToDictionary(IGamepads.AxisLabel, axis => axis, StringComparer.Ordinal);

    readonly List<Pad> _pads = [];

    public IReadOnlyList<string> JoystickNames => [.. _pads.Select(pad => pad.Name)];

    // "joystick 2 button 7"
    public bool GetButton(string name) => name.Split(' ') is ["joystick", var number, "button", var index]
        && PadOf(number) is { } pad && int.TryParse(index, out int button) && pad.Down.Contains(button);

    // "2_X axis", "2_13th axis"
    public float GetAxis(string name) => name.Split('_', 2) is [var number, var label]
        && PadOf(number) is { } pad && AxisByLabel.TryGetValue(label, out int axis) ? pad.Axes[axis] : 0f;

    public int Attach(string name)
    {
        _pads.Add(new Pad(name));
        return _pads.Count;
    }

    /// <summary>The pad's inputs go with it, and the pads after it move up a number, as the device renumbers them.</summary>
    public void Detach(int pad)
    {
        if (Holds(pad))
            _pads.RemoveAt(pad - 1);
    }

    public void SetButton(int pad, int button, bool down)
    {
        if (!Holds(pad))
            return;
        if (down)
            _pads[pad - 1].Down.Add(button);
        else
            _pads[pad - 1].Down.Remove(button);
    }

    public void SetAxis(int pad, int axis, float value)
    {
        if (Holds(pad) && axis is >= 1 and <= AxisCount)
            _pads[pad - 1].Axes[axis] = value;
    }

    bool Holds(int pad) => pad >= 1 && pad <= _pads.Count;

    Pad? PadOf(string number) => int.TryParse(number, out int pad) && Holds(pad) ? _pads[pad - 1] : null;

    sealed record Pad(string Name)
    {
        public HashSet<int> Down { get; } = [];
        public float[] Axes { get; } = new float[AxisCount + 1];
    }
}
