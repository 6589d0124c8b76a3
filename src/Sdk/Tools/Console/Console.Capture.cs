/*
 * Collects log entries into a bounded list and turns the newest of them into the coloured label
 * strings that the window draws. HandleLog stores an entry and raises newMessageReceived; Update
 * later calls RebuildGUILogLabels, so a burst of entries in one frame costs a single rebuild.
 * Label indexes are not message indexes: labels begin at the first displayed message and leave out
 * collapsed repeats. An empty label marks the end of the list. The scroll position and line
 * positions are shared with the drawing and the search.
 */
using Vornex.Engine.Diagnostics;
using Zel.Core;
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class Console
{
    readonly List<ConsoleMessage> messageStorage = [];
    int messagesToDisplay = 200;
    string[] labelText = [];
    int lastLabelIndex = -1;
    float[] linePositionInScroll = [];
    int dispStartIndex, dispEndIndex;
    float scrollPos, scrollSpeed = 30;
    private bool collapse;
    private bool newMessageReceived;
    private readonly bool intelligentAutoScroll = true;
    private bool scrollToEndAfterRebuild;

    public int MessagesToDisplay => messagesToDisplay;
    public IReadOnlyList<string> Labels => labelText;

    public void HandleLog(LogEntry entry) => HandleLog(entry.Text, entry.StackTrace, entry.Kind);

    public void HandleLog(string message, string stackTrace, LogKind type)
    {
        if (!ZelLogger.DEBUG)
            return;

        // Decided before the labels change, while the line positions still describe what the user
        // sees, so someone reading further up is not pulled to the end.
        if (intelligentAutoScroll)
            scrollToEndAfterRebuild = IsNearEnd();

        // A message of 20000 characters becomes three entries of 8192, 8192 and 3616 characters,
        // which share its stack trace and kind.
        while (message.Length > labelCapacityLimit)
        {
            messageStorage.Add(new ConsoleMessage(message[..labelCapacityLimit], stackTrace, type));
            message = message[labelCapacityLimit..];
        }

        messageStorage.Add(new ConsoleMessage(message, stackTrace, type));
        if (messageStorage.Count > msgStorageLimit)
            messageStorage.RemoveRange(0, messageStorage.Count - msgStorageLimit);
        newMessageReceived = true;
    }

    public void ClearConsole()
    {
        messageStorage.Clear();
        Array.Fill(labelText, "");
    }

    public void ToggleLogLevel(ZelLogLevel level)
    {
        ZelLogger.LogLevel = level == ZelLogLevel.HIGHEST ? ZelLogLevel.LOW : level + 1;
        ZelLogger.Log($"Log Level set to: {ZelLogger.LogLevel}", ZelLogLevel.HIGHEST, this);
    }

    public void ChangeNumberOfLoggedMessages()
    {
        // Where 400 is allowed, presses go from 200 to 300 to 400; the next sum, 500, passes the
        // limit and wraps to 100.
        messagesToDisplay += 100;
        if (messagesToDisplay > msgDisplayLimit)
            messagesToDisplay = 100;
        AdjustNumberOfMessagesToDisplay();
    }

    public void AdjustNumberOfMessagesToDisplay()
    {
        int upper = Zelcore.IsGoodDevice(false) ? msgDisplayLimit : 200;
        if (messagesToDisplay > upper)
        {
            messagesToDisplay = upper;
            if (upper < msgDisplayLimit)
                ZelLogger.Log($"Decrease messages displayed to {upper} to increase performance.", this);
        }

        messagesToDisplay = Math.Max(messagesToDisplay, 100);
        ZelLogger.Log($"Messages displayed set: {messagesToDisplay}", this);
        // Has to run before the arrays are replaced: new positions are all zero, and IsNearEnd
        // would then answer false.
        if (intelligentAutoScroll && IsNearEnd())
            scrollToEndAfterRebuild = true;

        if (labelText.Length != messagesToDisplay)
        {
            labelText = new string[messagesToDisplay];
            Array.Fill(labelText, "");
            linePositionInScroll = new float[messagesToDisplay];
        }

        newMessageReceived = true;
    }

    public void RebuildGUILogLabels()
    {
        int count = messageStorage.Count;
        // With 800 messages and 200 to display, this covers messages 600 to 799; with 50 messages
        // it starts at 0.
        dispStartIndex = count > messagesToDisplay ? count - messagesToDisplay : 0;
        dispEndIndex = count - 1;
        int label = 0;
        for (int i = dispStartIndex; i <= dispEndIndex && label < labelText.Length; i++)
        {
            var entry = messageStorage[i];
            if (collapse && i > dispStartIndex && entry.message == messageStorage[i - 1].message)
                continue;

            labelText[label++] = entry.type switch
            {
                LogKind.Error or LogKind.Exception => "<color=red><b>[" + i + "] " + entry.message + "</b></color>",
                LogKind.Warning => "<color=yellow>[" + i + "] " + entry.message + "</color>",
                _ => "[" + i + "] " + entry.message,
            };
        }

        lastLabelIndex = label - 1;
        if (scrollToEndAfterRebuild)
        {
            scrollPos = float.MaxValue;
            scrollToEndAfterRebuild = false;
        }

        // Blanks what a longer earlier rebuild left behind, since drawing and FindNext stop at the
        // first empty label.
        Array.Fill(labelText, "", label, labelText.Length - label);
    }

    // The scroll view holds the position to its content either way; stopping at the top keeps "Up" from running past it.
    public void ScrollUp(float amount)
    {
        if (scrollPos > 0)
            scrollPos = Math.Max(0, scrollPos - amount);
    }

    public void ScrollDown(float amount) => scrollPos += amount;

    public void ScrollToEnd() => scrollPos = float.MaxValue;

    /// <summary>
    /// Tells whether the last line is within about one visible page of the scroll position. With a
    /// window height of 1040, buttons of 70 and the last line at 5000, a scrollPos above 4100
    /// counts as near the end. A last position of zero, as in a new array, gives false.
    /// </summary>
    bool IsNearEnd()
    {
        if (lastLabelIndex < 0 || lastLabelIndex >= linePositionInScroll.Length)
            return false;

        float last = linePositionInScroll[lastLabelIndex];
        return scrollPos > last - (windowRect.Height - 2 * buttonHeight) && last > 0;
    }
}
