namespace Vornex.Ui.Battle;

public sealed partial class TutorialBRController
{
    public static bool NeedBRTutorial => !LocalConfig.IsTutorialBRCompleted;
}
