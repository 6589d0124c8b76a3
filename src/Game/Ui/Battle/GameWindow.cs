namespace Vornex.Ui.Battle;

// TODO: the battle screen.
public sealed partial class GameWindow
{
    public void ShowAchievment(AchievementItem achievement, Action callback) => callback();
}
