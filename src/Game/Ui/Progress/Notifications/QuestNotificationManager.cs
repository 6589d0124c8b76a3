using Vornex.App.Startup;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Quests;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Progress.Notifications;

/// <summary>One rise of a quest's count.</summary>
public sealed record QuestNotificationItem(Quest quest, int fromCount, int toCount);

/// <summary>Announces the quests' progress one card at a time, and never during a battle.</summary>
public sealed class QuestNotificationManager : SingletonGameObject<QuestNotificationManager>
{
    readonly float _timeToShow = 2;
    readonly Queue<QuestNotificationItem> _questNotificationList = [];
    bool _isProcessing;

    public static void ProceedQuestNotification(Quest quest, int fromCount, int toCount) =>
        Instance._questNotificationList.Enqueue(new(quest, fromCount, toCount));

    protected override void Init()
    {
        WhileInstance.Listen(
            h => Quest.ProgressChanged += h, h => Quest.ProgressChanged -= h, ProceedQuestNotification);
        WhileInstance.Listen(
            h => StartupManager.Restarting += h, h => StartupManager.Restarting -= h, _questNotificationList.Clear);
    }

    protected override void Update()
    {
        if (!_isProcessing && UI.ActiveWindow is not GameWindow && _questNotificationList.TryDequeue(out var item))
            StartTask(ProceedNotification(item));
    }

    IEnumerator ProceedNotification(QuestNotificationItem item)
    {
        _isProcessing = true;
        QuestNotificationCard.Show(item);
        yield return Wait.Seconds(_timeToShow);
        QuestNotificationCard.Hide(() => _isProcessing = false);
    }
}
