/*
 * Update moves the state on by one frame: it copies the current packets to the old ones, refreshes
 * the controller names, reads each active pad through the layout its name selects, and filters the
 * sticks. The query methods only look at the stored packets, so their answers stay the same
 * between updates. Start must have made the packets first; until then the queries give false or 0.
 * Packets and names share one index, the pad, counted from 0.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Vendors;

namespace Zel.Platform;

/// <summary>
/// Reads up to four game controllers every frame into <see cref="ControllerPacket"/>s, for the two controller layouts it knows, and
/// keeps the last frame's packets so that a press is seen once. No scene of the game holds one.
/// </summary>
public sealed partial class PadController : Component
{
    public static readonly int mMAXCONTROLLERS = 4;
    public static readonly string mVersion = "0.03";
    const float DeadZone = 0.2f;

    int mActivePadCount;
    ControllerPacket[] mPadData = [];
    ControllerPacket[] mPadDataOld = [];
    string[] mPadName = [];

    /// <summary>
    /// Name fragments, matched by position as well: Update gives entries 0 and 4 the Shield layout
    /// and the others the Xbox one, so inserting or reordering entries changes which layout is
    /// read.
    /// </summary>
    readonly string[] mPADS =
    [
        "NVIDIA Corporation NVIDIA Controller v01", "Controller (Wireless Gamepad F710)", "XBOX 360 For Windows",
        "Afterglow Gamepad for Xbox 360", "Broadcom Bluetooth HID",
    ];

    static IGamepads Input => Phone.Gamepads;

    public int PadCount => mActivePadCount;

    /// <summary>
    /// A fragment anywhere in the reported name is enough, but its case must match.
    /// </summary>
    public bool KnownPad(int pad) => pad >= 0 && pad < mPadName.Length && mPADS.Any(mPadName[pad].Contains);

    public bool isDown(int pad, ControllerButtons button) => Holds(pad) && Button(mPadData[pad], button);

    /// <summary>
    /// True only in the frame where the button goes down: held over frames 10 to 12, it answers
    /// true in 10 and false in 11 and 12.
    /// </summary>
    public bool isPressed(int pad, ControllerButtons button) => Holds(pad) && Button(mPadData[pad], button) && !Button(mPadDataOld[pad], button);

    public float getAnalog(int pad, ControllerAnalogs analog) => Holds(pad) ? Analog(mPadData[pad], analog) : 0f;

    public bool isDown(ControllerButtons button) => ActivePads().Any(pad => isDown(pad, button));

    /// <summary>
    /// Each pad is compared with its own last frame, so a press on one counts even while another
    /// holds the same button.
    /// </summary>
    public bool isPressed(ControllerButtons button) => ActivePads().Any(pad => isPressed(pad, button));

    /// <summary>
    /// Pads are added and then limited: 0.7 and 0.6 give 1, while 0.5 and -0.5 cancel out to 0.
    /// </summary>
    public float getAnalog(ControllerAnalogs analog) => Mathf.Clamp(ActivePads().Sum(pad => getAnalog(pad, analog)), -1f, 1f);

    protected override void Start()
    {
        // Each slot needs its own packet object, because the layouts write into it in place.
        mPadData = [.. Enumerable.Range(0, mMAXCONTROLLERS).Select(_ => new ControllerPacket())];
        mPadDataOld = [.. Enumerable.Range(0, mMAXCONTROLLERS).Select(_ => new ControllerPacket())];
    }

    protected override void Update()
    {
        // No packets exist until Start has run.
        if (mPadData.Length == 0)
            return;

        // This comes before reading and takes copies: with shared references the old packet would
        // change along with the new one, and isPressed would never be true.
        for (int pad = 0; pad < mMAXCONTROLLERS; pad++)
            mPadDataOld[pad] = mPadData[pad].Copy();

        mPadName = [.. Input.JoystickNames];
        mActivePadCount = mPadName.Length;

        // Only four packets are held: a fifth controller, which has none to read into, is seen in the count and the overlay, and not read.
        foreach (int pad in ActivePads())
        {
            // The search goes on after a match, so for a name that holds two entries the later
            // one's layout overwrites the earlier reading.
            for (int known = 0; known < mPADS.Length; known++)
            {
                if (!mPadName[pad].Contains(mPADS[known], StringComparison.Ordinal))
                    continue;

                if (known is 0 or 4)
                    ReadShield(pad + 1, mPadData[pad]);
                else
                    ReadXbox(pad + 1, mPadData[pad]);
            }

            FilterSticks(mPadData[pad]);
        }
    }

    IEnumerable<int> ActivePads() => Enumerable.Range(0, Math.Min(mActivePadCount, mPadData.Length));

    /// <summary>
    /// Tests for a packet slot, not for a plugged-in controller: after Start, pads 0 to 3 pass even
    /// with one connected.
    /// </summary>
    bool Holds(int pad) => pad >= 0 && pad < mPadData.Length;

    static bool Button(ControllerPacket packet, ControllerButtons button) => button switch
    {
        ControllerButtons.LAS_BUTTON => packet.leftAsDown,
        ControllerButtons.RAS_BUTTON => packet.rightAsDown,
        ControllerButtons.BUTX => packet.butX,
        ControllerButtons.BUTY => packet.butY,
        ControllerButtons.BUTA => packet.butA,
        ControllerButtons.BUTB => packet.butB,
        ControllerButtons.UP => packet.up,
        ControllerButtons.DOWN => packet.down,
        ControllerButtons.LEFT => packet.left,
        ControllerButtons.RIGHT => packet.right,
        ControllerButtons.LEFTTOP => packet.leftTop,
        ControllerButtons.RIGHTTOP => packet.rightTop,
        ControllerButtons.PAUSE => packet.pause,
        _ => false,
    };

    static float Analog(ControllerPacket packet, ControllerAnalogs analog) => analog switch
    {
        ControllerAnalogs.LEFTX => packet.leftStickX,
        ControllerAnalogs.LEFTY => packet.leftStickY,
        ControllerAnalogs.RIGHTX => packet.rightStickX,
        ControllerAnalogs.RIGHTY => packet.rightStickY,
        ControllerAnalogs.LEFTTRIGGER => packet.leftTrigger,
        ControllerAnalogs.RIGHTTRIGGER => packet.rightTrigger,
        _ => 0f,
    };
}
