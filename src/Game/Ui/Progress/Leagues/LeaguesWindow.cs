using Vornex.App.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Leagues;

/// <summary>The ladder of leagues, the highest at the top.</summary>
public sealed partial class LeaguesWindow : Window
{
    readonly float _durationEffect = 1;

    WidgetList<UILeagueDetail> _leagueDetails = null!;
    ScrollView _leaguesScroll = null!;
    UILeagueRewardsInfo _leagueRewardsInfo = null!;
    SceneObject _leagueIconFx = null!;
    Button _backButton = null!;
    int _currentLeagueItem;
    FrameTask? _climb;

    public override bool IsPopup => false;

    static LeagueSettings[] Ladder => [.. LeagueSettings.Data.Values.Reverse()];

    public static Node Layout(LeaguesWindow window)
    {
        // The card list keeps the card container, whose column lays the cards out, and the card template.
        var cards = Column(0).Pad(0, Theme.Gap).Ref(out RectTransform itemsContainer);
        window._leagueDetails = new(Template<UILeagueDetail>(UILeagueDetail.Layout), itemsContainer.Transform);
        return Group(
            Backdrop(),
            Group(Rays(Color.White, 300), Glow(Theme.Reward, 260)).Ref(out window._leagueIconFx),
            Scroll(out window._leaguesScroll, Axis.Vertical, cards).Cover(0, HeaderHeight, 0, 0).FadeIn(),
            Header(ScreenStrings.Keys.LeaguesTitle, out window._backButton),
            Widget(out window._leagueRewardsInfo, UILeagueRewardsInfo.Layout).Hidden());
    }

    public override bool Preload()
    {
        if (!base.Preload())
            return false;

        SetupLeagues();
        return true;
    }

    public override void OnHardBack()
    {
        _leagueRewardsInfo.SceneObject.SetActive(false);
        UI.Instance.ChestInfoBubble.Hide();
        OnBackClicked();
    }

    protected override void OnCreate() => _backButton.OnClick(OnBackClicked);

    // Neither this nor the disabling below runs the window's own steps: the ladder raises no enabled or disabled event.
    protected override void OnEnable() =>
        WhileEnabled.Listen(h => UILeagueDetail.InfoClicked += h, h => UILeagueDetail.InfoClicked -= h, UILeagueDetail_InfoClicked);

    protected override void OnDisable() { }

    protected override void OnShown()
    {
        _leagueRewardsInfo.SceneObject.SetActive(false);
        if (UIUserInfo.needResetTankPlaceHolder)
            _climb = StartTask(RefreshWindowFromPrevLeagueCor());
        else
            RefreshWindow(User.Current.League, imediate: true, fromPrevLeague: false);
    }

    protected override void OnHidden() => StopAllTasks();

    // The column places the cards in the canvas's layout pass, each as tall as it needs, so no task (`RebindLayout`) switches
    // its layout off for a frame to fit the cards first.
    void SetupLeagues() => _leagueDetails.Show(Ladder, (card, league, _) => card.Setup(league));

    IEnumerator RefreshWindowFromPrevLeagueCor()
    {
        RefreshWindow(Math.Max(User.Current.League - 1, Ladder[^1].League), imediate: true, fromPrevLeague: false);
        yield return Wait.Seconds(1);
        RefreshWindow(User.Current.League, imediate: false, fromPrevLeague: true);
    }

    void RefreshWindow(int usrLeague, bool imediate, bool fromPrevLeague)
    {
        if (Array.FindIndex(Ladder, league => league.League == usrLeague) is >= 0 and var found)
            _currentLeagueItem = found;

        _leagueIconFx.Transform.SetParent(_leagueDetails[_currentLeagueItem].GetIconFxParent(), keepWorldPose: false);
        _leagueIconFx.RectTransform.Stretch();
        for (int i = 0; i < _leagueDetails.Count; i++)
        {
            _leagueDetails[i].Refresh(isActive: i >= _currentLeagueItem);
            _leagueDetails[i].ShowCurrentFrame(i == _currentLeagueItem);
        }

        _leaguesScroll.NormalizedPosition = 0;
        CenterToLeague(_leagueDetails[_currentLeagueItem], imediate, fromPrevLeague);
    }

    /// <param name="fromPrevLeague">Scrolls up from the league below, the one just left.</param>
    void CenterToLeague(UILeagueDetail card, bool imediate, bool fromPrevLeague)
    {
        // The cards may not have been placed yet on the frame that shows the window.
        LayoutGroup.Rebuild(this);
        float target = GetLeagurScrollPos(card);
        if (fromPrevLeague)
        {
            var previous = _leagueDetails[Math.Min(_currentLeagueItem + 1, _leagueDetails.Count - 1)];
            _climb = StartTask(CenterToLeagueCor(GetLeagurScrollPos(previous), target));
        }
        else if (imediate)
            _leaguesScroll.NormalizedPosition = target;
        else
            _climb = StartTask(CenterToLeagueCor(_leaguesScroll.NormalizedPosition, target));
    }

    IEnumerator CenterToLeagueCor(float start, float target) =>
        Timed.Over(_durationEffect, t => _leaguesScroll.NormalizedPosition = Mathf.Lerp(start, target, t));

    // Every card of the ladder is shown, so the first and the last are the top and the bottom.
    /// <summary>1 for the top card and 0 for the bottom one.</summary>
    float GetLeagurScrollPos(UILeagueDetail card)
    {
        float top = HeightOf(_leagueDetails[0]), bottom = HeightOf(_leagueDetails[_leagueDetails.Count - 1]);
        return top > bottom ? (HeightOf(card) - bottom) / (top - bottom) : 1;

        static float HeightOf(UILeagueDetail card) => card.Transform.LocalPosition.Y;
    }

    void UILeagueDetail_InfoClicked(int leagueNum)
    {
        if (Array.Find(Ladder, league => league.League == leagueNum) is not { } settings)
            return;

        _leagueRewardsInfo.Refresh(settings);
        AudioManager.Play2D(SoundType.LeagueInfo);
    }

    void OnBackClicked()
    {
        if (IsActive && !TutorialMetaController.NeedCommanderTutorial)
            UI.ShowWindow<MainWindow>();
    }
}
