using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>
/// A local notification that repeats on chosen weekdays at one time of day, with a different text each time. On this phone the
/// scheduling and the clearing do nothing; the weekdays are read all the same.
/// </summary>
public sealed class NotificationWithQuotes : Component
{
    static NotificationWithQuotes? instance;

    public static NotificationWithQuotes Instance
    {
        get
        {
            if (instance != null)
                return instance;

            var holder = new SceneObject("NotificationWithQuotes");
            instance = holder.AddComponent<NotificationWithQuotes>();
            if (Scenes.Find<Zelcore>() is { } facade)
                holder.Transform.MoveUnder(facade.Transform);
            else
                holder.KeepAcrossScenes();
            return instance;
        }
    }

    /// <param name="days">"mon-fri", "sat-sun", "mon-sun", or day names such as "mon;wed;sun".</param>
    public static void SetLocalNotifWithDifferentText(string days, int hours, int minutes) =>
        SetLocalNotifWithDifferentText(SetDays(days), hours, minutes);

    public static void SetLocalNotifWithDifferentText(List<DayOfWeek> days, int hours, int minutes) =>
        Instance.setLocalNotifWithDifferentText(days, hours, minutes);

    public static void ClearNotifications() { }

    public static List<DayOfWeek> SetDays(string daysString) => daysString switch
    {
        "mon-fri" => [DayOfWeek.Monday, DayOfWeek.Tuesday, DayOfWeek.Wednesday, DayOfWeek.Thursday, DayOfWeek.Friday],
        "sat-sun" => [DayOfWeek.Saturday, DayOfWeek.Sunday],
        "mon-sun" =>
        [
            DayOfWeek.Monday, DayOfWeek.Tuesday, DayOfWeek.Wednesday, DayOfWeek.Thursday, DayOfWeek.Friday, DayOfWeek.Saturday,
            DayOfWeek.Sunday,
        ],
        _ => [.. daysString.SplitWithoutEmpty(';').Select(piece => TryStringToDayOfWeek(piece, out var day) ? day : (DayOfWeek?)null).OfType<DayOfWeek>()],
    };

    public static bool TryStringToDayOfWeek(string day, out DayOfWeek dayOfWeek)
    {
        DayOfWeek? found = day switch
        {
            "mon" => DayOfWeek.Monday,
            "tue" => DayOfWeek.Tuesday,
            "wed" => DayOfWeek.Wednesday,
            "thu" => DayOfWeek.Thursday,
            "fri" => DayOfWeek.Friday,
            "sat" => DayOfWeek.Saturday,
            "sun" => DayOfWeek.Sunday,
            _ => null,
        };
        dayOfWeek = found ?? default;
        return found is not null;
    }

    // The phone's scheduler for repeating notifications is not reached from this layer.
    void setLocalNotifWithDifferentText(List<DayOfWeek> days, int hours, int minutes) { }
}
