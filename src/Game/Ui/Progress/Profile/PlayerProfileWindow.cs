using Vornex.App.Audio;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Progress.Profile;

/// <summary>Any player's name, league and statistics, with their tank in the hangar.</summary>
public sealed partial class PlayerProfileWindow : Window
{
    int _usrId;
    Window _returnWindow = null!;
    bool _needPlatformMove;

    public override bool IsPopup => false;
    public override bool HasHangar => true;
    public override bool HasComander => true;

    /// <param name="needPlatformMove">Keeps the hangar's tank out of view until the player's own has loaded.</param>
    public static void ShowProfile(int usrId, Window returnWindow, bool needPlatformMove)
    {
        var window = UI.GetWindow<PlayerProfileWindow>();
        (window._usrId, window._returnWindow, window._needPlatformMove) = (usrId, returnWindow, needPlatformMove);
        UI.ShowWindow(window);
    }

    public override bool BeforeShow()
    {
        if (_needPlatformMove)
            UI.Hangar.MoveTankOut();
        _statsRoot.SetActive(false);
        _nameLabel.SetData("");
        (_levelLabel.Text, _trophies.Text) = ("", "");
        _changeNickButton.SceneObject.SetActive(false);
        return base.BeforeShow();
    }

    public override void AfterPopupShown()
    {
        _statsRoot.SetActive(true);
        // Only the player's own profile offers the rename popup; whatever else closes over another player's profile leaves it as it
        // stands, rather than putting the player's own name and tank on it.
        if (_usrId != User.Current.UsrId)
            return;

        ShowOwnName();
        // The commander takes the screen before the screen's forced opening, whose own start would otherwise cut that opening short.
        ShowCommander(ShowTank(User.Current.Parts), isTvForced: true);
        UI.Hangar.MoveTankIn();
        PointAtChangeNick();
    }

    public override void OnHardBack() => OnBackClicked();

    protected override void OnCreate()
    {
        _backButton.Clicked += OnBackClicked;
        _changeNickButton.OnClick(OnChangeNickClicked);
    }

    protected override void AfterShown() => GetData();

    // The next window finds the player's own hangar, whoever was on show and even if the profile never arrived.
    protected override void OnHidden()
    {
        UI.Hangar.MoveTankIn();
        if (_usrId == User.Current.UsrId)
            return;

        UI.Hangar.UpdatePlatform(User.Current.League);
        UI.Hangar.Hide();
    }

    /// <summary>Puts the chassis and turret in the hangar, and returns the commander that goes with them.</summary>
    static TankPartType ShowTank(UserTankPart[] parts)
    {
        UI.Hangar.Show(Equipped(TankPartClass.Chassis), Equipped(TankPartClass.Turret));
        return Equipped(TankPartClass.Commander);

        TankPartType Equipped(TankPartClass partClass) =>
            Array.Find(parts, part => part.IsEquipped && part.GetClass() == partClass)?.Type ?? TankPartType.None;
    }

    // Commanders wait for the player's own highest league, whoever's profile is on show.
    static void ShowCommander(TankPartType commander, bool isTvForced)
    {
        bool hasCommander = commander != TankPartType.None && User.Current.MaxLeague >= CommonBalance.Data.LeagueCommanderUnlock;
        if (hasCommander)
            UI.Commander.Show(commander, isLargeCard: false, inTV: true);
        UI.Hangar.EnableTV(hasCommander, isTvForced);
    }

    static void OnChangeNickClicked()
    {
        TutorialUIController.FreeHand();
        LocalConfig.IsTutorialChangeNickCompleted = true;
        UI.ShowWindow<ChangeNamePopup>();
    }

    void GetData()
    {
        PointAtChangeNick();
        _loadingImage.SetActive(true);
        UserStats.Get(_usrId, OnUserStatsLoaded);
    }

    void OnUserStatsLoaded(UserStats? stats)
    {
        _loadingImage.SetActive(false);

        // Statistics that arrive after the player has left the profile would put that player's tank into the next window's hangar.
        if (stats == null || !IsActive)
            return;

        bool isOwn = stats.UsrId == User.Current.UsrId;
        if (isOwn)
            ShowOwnName();
        else
            ShowName(stats.Nick, stats.Level, stats.Trophies, canRename: false);

        int league = isOwn ? User.Current.League : stats.League;
        ShowLeague(league);
        _statsItems.Show(ProfileStat.AllOf(stats), (row, stat, index) =>
        {
            row.Refresh(stat.Title, stat.Value, index);
            row.SetIcon(stat.Icon);
        });
        _statsRoot.SetActive(true);
        var commander = ShowTank(isOwn ? User.Current.Parts : stats.Parts);
        UI.Hangar.MovePlaceHolder(null, league, fullSwipe: false);
        ShowCommander(commander, isTvForced: _needPlatformMove);
    }

    void ShowOwnName() => ShowName(User.Current.Nick, User.Current.Level, User.Current.Trophies, canRename: !User.Current.IsNickSet());

    void ShowName(string nick, int level, int trophies, bool canRename)
    {
        _nameLabel.SetData(nick);
        _levelLabel.SetNumber(level);
        _trophies.SetNumber(trophies);
        _changeNickButton.SceneObject.SetActive(canRename);
    }

    void ShowLeague(int league)
    {
        _leagueTitle.Text = LocalizationExtentions.GetLeagueName(league);
        _leagueIconContainer.Show(league);
        _leaguePlate.Sprite = Plates.Flat(ProgressArt.ToneOfLeague(league));
    }

    void PointAtChangeNick()
    {
        if (TutorialMetaController.NeedChangeNickTutorial)
            TutorialUIController.Instance.SpawnHand(_changeNickButton.Transform, Vector3.Zero, false, new(0, -60), 0);
    }

    void OnBackClicked()
    {
        if (!IsActive)
            return;

        AudioManager.Play2D(SoundType.Click);
        UI.ShowWindow(_returnWindow);
    }
}
