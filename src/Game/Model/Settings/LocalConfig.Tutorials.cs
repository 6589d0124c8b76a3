using System.Runtime.CompilerServices;
using Vornex.Engine.Storage;

namespace Vornex.Model.Settings;

public static partial class LocalConfig
{
    static readonly List<string> TutorialFlagKeys =
    [
        Keys.IsTutorialBasicCompleted,
        Keys.IsTutorialSecondaryCompleted,
        Keys.IsTutorialSecondaryCompleted2,
        Keys.IsTutorialSecondaryCompleted3,
        Keys.IsTutorialUpgradeCompleted,
        Keys.IsTutorialCommandersCompleted,
        Keys.IsTutorialChangeNickCompleted,
        Keys.IsTutorialShopCompleted,
        Keys.IsTutorialSkillCompleted,
        Keys.IsTutorialFootballCompleted,
        Keys.IsTutorialBRCompleted,
        Keys.IsTutorialQuestCompleted,
        Keys.IsTutorialQuestRewardCompleted,
        Keys.IsTutorialChestCompleted,
        Keys.IsTutorialTournamentCompleted,
    ];

    public static bool IsTutorialBasicCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialSecondaryCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialSecondaryCompleted2 { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialSecondaryCompleted3 { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialUpgradeCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialCommandersCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialChangeNickCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialShopCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialSkillCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialFootballCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialBRCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialQuestCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialQuestRewardCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialChestCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialTournamentCompleted { get => GetSwitch(false); set => SetFlag(value); }
    public static bool IsTutorialWinsRewardTaken { get => GetSwitch(false); set => SetFlag(value); }

    public static bool IsTutorialCompleted(string key) => GetBoolValue(key, false);

    public static void SetTutorialCompleted(string key, bool value) => SetFlag(value, key);

    public static bool IsAllTutorialsCompleted() => TutorialFlagKeys.All(IsTutorialCompleted);

    // Flushed at once like a single flag, and for the same reason (see SetFlag).
    public static void SetAllTutorialsState(bool isCompleted)
    {
        TutorialFlagKeys.Do(key => SetBoolValue(key, isCompleted));
        Preferences.Save();
    }

    // A step of the tutorials is kept on disk as soon as it is passed: the record on the server has already moved on with it (a
    // chest taken, a battle fought), and a game that is killed before its next pause would otherwise lead the player through a
    // step again, or hold back the steps that wait for this one until the record happens to give it a second time.
    static void SetFlag(bool value, [CallerMemberName] string key = "")
    {
        SetBoolValue(key, value);
        Preferences.Save();
    }
}
