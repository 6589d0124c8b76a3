using System.Runtime.InteropServices;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Input;

/// <summary>Keys, mouse and fingers as this frame sees them. The left mouse button is also a finger.</summary>
public static partial class Input
{
    public const int MouseFinger = 0;

    static readonly Switches Keys = new(Enum.GetValues<Key>().Length);
    static readonly Switches Buttons = new(Enum.GetValues<MouseButton>().Length);
    static readonly List<Touch> Fingers = new(4);
    static readonly List<char> Typed = new(16);
    static Key _repeatedKey;

    /// <summary>While off, a finger that lands beside another is ignored.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>In pixels from the bottom-left corner of the screen.</summary>
    public static Vector2 MousePosition { get; private set; } = new(-1, -1);

    public static Vector2 MouseScrollDelta { get; private set; }

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    public static int TouchCount => Fingers.Count;

    public static ReadOnlySpan<char> TypedText => CollectionsMarshal.AsSpan(Typed);

    public static Touch GetTouch(int index) => Fingers[index];

    public static bool GetKey(Key key) => Keys.IsHeld((int)key);

    public static bool GetKeyDown(Key key) => Keys.WentDown((int)key);

    public static bool GetKeyUp(Key key) => Keys.WentUp((int)key);

    /// <summary>True when the key goes down, and again at each auto-repeat.</summary>
    public static bool GetKeyStroke(Key key) => GetKeyDown(key) || _repeatedKey == key;

    public static bool GetMouseButton(MouseButton button = MouseButton.Left) => Buttons.IsHeld((int)button);

    public static bool GetMouseButtonDown(MouseButton button = MouseButton.Left) => Buttons.WentDown((int)button);

    public static bool GetMouseButtonUp(MouseButton button = MouseButton.Left) => Buttons.WentUp((int)button);

    sealed class Switches(int count)
    {
        readonly bool[] _held = new bool[count];
        readonly bool[] _changed = new bool[count];

        public bool IsHeld(int index) => _held[index];

        public bool WentDown(int index) => _changed[index] && _held[index];

        public bool WentUp(int index) => _changed[index] && !_held[index];

        public void BeginFrame() => Array.Clear(_changed);

        /// <summary>Refuses a second change within one frame.</summary>
        public bool TrySet(int index, bool held)
        {
            if (_held[index] == held)
                return true;
            if (_changed[index])
                return false;

            _held[index] = held;
            return _changed[index] = true;
        }

        public void Reset()
        {
            Array.Clear(_held);
            Array.Clear(_changed);
        }
    }
}
