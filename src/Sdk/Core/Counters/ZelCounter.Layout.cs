/*
 * Turns the remote position text and the counter's size into a pixel rectangle to draw in and a
 * matching touch area. GetDisplayPosition only stores the position; RecalculateCounterPosition
 * must run afterwards for the box to move. That method derives the height first, because the
 * offset depends on the height ratio, and the rectangle on the offset.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Zel.Utils;
using static Zel.Utils.ZelParamValues;

namespace Zel.Core;

public abstract partial class ZelCounter
{
    /// <summary>
    /// Looked up with upper-cased text, so a key with lower-case letters would never match.
    /// </summary>
    static readonly Dictionary<string, DisplayPositionEnum> PositionTexts = new()
    {
        [ZEL_COUNTER_POS.TOP_LEFT] = DisplayPositionEnum.TopLeft,
        [ZEL_COUNTER_POS.TOP_CENTER] = DisplayPositionEnum.TopCenter,
        [ZEL_COUNTER_POS.TOP_RIGHT] = DisplayPositionEnum.TopRight,
        [ZEL_COUNTER_POS.MIDDLE_LEFT] = DisplayPositionEnum.MiddleLeft,
        [ZEL_COUNTER_POS.MIDDLE_CENTER] = DisplayPositionEnum.MiddleCenter,
        [ZEL_COUNTER_POS.MIDDLE_RIGHT] = DisplayPositionEnum.MiddleRight,
        [ZEL_COUNTER_POS.BOTTOM_LEFT] = DisplayPositionEnum.BottomLeft,
        [ZEL_COUNTER_POS.BOTTOM_CENTER] = DisplayPositionEnum.BottomCenter,
        [ZEL_COUNTER_POS.BOTTOM_RIGHT] = DisplayPositionEnum.BottomRight,
    };

    protected void RecalculateCounterPosition()
    {
        // One line more than the text has: four lines of a 20 pixel font give a box 100 pixels
        // high.
        counterPixelHeight = ZelDeviceInfo.GetFontSizeForGUI() * (displayLinesCount + 1);
        counterHeightRatio = counterPixelHeight / Screen.Height;
        SetDisplayOffset();
        backgroundRect = new Rect(offset.X * screenSize.X, offset.Y * screenSize.Y, screenSize.X * counterWidthRatio, counterPixelHeight);
        ZelLogger.Log($"Counter rect: {backgroundRect}", ZelLogLevel.LOW);
    }

    /// <summary>Anything the table does not know, an empty value too, goes to the bottom right.</summary>
    protected void GetDisplayPosition(string remoteParameterName)
    {
        string value = Zelcore.GetRemoteParameter(remoteParameterName).ToUpperInvariant();
        displayPosition = PositionTexts.GetValueOrDefault(value, DisplayPositionEnum.BottomRight);
        ZelLogger.Log($"{remoteParameterName} - display position: {value} -> {displayPosition}", this);
    }

    /// <summary>
    /// Relies on the enum's order, rows of three: BottomCenter is 7, so 7 % 3 = 1 picks the middle
    /// column and 7 / 3 = 2 the bottom row. At a width ratio of 0.2, x is 0.5 - 0.1 = 0.4. An
    /// undefined value goes to the top left.
    /// </summary>
    void SetDisplayOffset()
    {
        var (w, h) = (counterWidthRatio, counterHeightRatio);
        float x = ((int)displayPosition % 3) switch { 0 => 0, 1 => 0.5f - w / 2, _ => 1 - w };
        float y = ((int)displayPosition / 3) switch { 0 => 0, 1 => 0.5f - h / 2, _ => 1 - h };
        offset = Enum.IsDefined(displayPosition) ? new Vector2(x, y) : Vector2.Zero;
        SetAreaToMonitor();
    }

    void SetAreaToMonitor()
    {
        if (touchArea != null)
            touchArea.SetAreaToMonitor(
                offset.X * Screen.Width, offset.Y * Screen.Height, counterWidthRatio * Screen.Width, counterHeightRatio * Screen.Height);
    }
}
