/*
 * Fills up to three cards from the player's battle slot levels and keeps one panel attached to the
 * chosen card. The static Show renews the schedule first and the tournament's state second, and
 * only then opens the window; RefreshWindow later renews the schedule again and refills the cards
 * in place. When the balance has a tournament slot, the shared currency bar comes in on showing
 * and goes out on hiding, and the tournament's messages follow once the window is shown.
 */
using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Model.Progression;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Tournaments;

namespace Vornex.Ui.Battle.Lobby;

/// <summary>Where the player picks one of the battle slots.</summary>
public sealed partial class BattleSelectWindow : Window
{
    /// <summary>
    /// The layout fills the cards at 0, 1 and 2 by hand, so a new count needs a change there too,
    /// or some cards stay null.
    /// </summary>
    const int SlotCount = 3;

    readonly UIGameModeCard[] _modeCards = new UIGameModeCard[SlotCount];
    Button _backButton = null!;
    RectTransform _cardsGroup = null!;
    UIGameModeCardSelectable _cardSelectable = null!;
    /// <summary>
    /// Lives in this window object and is not saved, so it limits the greeting to once per window
    /// instance.
    /// </summary>
    bool _wasShownFirstEnterWindowTutor;

    public override bool IsPopup => false;
    public override bool HasHangar => false;

    /// <summary>
    /// A negative index means that the balance has no tournament slot; index 0 is a valid slot.
    /// </summary>
    static bool HasTournamentSlot => CommonBalance.GetTournamentBattleSlotIndex() >= 0;

    static UIGameCurrencyBar CurrencyBar => UI.Instance.UserInfo.GameCurrencyBar;

    /// <summary>Opens once the schedule and the tournament's state are current, or could not be fetched.</summary>
    public static void Show(Action<BattleSelectWindow>? callback = null) =>
        SceneSchedule.EnsureActuality(_ => Leaderboard.UpdateTournamentState(_ => UI.ShowWindow(callback)));

    public override void Show(Action? callback)
    {
        base.Show(callback);
        if (HasTournamentSlot)
            CurrencyBar.TweenIn(this, showGems: true, showCoins: false, showTickets: true);
    }

    public override void Hide(Action? callback)
    {
        base.Hide(callback);
        if (HasTournamentSlot)
            CurrencyBar.TweenOut();
    }

    public override void AfterPopupShown()
    {
        base.AfterPopupShown();
        if (HasTournamentSlot)
            CurrencyBar.Show(this, showGems: true, showCoins: false, showTickets: true);
    }

    public override void OnHardBack() => OnBackClicked();

    public override void Refresh()
    {
        int[] levels = UserProgress.GetBattleSlotLevels(canDupLevels: true);
        for (int slot = 0; slot < SlotCount; slot++)
        {
            // With two levels, slots 0 and 1 are filled and slot 2 is switched off. The same test
            // keeps the index within the levels.
            _modeCards[slot].SceneObject.SetActive(slot < levels.Length);
            if (slot < levels.Length)
                _modeCards[slot].Refresh(slot, levels[slot]);
        }

        GreetFirstVisit();

        // The panel's arrow needs the cards in their final places.
        LayoutGroup.Rebuild(_cardsGroup);
        // Each refresh moves the selection back to the first card, whichever one the player had
        // chosen.
        SelectGameMode(_modeCards[0]);
    }

    // A schedule that arrives once the player has left would otherwise restart the card timers that hiding stopped, and take the
    // one pointing hand away from the screen now shown to a card that is not on screen.
    public void RefreshWindow() => SceneSchedule.EnsureActuality(_ =>
    {
        if (Enabled && SceneObject.ActiveInHierarchy)
            Refresh();
    });

    public void SelectGameMode(UIGameModeCard card)
    {
        // All cards are scaled down before the chosen one is scaled up, so one card at most stays
        // enlarged and no caller has to remember the previous choice.
        foreach (var other in _modeCards)
            other.SetDefaultScale();

        _cardSelectable.Refresh(card);
        card.SetUpScale();
    }

    protected override void OnCreate() => _backButton.Clicked += OnBackClicked;

    protected override void AfterShown()
    {
        if (!HasTournamentSlot)
            return;

        if (!LocalConfig.IsTutorialTournamentCompleted && UIGameModeCard.IsTournamentOpen)
            ExplainTournament();
        if (Leaderboard.HasTournamentReward)
            TournamentInfoPopup.ShowReward();
    }

    protected override void OnHidden()
    {
        // Cards switched off for lack of a level are told as well, since the array is walked
        // whole.
        foreach (var card in _modeCards)
            card.OnHiden();
    }

    void GreetFirstVisit()
    {
        // The count must match exactly: a player who is already one match past the minimum is not
        // greeted.
        if (_wasShownFirstEnterWindowTutor || User.Current.TotalMatches != CommonBalance.Data.MinTotalMatchesForOnline)
            return;

        _wasShownFirstEnterWindowTutor = true;
        TutorialMessageUI.ShowPopup(Strings.TutorialFirstBattleSelectWindow, showButton: true, centered: true);
    }

    /// <summary>
    /// The second message and the saved flag both wait for the first message's callback. Until that
    /// has run, the next showing explains the tournament again.
    /// </summary>
    static void ExplainTournament() => TutorialMessageUI.ShowPopup(Strings.TournamentTutorial1, showButton: false, centered: true, () =>
    {
        TutorialMessageUI.ShowPopup(Strings.TournamentTutorial2, showButton: false, centered: true);
        LocalConfig.IsTutorialTournamentCompleted = true;
    });

    static void OnBackClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        UI.ShowWindow<MainWindow>();
    }
}
