/*
 * Turns finger movement into an unlock path that toggles the tester menu. Update takes the first
 * touch and passes its moves to Track, which maps the position to a corner zone and records a tag
 * when the zone changes. CheckSequence then compares the newest tags with sequenceArray, which
 * Start fills through ConvertSequence and TagsOf. The zone limits come from
 * CalculateScreenCorners, so that must run before a touch is judged and again whenever the
 * screen's size changes.
 */
using System.Text.RegularExpressions;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class ZelTesterGUI
{
    static readonly (string Old, string New)[] OldTags = [("UL", TopLeft), ("DL", BottomLeft), ("DR", BottomRight), ("UR", TopRight)];

    readonly List<string> inputSequence = [];
    /// <summary>
    /// Stays empty until Start has parsed Sequence, and also when the path is invalid;
    /// CheckSequence then never toggles the menu.
    /// </summary>
    List<string> sequenceArray = [];
    ScreenCorner lastCorner = ScreenCorner.None;
    /// <summary>
    /// The inner corner point of each zone, in the same bottom-left coordinates as the touches.
    /// </summary>
    Vector2 vTopLeft, vBottomLeft, vTopRight, vBottomRight;

    public enum ScreenCorner { TopLeft, BottomLeft, TopRight, BottomRight, None }

    /// <summary>An unlock path in upper case, closed by ";", with the older corner tags written in the current ones.</summary>
    public static string ConvertSequence(string sequence)
    {
        // The closing semicolon and upper case come first because the tag search is case-sensitive
        // and needs a semicolon after each tag: "ul;dr" becomes "UL;DR;" and then "TL;BR;".
        sequence = (sequence.EndsWith(';') ? sequence : sequence + ";").ToUpperInvariant();
        string converted = OldTags.Aggregate(sequence, (text, tag) => text.Replace(tag.Old, tag.New, StringComparison.Ordinal));
        if (converted != sequence)
            ZelLogger.LogWarning($"Sequence converted to: {converted} - please use new sequence form.");
        return converted;
    }

    /// <summary>The corner tags of an unlock path, or none when it cannot be entered: that is told even with the debug log off.</summary>
    public static List<string> ParseSequence(string sequence) => TagsOf(ConvertSequence(sequence));

    static List<string> TagsOf(string converted)
    {
        // The pattern is not anchored, so it finds the first run of valid tags anywhere in the
        // text; comparing that run with the whole text below rejects the rest. "TL;XX;TR;" matches
        // only "TL;" and counts as invalid.
        var match = Regex.Match(converted, "(TL;|TR;|BL;|BR;)+");
        if (!match.Success)
        {
            Log.Warning("Sequence is empty.");
            return [];
        }

        if (match.Value != converted)
        {
            Log.Warning("Sequence is invalid. Not possible to unlock screen with this sequence.");
            ZelLogger.Log("In Sequence use only tags: TL;TR;BL;BR; with semicolon after each one.");
            return [];
        }

        // Without the trim, Split would add an empty last entry that no corner could ever match.
        return [.. converted.TrimEnd(';').Split(';')];
    }

    /// <summary>Which corner zone a screen point (origin bottom left) lies in.</summary>
    public ScreenCorner CornerOf(Vector2 position)
    {
        var (x, y) = (position.X, position.Y);
        // The zones include their edges. If CornerSize exceeds 0.5 they overlap, and the first
        // test that holds wins.
        if (x <= vTopLeft.X && y >= vTopLeft.Y)
            return ScreenCorner.TopLeft;
        if (x <= vBottomLeft.X && y <= vBottomLeft.Y)
            return ScreenCorner.BottomLeft;
        if (x >= vTopRight.X && y >= vTopRight.Y)
            return ScreenCorner.TopRight;
        return x >= vBottomRight.X && y <= vBottomRight.Y ? ScreenCorner.BottomRight : ScreenCorner.None;
    }

    protected override void Update()
    {
        if (!EnableGUI)
            return;

        if (Screen.Orientation != orientation)
        {
            // Stored at once, so that the following frames don't start another task while
            // RecalculateScreen is still waiting.
            orientation = Screen.Orientation;
            StartTask(RecalculateScreen());
        }

        // The device is a phone, where the mouse is a finger, so touches alone are tracked.
        if (Input.TouchCount == 0)
            return;

        var touch = Input.GetTouch(0);
        // A new touch drops the old trace, so the path has to be drawn in one stroke.
        if (touch.Phase == TouchPhase.Began)
            ClearTracking();
        else if (touch.Phase == TouchPhase.Moved)
            Track(touch.Position);
    }

    void CalculateScreenCorners()
    {
        // On a 1000 by 2000 screen with CornerSize 0.2, the left zones end at x 200 and the right
        // ones begin at 800; the lower zones end at y 400 and the upper ones begin at 1600.
        var (w, h, c) = ((float)Screen.Width, (float)Screen.Height, CornerSize);
        vTopLeft = new Vector2(w * c, h * (1 - c));
        vBottomLeft = new Vector2(w * c, h * c);
        vTopRight = new Vector2(w * (1 - c), h * (1 - c));
        vBottomRight = new Vector2(w * (1 - c), h * c);
        stylesPrepared = false;
    }

    void ClearTracking()
    {
        inputSequence.Clear();
        lastCorner = ScreenCorner.None;
    }

    void Track(Vector2 position)
    {
        var corner = CornerOf(position);
        // Many moves inside one zone count once. Leaving for the middle sets lastCorner to None,
        // so coming back to the same corner counts again.
        if (corner == lastCorner)
            return;

        AddToInputSequence(corner);
        // Set before CheckSequence, because a match there resets lastCorner through ClearTracking.
        lastCorner = corner;
        CheckSequence();
    }

    void AddToInputSequence(ScreenCorner corner)
    {
        string? tag = corner switch
        {
            ScreenCorner.TopLeft => TopLeft,
            ScreenCorner.BottomLeft => BottomLeft,
            ScreenCorner.TopRight => TopRight,
            ScreenCorner.BottomRight => BottomRight,
            _ => null,
        };
        if (tag is null)
            return;

        inputSequence.Add(tag);
        ZelLogger.Log($"AddToInputSequence: {corner}", ZelLogLevel.LOW, this);
    }

    void CheckSequence()
    {
        // An empty path must stop here: both lists would be empty below, compare as equal and
        // toggle the menu at each zone change.
        if (sequenceArray.Count == 0 || inputSequence.Count < sequenceArray.Count)
            return;

        // Keeps only the newest tags, so false starts do no harm: for the path TL, TR, BR, BL, an
        // entry of BL, TL, TR, BR, BL loses its first tag and matches.
        inputSequence.RemoveRange(0, inputSequence.Count - sequenceArray.Count);
        if (!inputSequence.SequenceEqual(sequenceArray, StringComparer.Ordinal))
            return;

        ClearTracking();
        if (hidden)
            ShowTesterGUI();
        else
            HideAllTesterGUI();
    }
}
