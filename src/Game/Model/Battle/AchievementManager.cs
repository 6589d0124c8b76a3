using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Model.Battle;

/// <summary>Announces the local player's achievements and shows the banners of kills one at a time.</summary>
public sealed class AchievementManager : SingletonGameObject<AchievementManager>
{
    /// <summary>The achievements whose names the battle screen prepares.</summary>
    public static readonly Achievement[] VisualizedAchievements =
        [Achievement.Kill, Achievement.DoubleKill, Achievement.TripleKill, Achievement.Assist];

    /// <summary>The achievements that get a banner.</summary>
    public static readonly Achievement[] InGameAchievments = [Achievement.Kill, Achievement.DoubleKill, Achievement.TripleKill];

    readonly Queue<AchievementItem> _waiting = [];
    AchievementItem? _shown;

    public static event Action<Achievement>? AchievementDone;

    public static void ProceedAchievement(Achievement achievement)
    {
        AchievementDone?.Invoke(achievement);
        if (InGameAchievments.Contains(achievement) && !TutorialBasicController.NeedBasicTutorial)
            Instance._waiting.Enqueue(new AchievementItem(achievement));
    }

    protected override void Init() => NetworkManager.GamePreparing += NetworkManager_GamePreparing;

    protected override void DeInit() => NetworkManager.GamePreparing -= NetworkManager_GamePreparing;

    protected override void Update()
    {
        if (_shown == null && _waiting.TryDequeue(out var next))
            Show(next);
    }

    void Show(AchievementItem item)
    {
        _shown = item;
        UI.GameWindow.ShowAchievment(item, () =>
        {
            if (_shown == item)
                _shown = null;
        });
    }

    // A banner that the last battle's end cut short never reports that it has closed.
    void NetworkManager_GamePreparing(BattleType type)
    {
        _waiting.Clear();
        _shown = null;
    }
}
