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
    // Oldest first; a card's item leaves only when the card reports its close.
    readonly List<QuestNotificationItem> _questNotificationList = [];
    bool _isProcessing;

    public static void ProceedQuestNotification(Quest quest, int fromCount, int toCount) =>
        Instance._questNotificationList.Add(new(quest, fromCount, toCount));

    protected override void Init()
    {
        WhileInstance.Listen(
            h => Quest.ProgressChanged += h, h => Quest.ProgressChanged -= h, ProceedQuestNotification);
        WhileInstance.Listen(
            h => StartupManager.Restarting += h, h => StartupManager.Restarting -= h, _questNotificationList.Clear);
    }

    protected override void Update()
    {
        if (_isProcessing || _questNotificationList.Count == 0 || UI.ActiveWindow is GameWindow)
            return;

        _isProcessing = true;
        StartTask(ProceedNotification(_questNotificationList[0]));
    }

    IEnumerator ProceedNotification(QuestNotificationItem item)
    {
        QuestNotificationCard.Show(item);
        yield return Wait.Seconds(_timeToShow);
        QuestNotificationCard.Hide(() => OnNotificationClosed(item));
    }

    void OnNotificationClosed(QuestNotificationItem item)
    {
        if (!_isProcessing)
            return;

        // That very item: after a restart emptied the queue, an equal later change must stay.
        int index = _questNotificationList.FindIndex(queued => ReferenceEquals(queued, item));
        if (index >= 0)
            _questNotificationList.RemoveAt(index);
        _isProcessing = false;
    }
}
