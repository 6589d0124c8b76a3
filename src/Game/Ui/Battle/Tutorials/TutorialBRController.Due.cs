/*
 * Lets the battle royale controller's callers ask TutorialsDue through it.
 */
using Vornex.Model.Settings;

namespace Vornex.Ui.Battle.Tutorials;

public sealed partial class TutorialBRController
{
    public static bool NeedBRTutorial => TutorialsDue.BattleRoyale;
}
