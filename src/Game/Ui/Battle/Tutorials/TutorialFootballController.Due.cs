namespace Vornex.Ui.Battle;

public sealed partial class TutorialFootballController
{
    public static bool NeedFootballTutorial => !LocalConfig.IsTutorialFootballCompleted;
}
