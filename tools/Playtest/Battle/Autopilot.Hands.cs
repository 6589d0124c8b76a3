/*
 * Turns destinations and aim points into key presses and mouse moves. DriveTo steers by held keys
 * or, in tap-to-move, by clicks, while FireAt clicks or flicks the fire joystick. Clicks and
 * flicks share the one mouse through _gesture, so callers check IsMouseBusy before queueing.
 * MoveMouseOn runs last in a frame and plays one queued position, and DropGesture abandons the
 * rest.
 */
using Vornex.Battle.Combat.View;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Model.Settings;
using Vornex.Foundation;

namespace Vornex.Playtest;

sealed partial class Autopilot
{
    const float ArrivalDistance = 0.6f;
    const float TapSeconds = 0.7f;

    // The sine of 22.5 degrees: a direction is the nearest of the keys' eight.
    const float KeyThreshold = 0.38f;

    readonly NavMeshPath _path = new();
    /// <summary>
    /// Mirrors the keys now down, so that Hold sends a press or release only when a key's state
    /// changes.
    /// </summary>
    readonly HashSet<Key> _heldKeys = [];

    // Where the held mouse is in each coming frame. It lets go after the last.
    readonly Queue<Vector2> _gesture = [];
    bool _isMouseDown;
    float _nextTapTime;

    static Camera View => TankCameraController.Instance.GetCam();

    bool IsMouseBusy => _isMouseDown || _gesture.Count > 0;

    /// <summary>
    /// Turning by the camera's negative yaw makes a direction along its heading come out as (0, 1),
    /// which holds W.
    /// </summary>
    static Vector2 AsOnScreen(Vector3 direction) =>
        (Quaternion.Euler(0, -View.Transform.EulerAngles.Y, 0) * direction).ToVector2XZ().Normalized;

    void DriveTo(Vector3 destination)
    {
        var corner = NextCorner(destination);
        if (!Tank.IsTapToMove)
        {
            HoldKeys(DistanceTo(corner) > ArrivalDistance ? AsOnScreen(corner - Position) : Vector2.Zero);
        }
        else if (!IsMouseBusy && Time.Now >= _nextTapTime)
        {
            // The wait counts from the attempt, even if ClickTowards finds no free pixel.
            _nextTapTime = Time.Now + TapSeconds;
            ClickTowards(corner);
        }
    }

    Vector3 NextCorner(Vector3 destination)
    {
        // With no walkable point within 10 of the destination, or no path to it, the tank heads
        // straight for the destination.
        if (!NavMesh.SamplePosition(destination, out var walkable, 10) || !NavMesh.CalculatePath(Position, walkable, _path))
            return destination;

        foreach (var corner in _path.Corners)
        {
            // Corners already reached are skipped, including a first one under the tank, which
            // would otherwise stop it.
            if (DistanceTo(corner) > ArrivalDistance)
                return corner;
        }

        return walkable;
    }

    void HoldKeys(Vector2 direction)
    {
        // A direction of (0.71, 0.71) holds D and W together, (0.3, 0.95) holds W alone, and zero
        // lets go of all four.
        Hold(Key.D, direction.X > KeyThreshold);
        Hold(Key.A, direction.X < -KeyThreshold);
        Hold(Key.W, direction.Y > KeyThreshold);
        Hold(Key.S, direction.Y < -KeyThreshold);
    }

    void Hold(Key key, bool isDown)
    {
        if (isDown && _heldKeys.Add(key))
            InputQueue.Press(key);
        else if (!isDown && _heldKeys.Remove(key))
            InputQueue.Release(key);
    }

    static void PressSkill()
    {
        InputQueue.Press(Key.Space);
        InputQueue.Release(Key.Space);
    }

    void FireAt(Vector3 point, float range)
    {
        // An arc shot leans the stick in proportion to distance: a point 6 away with a range of 12
        // gives half. Other shots lean it fully.
        if (Tank.AimMode == AimMode.TapScreen)
            ClickTowards(point);
        else
            FlickFireJoystick(AsOnScreen(point - Position) * (Tank.IsArcShooting() ? DistanceTo(point) / range : 1));
    }

    // A point off screen or under a control is clicked nearer to the tank, in the same direction.
    void ClickTowards(Vector3 point)
    {
        // Tries the point itself, then 90% of the way, 80% and so on. If no step gives a free
        // pixel, nothing is queued and the click is skipped.
        for (float share = 1; share > 0.1f; share -= 0.1f)
        {
            var pixel = (Vector2)View.WorldToScreenPoint(Vector3.Lerp(Position, point, share).WithY(1));
            if (new Rect(Vector2.Zero, Screen.Size).Contains(pixel) && !Hud.HasInteractableUi(pixel))
            {
                _gesture.Enqueue(pixel);
                return;
            }
        }
    }

    void FlickFireJoystick(Vector2 lean)
    {
        const int Frames = 8;
        var stick = Hud.FireJoystick;
        var centre = stick.RectTransform.ScreenCenter;
        var end = stick.RectTransform.LocalToScreen(stick.RectTransform.Rect.Center + lean * stick.radius);

        // The press lands on the stick's centre, the next eight frames hold it at the lean, and
        // the frame after them releases it, which ends the flick.
        _gesture.Enqueue(centre);
        for (int frame = 0; frame < Frames; frame++)
            _gesture.Enqueue(end);
    }

    void MoveMouseOn()
    {
        if (!_gesture.TryDequeue(out var pixel))
        {
            DropGesture();
            return;
        }

        // The move goes before the press, so that the button goes down at the new pixel and not
        // where the mouse was last.
        InputQueue.MoveMouse(pixel);
        if (!_isMouseDown)
            InputQueue.Press(MouseButton.Left);
        _isMouseDown = true;
    }

    void DropGesture()
    {
        // This also runs on each frame out of control, so the release is sent only if the button
        // is down.
        _gesture.Clear();
        if (_isMouseDown)
            InputQueue.Release(MouseButton.Left);
        _isMouseDown = false;
    }
}
