/*
 * Draws the console with the immediate GUI: a single button while it is closed, otherwise a window
 * with the scrolling log and two rows of controls. Drawing and input happen in the same pass, so a
 * pressed button runs its action in the middle of its row. Styles derive from the current skin and
 * are made inside OnGui, again whenever stylesPrepared has been reset. DisplayLogLines records
 * where the labels landed, and the search and the automatic scrolling depend on those positions.
 */
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class Console
{
    /// <summary>
    /// Null until PrepareStyles has run; OnGui sees to that before it draws anything.
    /// </summary>
    GuiStyle? buttonStyle, textFieldStyle, labelStyle, toggleStyle, windowStyle, scrollbarStyle, highlightStyle;
    bool pausePressed;

    protected override void OnGui()
    {
        if (!ZelLogger.DEBUG)
            return;

        Gui.Depth = 0;
        if (!stylesPrepared)
            PrepareStyles();

        // The window comes in the next pass, so that it is always the first thing declared and keeps its controls from frame to frame.
        if (!show)
        {
            if (Gui.Button(rectDebug, stringDebug, buttonStyle))
                ShowConsole();
            return;
        }

        // The wider scrollbar thumb is set on a copy of the skin, and the saved skin is put back
        // after the window so that other GUI code keeps its own look.
        var skin = Gui.Skin;
        Gui.Skin = skin with { VerticalScrollbarThumb = skin.VerticalScrollbarThumb with { FixedWidth = scrollbarWidth } };
        // No window number: the immediate GUI knows a window by its place among what the pass declares.
        using (Gui.Window(ref windowRect, stringConsoleTitle, windowStyle))
        {
            using (GuiLayout.ScrollView(ref scrollPos, scrollbarStyle))
                DisplayLogLines();
            DrawFirstRow();
            DrawSecondRow();
        }

        Gui.Skin = skin;
    }

    void PrepareStyles()
    {
        int fontSize = ZelDeviceInfo.GetFontSizeForGUI();
        buttonHeight = Screen.Height * buttonHeightRatio;
        // One scroll step is two button heights: on a screen 1000 high, buttons are 65 and a step
        // is 130.
        scrollSpeed = 2 * buttonHeight;
        var skin = Gui.Skin;
        buttonStyle = ZelUtils.CreateStyle(skin.Button, fontSize);
        textFieldStyle = ZelUtils.CreateStyle(skin.TextField, fontSize);
        // The labels carry colour and bold tags, which need rich text to show as formatting. The
        // highlight style is built from this one, so it must come after it.
        labelStyle = ZelUtils.CreateStyle(skin.Label, fontSize) with { RichText = true };
        highlightStyle = ZelUtils.CreateStyle(labelStyle, highlightColor, Anchor.TopLeft) with { FontSize = fontSize };
        toggleStyle = ZelUtils.CreateStyle(skin.Toggle, fontSize);
        windowStyle = ZelUtils.CreateStyle(skin.Window, windowColor, 0.85f, Color.White, fontSize);
        // Doubled in portrait because the width is then the short side: 1000x2000 and 2000x1000
        // both give 72.
        scrollbarWidth = Screen.Width * scrollbarWidthRatio * (Screen.Height > Screen.Width ? 2 : 1);
        scrollbarStyle = ZelUtils.CreateStyle(skin.VerticalScrollbar, scrollColor, 1, Color.White, fontSize) with { FixedWidth = scrollbarWidth };
        stylesPrepared = true;
    }

    void DisplayLogLines()
    {
        // The first empty label ends the list, so the unused rest of the array is not laid out.
        for (int i = 0; i < labelText.Length && labelText[i] != ""; i++)
        {
            if (collapse && i > 0 && Tail(labelText[i]) == Tail(labelText[i - 1]))
                continue;

            if (i == lastFound)
                GuiLayout.Label(Highlighted(labelText[i]), highlightStyle);
            else
                GuiLayout.Label(labelText[i], labelStyle);

            // Where the line was laid out, not a sum of heights measured at another width, so a found line scrolls into view.
            linePositionInScroll[i] = GuiLayout.LastTop;
        }
    }

    /// <summary>
    /// Cuts five characters, the length of a prefix such as "[42] ", so that "[42] Ready" and "[43]
    /// Ready" both give "Ready" and compare as equal.
    /// </summary>
    static string Tail(string label) => label.Length > 5 ? label[5..] : "";

    /// <summary>
    /// Wraps the first match in bold yellow without regard to case. Invariant upper-casing keeps
    /// the length of a string, so an index found in the upper-case copy fits the label itself:
    /// looking for "ad" in "[3] Ad ready" gives 4, and "Ad" is wrapped with its own casing. Empty
    /// search text leaves the label as it is, since IndexOf would report a match at 0.
    /// </summary>
    string Highlighted(string label)
    {
        int at = findText == "" ? -1 : label.ToUpperInvariant().IndexOf(findText.ToUpperInvariant(), StringComparison.Ordinal);
        return at < 0 ? label
            : label[..at] + "<b><color=yellow>" + label.Substring(at, findText.Length) + "</color></b>" + label[(at + findText.Length)..];
    }

    void DrawFirstRow()
    {
        using var row = GuiLayout.Row();
        if (GuiLayout.Button(clearLabel, buttonStyle, height: buttonHeight))
            ClearConsole();
        if (GuiLayout.Button(stringFindPrevious, buttonStyle, height: buttonHeight))
            Find(FindPrevious);
        findText = GuiLayout.TextField(findText, textFieldStyle, height: buttonHeight, name: "findText");
        if (GuiLayout.Button(stringFindNext, buttonStyle, height: buttonHeight))
            Find(FindNext);
        if (GuiLayout.Button(stringLogLevel + " " + ZelLogger.LogLevel, buttonStyle, height: buttonHeight))
            ToggleLogLevel(ZelLogger.LogLevel);
        if (GuiLayout.Button(stringLogNumber + " " + messagesToDisplay, buttonStyle, height: buttonHeight))
            ChangeNumberOfLoggedMessages();
        if (GuiLayout.RepeatButton(stringScrollUp, buttonStyle, height: buttonHeight))
            ScrollUp(scrollSpeed);
    }

    void DrawSecondRow()
    {
        using var row = GuiLayout.Row();
        if (GuiLayout.Button(stringClose, buttonStyle, height: buttonHeight))
            HideConsole();

        bool collapsed = GuiLayout.Toggle(collapse, collapseLabel, toggleStyle, height: buttonHeight);
        if (collapsed != collapse)
        {
            // Rebuilt at once, because Update rebuilds the labels only after a new message and the
            // toggle would otherwise seem to do nothing until then.
            collapse = collapsed;
            RebuildGUILogLabels();
        }

        // Pausing sets the scale to 0, which already meets the condition of the unpause button
        // below. The flag keeps that button out of the pass in which pause was pressed. At a scale
        // of 0.5 both buttons are drawn.
        pausePressed = false;
        if (Time.Scale > 0 && GuiLayout.Button(stringPause, buttonStyle, height: buttonHeight))
        {
            Time.Scale = 0;
            pausePressed = true;
        }

        if (!pausePressed && Time.Scale < 1 && GuiLayout.Button(stringUnPause, buttonStyle, height: buttonHeight))
            Time.Scale = 1;

        // The caption names what a press will do, not the present state; the logging button below
        // works the same way.
        if (GuiLayout.Button(enableTouch ? stringDisableTouch : stringEnableTouch, buttonStyle, height: buttonHeight))
        {
            if (enableTouch)
                DisableTouch();
            else
                EnableTouch();
        }

        if (GuiLayout.Button(continueLogging ? stringStopLog : stringStartLog, buttonStyle, height: buttonHeight))
        {
            if (continueLogging)
                StopLog();
            else
                StartLog();
        }

        if (GuiLayout.Button(stringMail, buttonStyle, height: buttonHeight))
            SendDebugToMail();
        if (GuiLayout.RepeatButton(stringScrollDown, buttonStyle, height: buttonHeight))
            ScrollDown(scrollSpeed);
    }
}
