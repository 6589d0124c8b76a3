/*
 * Collects reminders while the game runs, hands them to the platform as local notifications when
 * the player leaves, and queues incoming pushes. The public schedule methods for the bonus and the
 * game only store a message and its date. ScheduleLocalNotifications later merges these with the
 * configured comeback texts, each turned into seconds from now, and passes them to
 * ScheduleLocalNotif. A platform overrides that and ClearLocalNotifs, whose base versions only
 * log.
 */
using Vornex.Engine.Clock;
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    const int DefaultBonusRepeats = 10;
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    readonly List<ZelGameNotif> _gameNotifications = [];
    (string Message, DateTime FireDate, ZelCalendarUnit Repeat)? _dailyBonus;
    bool _hasScheduled;

    public List<ZelPush> ZelPushes { get; } = [];

    /// <summary>
    /// Holds one bonus, so a second call replaces the first, whereas game notifications add up
    /// until they are cleared.
    /// </summary>
    public void ScheduleNotificationForDailyBonus(string message, DateTime fireDate, ZelCalendarUnit repeatInterval) =>
        _dailyBonus = (message, fireDate, repeatInterval);

    public void ScheduleGameNotification(string message, DateTime fireDate, Dictionary<object, object>? parameters) =>
        _gameNotifications.Add(new(message, fireDate, parameters));

    public void ClearNotificationForDailyBonus() => _dailyBonus = null;
    public void ClearGameNotifications() => _gameNotifications.Clear();

    public virtual void ScheduleLocalNotif(string message, int seconds) => NotImplemented();
    public virtual void ClearLocalNotifs() => NotImplemented();

    protected void OnReceivePushWithParams(string text, string additionalData, string type)
    {
        ReceivePushWithParamsEvent?.Invoke(text, additionalData, type);
        // Exactly two parts give a sender and an arrival: ORVIX_A yields A with isORVIX true,
        // while one part or three yield NORMAL. The event above gets the raw type and goes out
        // before the push is queued.
        ZelPushes.Enqueue(type.Split('_') is [var sender, var arrival]
            ? new(text, additionalData, arrival, isORVIX: sender == "ORVIX")
            : new(text, additionalData, "NORMAL", isORVIX: false));
    }

    /// <summary>Each leaving replaces what the last one scheduled, or every pause would add another copy.</summary>
    void ScheduleLocalNotifications()
    {
        if (_hasScheduled)
            ClearLocalNotifs();

        var due = BonusReminders().Concat(GameReminders()).Concat(ComebackReminders()).ToList();
        // Seconds are long, so they are capped before the cast; a very distant date would
        // otherwise wrap round to a wrong, possibly negative, delay.
        due.ForEach(reminder => ScheduleLocalNotif(reminder.Message, (int)Math.Min(reminder.Seconds, int.MaxValue)));
        _hasScheduled = due.Count > 0;
    }

    /// <summary>
    /// With the first bonus an hour away, a daily repeat and a count of 3, the delays are 3600,
    /// 90000 and 176400 seconds. A first date already past ends the series at once.
    /// </summary>
    IEnumerable<(string Message, long Seconds)> BonusReminders() => _dailyBonus is var (message, first, repeat)
        ? Enumerable.Range(0, Math.Max(0, Lenient.Int(Remote("ZEL_DB_REPEAT_COUNT"), DefaultBonusRepeats)))
            .Select(turn => (message, Seconds: SecondsUntil(first) + turn * SecondsIn(repeat)))
            .TakeWhile(reminder => reminder.Seconds >= 0)
        : [];

    IEnumerable<(string Message, long Seconds)> GameReminders() =>
        _gameNotifications.Select(entry => (entry.message, Seconds: SecondsUntil(entry.fireDate)))
            .Where(reminder => reminder.Seconds >= 0);

    IEnumerable<(string Message, long Seconds)> ComebackReminders()
    {
        string[] texts = IsTrue(Zelcore.GetLocalParameter("ZEL_LOCAL_NOTIFICATION_DIFFERENT_TEXTS"))
            ? Lenient.List(Zelcore.GetLocalParameter("ZEL_LOCAL_NOTIFICATION_TEXTS"))
            : [Zelcore.GetLocalParameter("ZEL_LOCAL_NOTIFICATION_BODY")];
        // Having no texts ends it here, which also keeps the modulo from dividing by zero. Turns
        // are counted before the filter: with texts A and B and hours 24, 0 and 72, A comes after
        // 86400 seconds, the 0 is dropped together with B's turn, and A comes again after 259200.
        return texts is [] or [""]
            ? []
            : Lenient.List(Remote("ZEL_LOCAL_NOTIFICATION_HOURS"))
                .Select((hours, turn) => (texts[turn % texts.Length], Seconds: (long)(Lenient.Float(hours, 0) * Hour)))
                .Where(reminder => reminder.Seconds > 0);
    }

    /// <summary>
    /// Only a UTC date is measured against UTC; local and unspecified ones use local time. The cast
    /// drops fractions, so a date passed by less than a second gives 0 and is still kept.
    /// </summary>
    static long SecondsUntil(DateTime date) => (long)(date - (date.Kind == DateTimeKind.Utc ? Time.UtcNow : Time.LocalNow)).TotalSeconds;

    static long SecondsIn(ZelCalendarUnit unit) => unit switch
    {
        ZelCalendarUnit.Year => 365 * Day,
        ZelCalendarUnit.Month => 31 * Day,
        ZelCalendarUnit.Week => 7 * Day,
        ZelCalendarUnit.Day => Day,
        ZelCalendarUnit.Hour => Hour,
        ZelCalendarUnit.Minute => Minute,
        ZelCalendarUnit.Second => 1,
        _ => 0,
    };
}
