using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;

namespace Vornex.Model.Battle;

/// <summary>
/// Announces the local player's achievements, and queues the banners of kills so that the battle screen, which listens to
/// <see cref="BannerDue"/>, shows them one at a time.
/// </summary>
public sealed class AchievementManager : SingletonGameObject<AchievementManager>
{
    /// <summary>The achievements whose names the battle screen prepares.</summary>
    public static readonly Achievement[] VisualizedAchievements =
        [Achievement.Kill, Achievement.DoubleKill, Achievement.TripleKill, Achievement.Assist];

    /// <summary>The achievements that get a banner.</summary>
    public static readonly Achievement[] InGameAchievments = [Achievement.Kill, Achievement.DoubleKill, Achievement.TripleKill];

    readonly Queue<AchievementItem> _waiting = [];
    AchievementItem? _shown;

    public static event Action<Achievement> AchievementDone = delegate { };

    /// <summary>A banner to show now; the listener calls the action once the banner has gone. Banners wait while nobody listens.</summary>
    public static event Action<AchievementItem, Action>? BannerDue;

    public static void ProceedAchievement(Achievement achievement)
    {
        AchievementDone(achievement);
        if (InGameAchievments.Contains(achievement) && !TutorialsDue.Basic)
            Instance._waiting.Enqueue(new AchievementItem(achievement));
    }

    protected override void Init() => WhileInstance.Listen(h => NetworkManager.GamePreparing += h, h => NetworkManager.GamePreparing -= h, NetworkManager_GamePreparing);

    protected override void Update()
    {
        if (_shown == null && BannerDue is { } show && _waiting.TryDequeue(out var next))
            Show(next, show);
    }

    void Show(AchievementItem item, Action<AchievementItem, Action> show)
    {
        _shown = item;
        show(item, () =>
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
