using Vornex.Foundation;

namespace Vornex.Localisation;

/// <summary>
/// Texts that only the screens this game builds in code show, among them the desktop controls' key names and hints. They are kept
/// apart from <see cref="Strings.Keys"/>, whose numbers scenes keep, and are looked up by name in the same table.
/// </summary>
public static class ScreenStrings
{
    public enum Keys
    {
        KeySpace = 1151,
        BattleSelectTitle = 1200,
        MatchMakingControlsHint = 1201,
        MatchMakingSearching = 1202,
        LeaguesTitle = 1300,
        TournamentNoReward = 1301,
        SettingsLostNotice = 1400,
        TapToContinue = 1520,
    }

    public static string KeySpace => Localized(Keys.KeySpace);
    public static string TapToContinue => Localized(Keys.TapToContinue);
    public static string LeaguesTitle => Localized(Keys.LeaguesTitle);
    public static string TournamentNoReward => Localized(Keys.TournamentNoReward);
    public static string BattleSelectTitle => Localized(Keys.BattleSelectTitle);
    public static string MatchMakingControlsHint => Localized(Keys.MatchMakingControlsHint);
    public static string MatchMakingSearching => Localized(Keys.MatchMakingSearching);
    public static string SettingsLostNotice => Localized(Keys.SettingsLostNotice);

    static string Localized(Keys key) => EnumText.Name(key).Localized();
}
