/*
 * Copies the state of the computer's controllers into Phone.Gamepads on each call of Feed. The
 * names last attached are kept, and when the list differs from them the whole set is detached and
 * attached again before any button or axis is written.
 */
using Vornex.Engine.Raylib.Input;
using Vornex.Vendors;

namespace Vornex.Desktop;

/// <summary>Hands the computer's controllers to the phone's, as the phone's own input system would see them.</summary>
sealed class GamepadFeed
{
    readonly List<string> _attached = [];

    public void Feed(IReadOnlyList<GamepadState> pads)
    {
        var phone = Phone.Gamepads;
        if (!IsAttached(pads))
            Reattach(phone, pads);

        for (int i = 0; i < pads.Count; i++)
        {
            // The phone counts pads from 1 and the list from 0, so pads[0] is written as pad 1.
            for (int button = 0; button < pads[i].Buttons.Length; button++)
                phone.SetButton(i + 1, button, pads[i].Buttons[button]);
            for (int axis = 1; axis < pads[i].Axes.Length; axis++)
                phone.SetAxis(i + 1, axis, pads[i].Axes[axis]);
        }
    }

    bool IsAttached(IReadOnlyList<GamepadState> pads)
    {
        if (pads.Count != _attached.Count)
            return false;
        for (int i = 0; i < pads.Count; i++)
        {
            // Order matters: the same two names in swapped places count as a change, since the
            // position gives the pad its number.
            if (pads[i].Name != _attached[i])
                return false;
        }

        return true;
    }

    void Reattach(IGamepads phone, IReadOnlyList<GamepadState> pads)
    {
        for (int pad = _attached.Count; pad >= 1; pad--)
            phone.Detach(pad);

        _attached.Clear();
        foreach (var pad in pads)
        {
            phone.Attach(pad.Name);
            _attached.Add(pad.Name);
        }
    }
}
