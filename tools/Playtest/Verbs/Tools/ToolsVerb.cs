using Zel.Core;

namespace Vornex.Playtest;

sealed partial class ToolsVerb() : Verb("tools",
    "Opens the testers' tools and the layer's own placements, which the game does not open: more games, house ads, the rate prompt and cross-promotion.")
{
    string _lastTouchEvent = "";

    protected override void Play(Run run)
    {
        run.StartAtMenu();

        // The menu counts up what the account holds, and its flying coins would lie over the placements.
        run.Wait(3);
        Zelcore.DisableAllTouchesEvent += () => _lastTouchEvent = "disable";
        Zelcore.EnableAllTouchesEvent += () => _lastTouchEvent = "enable";

        PlayTesterTools(run);
        PlayPlacements(run);

        run.Report.Require("touchesBlocked", _lastTouchEvent == "disable" ? 1 : 0, 0);
    }

    /// <summary>The testers' menu, console and viewers, in a file of their own.</summary>
    partial void PlayTesterTools(Run run);
}
