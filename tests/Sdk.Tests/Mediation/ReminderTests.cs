using Vornex.Engine.Clock;

namespace Zel.Tests;

public sealed class ReminderTests : SdkTest
{
    [Fact]
    public void Each_leaving_schedules_the_reminders_afresh()
    {
        var manager = Spawn<RecordingManager>();
        Start();
        manager.ScheduleNotificationForDailyBonus("bonus", Time.LocalNow.AddSeconds(100), ZelCalendarUnit.Day);
        manager.ScheduleGameNotification("chest", Time.UtcNow.AddSeconds(60), null);

        LeaveFor(70);
        Assert.Equal(["bonus 100", "bonus 86500"], manager.Scheduled[..2]);
        Assert.Equal(["chest 60"], manager.Scheduled[10..]);

        LeaveFor(1);
        Assert.Equal((10, "bonus 30"), (manager.Scheduled.Count, manager.Scheduled[0]));
    }

    sealed class RecordingManager : PlatformZelcore
    {
        public List<string> Scheduled { get; } = [];

        public override void ScheduleLocalNotif(string message, int seconds) => Scheduled.Add($"{message} {seconds}");
        public override void ClearLocalNotifs() => Scheduled.Clear();
        public override void BlockBackFromBackground() { }
        protected override void InitUtilityProviders() { }
        protected override void InitAdProviders() { }
    }
}
