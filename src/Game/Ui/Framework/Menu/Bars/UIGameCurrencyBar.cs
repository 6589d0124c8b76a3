using Vornex.App.Audio;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Ui.Framework.Menu.Bars;

/// <summary>The player's coins, gems and tickets. A loss shows at once; a gain stays hidden until its effect counts it up.</summary>
public sealed partial class UIGameCurrencyBar : UISharedTweenPanel
{
    readonly float _durationChangeValue = 0.5f;

    readonly Purse _tickets = new(ItemType.BattleTicket), _coins = new(ItemType.Coins), _gems = new(ItemType.Gems);

    Purse[] Purses => field ??= [_tickets, _coins, _gems];

    public void Show(Window window, bool showGems, bool showCoins, bool showTickets)
    {
        Show(window);
        SetupPanel(showGems, showCoins, showTickets);
    }

    public void TweenIn(Window window, bool showGems, bool showCoins, bool showTickets)
    {
        TweenIn(window);
        SetupPanel(showGems, showCoins, showTickets);
    }

    public void SetupPanel(bool showGems, bool showCoins, bool showTickets)
    {
        (_gems.IsWanted, _coins.IsWanted, _tickets.IsWanted) = (showGems, showCoins, showTickets);
        foreach (var purse in Purses)
            purse.Group.SetActive(purse.IsWanted || purse.IsPlaying);

        LayoutGroup.Rebuild(this);
        ResetParticlePoints();
    }

    /// <summary>Pins each flight's end to its currency's group, which moves when groups are shown or hidden.</summary>
    public void ResetParticlePoints()
    {
        foreach (var purse in Purses)
            purse.Flight.SetupTargetPoint(purse.Group.Transform.RectTransform.ScreenCenter);
    }

    public override void SwitchOn()
    {
        base.SwitchOn();
        // The wallets' own plates are the bar's usual background (`_bgMain`); the shade behind them is added over other screens.
        _bgNotifacation.SetActive(UI.ActiveWindow is not (MainWindow or ShopPopup or TankWindow));
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        _bgNotifacation.SetActive(false);
    }

    public override void Refresh()
    {
        base.Refresh();
        foreach (var purse in Purses)
        {
            purse.LastShown = Math.Min(purse.LastShown, purse.Owned);
            purse.Write(purse.LastShown);
        }
    }

    /// <summary>Does nothing for what is no currency.</summary>
    public void PlayEffect(ItemType effectType, Action? prepare = null, Action? callback = null)
    {
        if (PurseOf(effectType) is not { } purse)
            return;

        // The window manager runs it, because the window that holds the bar may be switched off meanwhile, which would leave the
        // currency marked as playing and the bar switched on over every window.
        purse.Effect?.Stop();
        purse.Effect = UI.Instance.StartTask(PlayEffectCor(effectType, prepare, callback));
    }

    protected override void Start()
    {
        _gems.Button.Clicked += AfterFirstChest(OnGemsClicked);
        _coins.Button.Clicked += AfterFirstChest(OnCoinsClicked);
        _tickets.Button.Clicked += AfterFirstChest(OnTicketsClicked);
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, User_CurrentChanged);

    static Action AfterFirstChest(Action open) => () =>
    {
        if (!TutorialMetaController.FirstChestOpened)
            return;

        AudioManager.Play2D(SoundType.Click);
        open();
    };

    static void OnGemsClicked() => ShopPopup.ShowGroup(ShopGroup.Gem);

    static void OnCoinsClicked() => ShopPopup.ShowGroup(ShopGroup.Coin);

    static void OnTicketsClicked()
    {
        if (UI.ActiveWindow is BattleSelectWindow)
            UI.ShowWindow<BattleTicketsShopPopup>();
    }

    IEnumerator ChangeValueEffect(int prevValue, int currentValue, Label textLabel, string format) =>
        Timed.Over(prevValue == currentValue ? 0 : _durationChangeValue,
            t => textLabel.Text = Money.Format(t < 1 ? (int)Mathf.Lerp(prevValue, currentValue, t) : currentValue, format));

    void User_CurrentChanged(User previous) => Refresh();

    Purse? PurseOf(ItemType type) => Array.Find(Purses, purse => purse.Type == type);

    IEnumerator PlayEffectCor(ItemType effectType, Action? prepare, Action? callback)
    {
        if (PurseOf(effectType) is not { } purse)
        {
            Log.Error("[UIGameCurrencyBar] unknown effect type");
            yield break;
        }

        prepare?.Invoke();
        purse.IsPlaying = true;
        purse.Group.SetActive(true);
        yield return Wait.EndOfFrame;

        purse.Flight.SceneObject.SetActive(false);
        SwitchOn();
        yield return Wait.EndOfFrame;

        // Pinned only once the bar stands over the windows, out of any slide, or the flight would end where the group was.
        ResetParticlePoints();
        purse.Flight.SceneObject.SetActive(true);
        yield return Wait.Seconds(0.4f);

        AudioManager.Play2D(SoundType.CoinsEffect);
        yield return Wait.Seconds(0.85f);
        yield return ChangeValueEffect(purse.LastShown, purse.Owned, purse.Label, purse.Format);

        purse.LastShown = purse.Owned;
        Refresh();
        yield return Wait.Seconds(0.5f);

        purse.Flight.SceneObject.SetActive(false);
        purse.IsPlaying = false;
        purse.Group.SetActive(purse.IsWanted);
        yield return Wait.Until(() => !Array.Exists(Purses, other => other.IsPlaying));

        SwitchOff();
        callback?.Invoke();
    }
}
