namespace Vornex.Ui.Battle;

public sealed partial class TutorialBasicController
{
    public static bool NeedBasicTutorial => !LocalConfig.IsTutorialBasicCompleted;
}
