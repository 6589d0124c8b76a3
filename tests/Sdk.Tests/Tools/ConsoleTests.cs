/*
 * Feeds lines to the in-game console through its log handler and checks what it stores, labels,
 * finds, saves and mails. The tests that need a console get it from Make, which starts the SDK and
 * leaves an empty store that no engine line can enter. Where drawing or a click matters, a test
 * shows the console, steps frames and reads the result from Gui.Elements. The saved log file is
 * checked without a console, by handing entries straight to the RTF writer.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Vendors.Sharing;
using Zel.Tools;
using ToolConsole = Zel.Tools.Console;


namespace Zel.Tests;

public sealed class ConsoleTests : SdkTest
{
    ToolConsole Make()
    {
        Start();
        ZelLogger.DEBUG = true;
        var console = new SceneObject(ToolConsole.ObjectName).AddComponent<ToolConsole>();
        Step();

        // Only the lines that the test hands over, not the engine's own.
        console.StopLog();
        // Clearing comes after the log is stopped. The other way round, an engine line could slip
        // in between and shift the indexes that the tests count from 0.
        console.ClearConsole();
        return console;
    }

    [Fact]
    public void The_newest_800_lines_are_kept_and_a_long_line_is_cut_into_pieces_never_shortened()
    {
        var console = Make();
        for (int i = 0; i <= 800; i++)
            console.HandleLog("line " + i, "", LogKind.Log);
        Assert.Equal(800, console.Messages.Count);
        Assert.Equal("line 1", console.Messages[0].message);

        console.ClearConsole();
        console.HandleLog(new string('x', 20_000), "trace", LogKind.Error);
        // A piece holds at most 8192 characters: 20,000 - 2 * 8192 leaves 3616 for the last. Each
        // piece is an entry of its own and keeps the kind of the whole line.
        Assert.Equal([8192, 8192, 3616], console.Messages.Select(entry => entry.message.Length));
        Assert.All(console.Messages, entry => Assert.Equal(LogKind.Error, entry.type));
    }

    [Fact]
    public void Labels_show_the_newest_lines_by_their_place_in_the_store_and_collapse_hides_repeats()
    {
        var console = Make();
        // The second line repeats the first under another kind, and the fourth repeats it only
        // after a different line. Collapse therefore has to drop entry 1 in spite of its kind and
        // keep entry 3.
        foreach (var (text, kind) in (ValueTuple<string, LogKind>[])[("first", LogKind.Log), ("first", LogKind.Warning), ("second", LogKind.Error), ("first", LogKind.Log)])
            console.HandleLog(text, "", kind);
        console.RebuildGUILogLabels();
        Assert.Equal("<color=yellow>[1] first</color>", console.Labels[1]);
        Assert.Equal("<color=red><b>[2] second</b></color>", console.Labels[2]);

        ClickCollapse(console);
        // The numbers in brackets stay places in the store, so "[3]" follows "[2]" in the third
        // label, and the label left over is emptied.
        Assert.Equal(["[0] first", "<color=red><b>[2] second</b></color>", "[3] first", ""], console.Labels.Take(4));
    }

    [Fact]
    public void A_view_that_followed_the_end_before_clearing_follows_the_lines_that_come_at_once_after()
    {
        var console = Make();
        console.ShowConsole();
        foreach (string text in (string[])["first", "second", "third"])
            console.HandleLog(text, "", LogKind.Log);
        // These frames let the view reach the end of the three lines before the clear.
        Step(3);

        console.ClearConsole();
        // No frame is drawn between the clear and this burst, so the view has to remember that it
        // followed the end while its content went from three lines to none to a hundred.
        for (int i = 0; i < 100; i++)
            console.HandleLog("burst " + i, "", LogKind.Log);
        Step(3);

        var view = Gui.Elements.Single(element => element.Kind == GuiKind.ScrollView);
        var last = Gui.Elements.Single(element => element.Text == "[99] burst 99");
        // An overlap in height is enough: the last line may be partly cut off by the edge of the
        // view.
        Assert.True(last.Rect.Y < view.Rect.YMax && last.Rect.YMax > view.Rect.Y, $"{last.Rect} outside {view.Rect}");
    }

    [Fact]
    public void Search_ignores_case_wraps_round_and_finds_nothing_for_an_empty_text()
    {
        var console = Make();
        foreach (string text in (string[])["Zelcore starts", "other", "the zelcore is ready"])
            console.HandleLog(text, "", LogKind.Log);
        console.RebuildGUILogLabels();

        Assert.Equal(0, console.FindNext("zelcore"));
        // The search goes back from the hit at 0, passes the start and goes on from the end, where
        // entry 2 matches.
        Assert.Equal(2, console.FindPrevious("ZELCORE"));
        Assert.Equal(-1, console.FindNext(""));
        // An empty search also forgets the earlier hit at 2.
        Assert.Equal(-1, console.LastFound);
        Assert.Equal(-1, console.FindNext("absent"));
    }

    [Fact]
    public void The_log_file_is_valid_rtf_with_every_brace_and_backslash_escaped_and_no_live_links()
    {
        ToolConsole.ConsoleMessage[] entries =
        [
            new("open {brace} at http://x.invalid", "", LogKind.Log),
            new(@"C:\path}", @"at A.{B}()", LogKind.Exception),
            new("crème", "", LogKind.Warning),
        ];
        string folder = Directory.CreateDirectory(Path.Combine(ZelUtils.TemporaryCachePath, "ZelLogs")).FullName;
        string path = ZelRTFTool.SaveLogToRTF(folder, "a/b.rtf", entries, "Subject {1}", "First");
        string rtf = File.ReadAllText(path);

        // The slash in the wanted name becomes a dash, so the file stays in the given folder.
        Assert.Equal(Path.Combine(folder, "a-b.rtf"), path);
        Assert.StartsWith(@"{\rtf1", rtf);
        // Swapping two letters of "http" keeps the address readable but stops mail and text
        // programs from making it a link. The backslash at the end of the line is an RTF line
        // break.
        Assert.Contains(@"\cf0 [0] open \{brace\} at htpt://x.invalid\", rtf);
        Assert.Contains(@"\b \cf3 [1] C:\\path\}\b0 \" + "\n" + @"at A.\{B\}()\", rtf);
        // The letter è is U+00E8, 232 in decimal. The question mark is what a reader without
        // Unicode support shows instead.
        Assert.Contains(@"cr\u232?me", rtf);
        Assert.Contains(@"\b Subject \{1\}\b0 \", rtf);
        Assert.Equal(0, Balance(rtf));
    }

    [Fact]
    public void Cancel_sends_nothing_and_the_mailed_text_has_no_live_links()
    {
        var console = Make();
        console.HandleLog("see http://www.example.invalid", "", LogKind.Log);
        console.SendDebugToMail();
        Assert.False(console.IsOpen);

        // Dismissed without a choice, the process waits, and the next answer of any popup is taken as the choice.
        PressBack();
        Step();
        Assert.False(console.IsOpen);
        Zelcore.ShowPopup("Another question", "Go on?", ["Go on", ToolConsole.sendDebugButtonCancel]);
        Click(ToolConsole.sendDebugButtonCancel);
        Step();
        Assert.True(console.IsOpen);
        Assert.Empty(Outbox.Messages);

        console.SendDebugToMail();
        Click(ToolConsole.sendDebugButtonText);
        Click("Send");
        StepUntil(() => Outbox.Messages.Any());
        string mail = File.ReadAllText(Outbox.Messages.Single());
        // Both parts that could turn into a link are altered, the scheme and the "www".
        Assert.Contains("[0] see htpt://wuwu.example.invalid", mail);
        Assert.DoesNotContain("Attached:", mail);
    }

    // Braces that are not escaped must pair up, or readers stop at the first stray one.
    static int Balance(string rtf)
    {
        int depth = 0;
        for (int i = 0; i < rtf.Length; i++)
        {
            // A backslash takes the next character with it, so "\{" and "\\" leave the depth
            // alone, while a brace after "\\" still counts.
            if (rtf[i] == '\\')
                i++;
            else if (rtf[i] == '{')
                depth++;
            else if (rtf[i] == '}' && --depth < 0)
                return -1;
        }

        return depth;
    }

    void ClickCollapse(ToolConsole console)
    {
        console.ShowConsole();
        Step();
        Step();
        var toggle = Gui.Elements.Last(element => element.Text == "Collapse");
        // The drawn rectangle and the mouse use different vertical directions, so the centre is
        // flipped before the pointer goes there.
        InputQueue.MoveMouse(Gui.Flip(toggle.Rect.Center));
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        StepUntil(() => InputQueue.IsEmpty);
        Step();
    }
}
