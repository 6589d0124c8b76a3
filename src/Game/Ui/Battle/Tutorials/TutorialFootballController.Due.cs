/*
 * Lets the football controller's callers ask TutorialsDue through it.
 */
using Vornex.Model.Settings;

namespace Vornex.Ui.Battle.Tutorials;

public sealed partial class TutorialFootballController
{
    public static bool NeedFootballTutorial => TutorialsDue.Football;
}
