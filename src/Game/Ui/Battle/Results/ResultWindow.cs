/*
 * Takes a finished battle from its record and the remaining tanks to the opened result window.
 * Show first sets up the plates and music, then quits the match, and in the callback stores the
 * reward and opens the window, after which OnShown starts the timed appearance. The flags set in
 * Show steer the refresh, the choice of plates and the appearance alike. Continue, Next and a
 * chest that needs no video lead to the main window, and Hide reports an offer that was left
 * unused.
 */
using Vornex.App.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Rewards;
using Vornex.Session.Match;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Results;

/// <summary>
/// The earlier result screen: the winners' plates, the experience and trophies gained, and the chest won, which a video can turn
/// from an offer into a real chest. The battle window opens <see cref="ResultWindow2"/>; this one is kept, built and preloaded.
/// </summary>
public sealed partial class ResultWindow : Window
{
    const float NotchedScale = 0.85f;

    RectTransform _localTeamContainer = null!, _enemyTeamContainer = null!;
    /// <summary>
    /// Three plates a side; the layout builds as many as the arrays have slots, and Fill walks the
    /// same length.
    /// </summary>
    readonly UIWinner[] _localTeamPlayers = new UIWinner[3], _enemyTeamPlayers = new UIWinner[3];
    UIWinner _brWinner = null!;
    SceneObject _winFx = null!, _brWinFx = null!;
    Button _continueButton = null!, _nextButton = null!, _adsChestButton = null!;
    /// <summary>
    /// Starts as an empty reward so that ChestLine has an object to read before the first Show.
    /// </summary>
    Reward _reward = new();
    bool _isWon, _isBattleRoyale, _hasAdsChest, _isAdsWatched;

    /// <summary>
    /// The empty delegate lets the events be raised without a null check. They are static, so a
    /// subscriber stays attached across windows until it removes itself.
    /// </summary>
    public static event Action OnResultWindowShown = delegate { };
    public static event Action AdsChestSkipped = delegate { };

    public override bool IsPopup => false;
    public override bool IsClearWindowStack => true;
    public override bool HoldsTopCentre => true;
    public override bool NeedReverseTweens => false;

    /// <summary>
    /// Asks the network manager at each call, whereas _isBattleRoyale keeps the answer from the
    /// time of Show.
    /// </summary>
    bool IsBasicTutorial => NetworkManager.Instance.BattleType == BattleType.TutorialBasic;

    /// <summary>Reads the tanks while the battle scene exists, leaves the match, and then opens.</summary>
    public static void Show(BattleStats stats)
    {
        // The window is used again for later battles, so the flags of the last offer are cleared;
        // otherwise Hide could report or suppress a skipped chest from the previous result.
        var window = UI.GetWindow<ResultWindow>();
        (window._isAdsWatched, window._hasAdsChest) = (false, false);
        float scale = UIUtils.IsIphoneX ? NotchedScale : 1;
        window._localTeamContainer.Transform.LocalScale = window._enemyTeamContainer.Transform.LocalScale = Vector3.One * scale;
        // Comes before SetupRows, which returns early without a local tank and otherwise fills
        // either the single plate or the team plates, not both.
        window.HideRows();

        // Needed this early for the music and for SetupRows; the callback reads it again together
        // with the reward.
        window._isWon = stats.IsWin();
        AudioManager.Instance.PlayMain(window._isWon ? SoundType.VictoryMusic : SoundType.DefeatMusic);
        window._isBattleRoyale = NetworkManager.Instance.BattleType == BattleType.BattleRoyale;
        window.SetupRows(stats);

        UI.ProcessQuitMatch(isUnloadScene: true, needShowLoading: false, () =>
        {
            window._reward = stats.Reward!;
            window._isWon = stats.IsWin();
            UI.ShowWindow(window);
        });
    }

    public override void Hide(Action? callback)
    {
        base.Hide(callback);
        // True for an ads chest whose video was not watched to the end. A watched video counts as
        // used even before the server has answered.
        if (_hasAdsChest && !_isAdsWatched)
            AdsChestSkipped();
    }

    protected override void Start()
    {
        base.Start();
        _continueButton.Clicked += OnContinueClick;
        _nextButton.Clicked += OnContinueClick;
        _chestButton.Clicked += OnChestClick;
        _adsChestButton.Clicked += OnAdsChestClick;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // ResetTweens must come first: ShowWinners reveals what it hides and relies on the groups
        // it notes.
        ResetTweens();
        StartTask(ShowWinners());
        OnResultWindowShown();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Closes the tweens so that the next showing does not start from their open state.
        foreach (var tween in tweens)
            tween.SetOpen(false);
    }

    public void OnContinueClick()
    {
        AudioManager.Play2D(SoundType.Click);
        UI.ShowWindow<MainWindow>();
    }

    void HideRows()
    {
        foreach (var row in _localTeamPlayers.Union(_enemyTeamPlayers).Union(_brWinner))
            row.Hide();
    }

    void SetupRows(BattleStats stats)
    {
        var local = Player.ActivePlayers.Find(tank => tank.IsMe);
        if (local == null)
            return;

        if (_isBattleRoyale || IsBasicTutorial)
        {
            // The single plate has no opponent to compare with, so a win marks the tank as best
            // player and the loser's look is not used.
            _brWinner.Setup(local, isMvp: _isWon, isOurTeam: true, isLooser: false);
            _battleRoyalePlace.Text = $"#{stats.Place}";
            _battleRoyalePlace.Color = _isWon ? _placeWinColor : _placeLoseColor;
            return;
        }

        int team = local.GetTeamIndex();
        bool isLocalWinner = stats.WinnerTeamIndex == team;
        // Everyone outside the local team goes to the enemy side, whatever their team index.
        Fill(_localTeamPlayers, TeamOf(tank => tank.GetTeamIndex() == team), isOurTeam: true, isLooser: !isLocalWinner);
        Fill(_enemyTeamPlayers, TeamOf(tank => tank.GetTeamIndex() != team), isOurTeam: false, isLooser: isLocalWinner);

        void Fill(UIWinner[] rows, List<Player> tanks, bool isOurTeam, bool isLooser)
        {
            for (int i = 0; i < rows.Length; i++)
            {
                // Tanks beyond the third are left out, and unused plates are hidden. With two
                // tanks, the third plate hides.
                if (i < tanks.Count)
                    rows[i].Setup(tanks[i], isMvp: tanks[i].UserId == stats.MvpUserId, isOurTeam, isLooser);
                else
                    rows[i].Hide();
            }
        }
    }

    // The player's own tank first, the others in the list's order.
    static List<Player> TeamOf(Func<Player, bool> isInTeam)
    {
        // Putting the own tank first also keeps it from being cut off when a team has more tanks
        // than plates. For the enemy side the first part is simply empty.
        var team = Player.ActivePlayers.Where(tank => isInTeam(tank) && !tank.IsOwnedByOtherPlayer).ToList();
        return [.. team.Where(tank => tank.IsMe), .. team.Where(tank => !tank.IsMe)];
    }
}
