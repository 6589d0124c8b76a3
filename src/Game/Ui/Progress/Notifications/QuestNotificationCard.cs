using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Quests;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Widgets;

namespace Vornex.Ui.Progress.Notifications;

/// <summary>Slides in over any window, and counts a quest's progress up.</summary>
public sealed class QuestNotificationCard : Component
{
    const float Width = 480, BelowHeader = HeaderHeight + Theme.SmallGap;

    /// <summary>Over a popup the card keeps to the top left corner, above the popup's panel, where the currency bar is not.</summary>
    public const float OverPopupRoom = 104;

    static QuestNotificationCard? _instance;

    readonly float _durationEffect = 1;
    Tween _initialTween = null!;
    Image _questIcon = null!;
    Label _questHeaderTitle = null!;
    CountingBar _progressSlider = null!;
    Action? _onHideCallback;

    public static Node Layout(QuestNotificationCard card) =>
        Plate(Theme.Secondary.Darker(0.82f),
                Well(Icon(out card._questIcon, 48)).Pad(0).Size(60),
                Column(Theme.SmallGap,
                        Paragraph(out card._questHeaderTitle, size: 18),
                        CountingBar.Of(out card._progressSlider, Theme.Confirm, 24))
                    .FillWidth())
            .Across().Pad(12, 8, 14, 8 + Plates.Lip).Width(Width).At(Anchor.Top, 0, BelowHeader)
            .ClickThrough().SlideFrom(Anchor.Top).Ref(out card._initialTween);

    public static void InitInstance(QuestNotificationCard instance)
    {
        _instance = instance;
        instance._initialTween.SetOpen(false);
    }

    public static void Show(QuestNotificationItem item)
    {
        if (_instance == null)
            return;

        _instance.Place();
        _instance._initialTween.Play(open: true);
        _instance._questIcon.Sprite = item.Quest.GetSettings() is { } settings ? IconManager.GetIcon(settings.Icon) : Icons.Quests;
        _instance._questHeaderTitle.Text = item.Quest.GetDescription().TrimEnd();
        _instance.PlayProgressEffect(item.Quest, item.FromCount, item.ToCount);
    }

    /// <param name="callback">Runs once the card is gone, which is at once if it is missing or closed.</param>
    public static void Hide(Action? callback = null)
    {
        if (_instance == null || !_instance._initialTween.IsOpen)
        {
            callback?.Invoke();
            return;
        }

        _instance._onHideCallback = callback;
        _instance._initialTween.Play(open: false);
    }

    protected override void OnCreate() => _initialTween.ExitFinished += OnHide;

    // A popup may open while the card is out, as the level-up does after a battle, so the card finds its place every frame.
    protected override void LateUpdate()
    {
        if (_initialTween.IsOpen)
            Place();
    }

    // Below a screen's title bar; over a popup, which dims the bars, in the corner that the popups leave free.
    void Place()
    {
        float left = (Width - UI.Canvas.RectTransform.Width) / 2 + Theme.Margin;
        RectTransform.AnchoredPosition = UI.ActiveWindow is { IsPopup: true } ? new(left, -Theme.SmallGap) : new(0, -BelowHeader);
    }

    protected override void OnDestroy() => OnHide();

    void PlayProgressEffect(Quest quest, int fromCount, int toCount) =>
        StartTask(_progressSlider.CountUp(fromCount, toCount, quest.CountRequired, _durationEffect));

    void OnHide()
    {
        var callback = _onHideCallback;
        _onHideCallback = null;
        callback?.Invoke();
    }
}
