/*
 * Searches the current labels for text, ignoring case, and scrolls to the match. The buttons go
 * through Find, which runs FindNext or FindPrevious, stores the result in lastFound for
 * highlighting and moves the scroll position. Results are label indexes and count against
 * labelText, not messageStorage.
 */
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class Console
{
    string findText = "Zelcore";
    int lastFound = -1;

    public int LastFound => lastFound;

    /// <returns>The label index of the next line that holds the text, wrapping round once; -1 when none does.</returns>
    public int FindNext(string text)
    {
        if (text == "")
            return lastFound = -1;

        // With matches at 1 and 3 and lastFound at 3, the search starts at 4 and finds nothing;
        // lastFound is then reset and a second call starts at 0 and returns 1. That second call
        // has a start of 0, so it cannot recurse again.
        int start = lastFound + 1, i = start;
        string wanted = text.ToUpperInvariant();
        try
        {
            for (; i < labelText.Length && i < messageStorage.Count && labelText[i] != ""; i++)
            {
                if (labelText[i].ToUpperInvariant().Contains(wanted, StringComparison.Ordinal))
                    return i;
            }
        }
        catch (Exception failure)
        {
            return SearchFailed(failure, i);
        }

        lastFound = -1;
        return start > 0 ? FindNext(text) : -1;
    }

    /// <returns>The label index of the previous line that holds the text, from the end when nothing was found yet; -1 when none does.</returns>
    public int FindPrevious(string text)
    {
        if (text == "")
            return lastFound = -1;

        int start = Math.Min(lastFound - 1, messageStorage.Count - 1);
        // Reached when nothing was found yet or the last match was label 0; both continue from the
        // last label.
        if (start < 0)
            start = LastLabel();
        string wanted = text.ToUpperInvariant();
        int i = Math.Min(start, labelText.Length - 1);
        try
        {
            for (; i >= 0; i--)
            {
                if (labelText[i] != "" && labelText[i].ToUpperInvariant().Contains(wanted, StringComparison.Ordinal))
                    return i;
            }
        }
        catch (Exception failure)
        {
            return SearchFailed(failure, i);
        }

        if (start < labelText.Length - 1 && start < messageStorage.Count - 1 && lastFound != -1)
        {
            lastFound = -1;
            return FindPrevious(text);
        }

        return -1;
    }

    public void ScrollToFoundLine(int index)
    {
        if (index >= 0 && index < linePositionInScroll.Length)
            scrollPos = linePositionInScroll[index];
    }

    /// <summary>
    /// Gives -1 when no messages are stored, even if lastLabelIndex still holds the value of an
    /// earlier rebuild.
    /// </summary>
    int LastLabel() => Math.Min(lastLabelIndex, messageStorage.Count - 1);

    // Names the label that was being tested when the search broke.
    int SearchFailed(Exception failure, int index)
    {
        ZelLogger.LogWarning($"Exception: {failure.Message}", this);
        // ElementAtOrDefault yields null for an index out of range, so reporting the failure
        // cannot throw for that reason.
        ZelLogger.LogWarning($"Index: {index}, labelText.Length: {labelText.Length}, obj: {labelText.ElementAtOrDefault(index)}", this);
        return -1;
    }

    void Find(Func<string, int> search)
    {
        if (messageStorage.Count == 0)
            return;

        // Storing -1 as well removes the highlight of the earlier match, while the scroll position
        // stays where it was.
        lastFound = search(findText);
        if (lastFound >= 0)
            ScrollToFoundLine(lastFound);
    }
}
