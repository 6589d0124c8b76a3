/*
 * Passes the questions about the later tutorial battles, which are due and which are completed, on
 * to TutorialsDue. The answers are worked out at each read and not stored, so callers should not
 * expect two reads to agree.
 */
using Vornex.Model.Settings;

namespace Vornex.Ui.Battle.Tutorials;

public sealed partial class TutorialSecondaryController
{
    public static bool NeedSecondaryTutorial => TutorialsDue.Secondary;
    public static bool NeedSecondaryTutorial2 => TutorialsDue.Secondary2;
    public static bool NeedSecondaryTutorial3 => TutorialsDue.Secondary3;
    public static bool NeedSecondaryAny => TutorialsDue.AnySecondary;

    /// <summary>True only between the first battle and the second.</summary>
    public static bool IsCompletedSecondary1 => TutorialsDue.IsSecondary1Completed;

    public static bool IsCompletedSecondary2 => TutorialsDue.IsSecondary2Completed;
    public static bool IsCompletedSecondary3 => TutorialsDue.IsSecondary3Completed;
}
