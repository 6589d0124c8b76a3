/*
 * Forwards the menus' questions about their tutorials to TutorialsDue and keeps no state of its
 * own. Each property asks again at every read, so a change there shows at the next read.
 */
using Vornex.Model.Settings;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>Which of the menus' tutorials is due, as <see cref="TutorialsDue"/> decides it.</summary>
public static class TutorialMetaController
{
    public static bool FirstChestOpened => TutorialsDue.FirstChestOpened;
    public static bool IsCompletedUpgradeTutorial => TutorialsDue.IsUpgradeCompleted;
    public static bool NeedUpgradeTutorial => TutorialsDue.Upgrade;
    public static bool NeedCommanderTutorial => TutorialsDue.Commander;
    public static bool NeedQuestTutorial => TutorialsDue.Quest;
    public static bool IsQuestsAvailable => TutorialsDue.AreQuestsAvailable;
    public static bool NeedChangeNickTutorial => TutorialsDue.ChangeNick;
}
