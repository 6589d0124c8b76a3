/*
 * Lets the first battle's controller answer whether TutorialsDue wants it.
 */
using Vornex.Model.Settings;

namespace Vornex.Ui.Battle.Tutorials;

public sealed partial class TutorialBasicController
{
    public static bool NeedBasicTutorial => TutorialsDue.Basic;
}
