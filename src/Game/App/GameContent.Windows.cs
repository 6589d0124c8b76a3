/*
 * Pairs window and popup types with the Layout that each type supplies, so that UI can later be
 * asked for a window by its type alone. GameContent.Register calls RegisterWindows last, after the
 * scenes and the templates. The startup sequence builds on the result when it calls UI.ShowWindow,
 * first with LoadingWindow and later with MainWindow.
 */
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Settings;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Parts;
using Vornex.Ui.Garage.Rewards;
using Vornex.Ui.Garage.Shop;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Friends;
using Vornex.Ui.Progress.Leagues;
using Vornex.Ui.Progress.Profile;
using Vornex.Ui.Progress.Quests;
using Vornex.Ui.Progress.Tournaments;

namespace Vornex.App;

public static partial class GameContent
{
    /// <summary>
    /// Each entry names its class twice, as the type argument and as the owner of the Layout, so
    /// change both together when adding or renaming a window.
    /// </summary>
    static void RegisterWindows()
    {
        // A start without the basic tutorial shows this one before the balance and the user record
        // are loaded.
        UI.Register<LoadingWindow>(LoadingWindow.Layout);
        UI.Register<EmptyWindow>(EmptyWindow.Layout);
        UI.Register<MessageWindow>(MessageWindow.Layout);
        // Unless the basic tutorial is due, the start completes in the callback of showing this
        // window.
        UI.Register<MainWindow>(MainWindow.Layout);
        UI.Register<SettingsPopup>(SettingsPopup.Layout);
        UI.Register<LevelUpPopup>(LevelUpPopup.Layout);
        UI.Register<RateUsPopup>(RateUsPopup.Layout);
        UI.Register<QuestsPopup>(QuestsPopup.Layout);
        UI.Register<LeaguesWindow>(LeaguesWindow.Layout);
        UI.Register<LeaderboardWindow>(LeaderboardWindow.Layout);
        UI.Register<LeaderboardWindowPopup>(LeaderboardWindowPopup.Layout);
        UI.Register<TournamentInfoPopup>(TournamentInfoPopup.Layout);
        UI.Register<PlayerProfileWindow>(PlayerProfileWindow.Layout);
        UI.Register<ChangeNamePopup>(ChangeNamePopup.Layout);
        UI.Register<SocialWindow>(SocialWindow.Layout);
        UI.Register<BattleSelectWindow>(BattleSelectWindow.Layout);
        UI.Register<MatchMakingWindow>(MatchMakingWindow.Layout);
        UI.Register<GameRoomWindow>(GameRoomWindow.Layout);
        UI.Register<GameRoomInvitePopup>(GameRoomInvitePopup.Layout);
        // LightManager waits for this type to become the active window before it puts the battle's
        // ambient colours back.
        UI.Register<GameWindow>(GameWindow.Layout);
        UI.Register<PausePopup>(PausePopup.Layout);
        UI.Register<ResultWindow2>(ResultWindow2.Layout);
        UI.Register<RewardPopup>(RewardPopup.Layout);
        UI.Register<ChestPreviewPopup>(ChestPreviewPopup.Layout);
        UI.Register<ShopPopup>(ShopPopup.Layout);
        UI.Register<NoMoneyPopup>(NoMoneyPopup.Layout);
        UI.Register<CurrencyBuyPopup>(CurrencyBuyPopup.Layout);
        UI.Register<BattleTicketsShopPopup>(BattleTicketsShopPopup.Layout);
        UI.Register<BundlePopup>(BundlePopup.Layout);
        UI.Register<TankWindow>(TankWindow.Layout);
        UI.Register<TankPartInfoPopup>(TankPartInfoPopup.Layout);
        UI.Register<PartsConfirmPopup>(PartsConfirmPopup.Layout);
        // A separate type from ResultWindow2 above, so neither entry covers the other.
        UI.Register<ResultWindow>(ResultWindow.Layout);
    }
}
