using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Quests;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Notifications;

/// <summary>Slides in over any window, and counts a quest's progress up.</summary>
public sealed class QuestNotificationCard : Component
{
    const float Width = 460, BelowHeader = HeaderHeight + Theme.SmallGap;

    // In a screen's top left corner the card is as narrow as the room beside a result's banner, and as far from the edge as the
    // result's tables.
    const float CornerWidth = 226, CornerInset = 30;
    const int RecheckFrames = 10;

    /// <summary>
    /// Over a popup the card keeps to the top, above the popup's panel, between the player bar and the currency bar, which come
    /// up there while a reward counts in.
    /// </summary>
    public const float OverPopupRoom = 104;

    static QuestNotificationCard? _instance;
    static readonly List<DrawnGraphic> Drawn = [];

    readonly float _durationEffect = 1;
    Tween _initialTween = null!;
    Image _questIcon = null!;
    Label _questHeaderTitle = null!;
    // The bar writes its own "done/required" label (`_progressLabel`).
    CountingBar _progressSlider = null!;
    Action? _onHideCallback;
    CanvasGroup _group = null!;
    Window? _placedFor;

    public static Node Layout(QuestNotificationCard card) =>
        Plate(Theme.Secondary.Darker(0.82f),
                Well(Icon(out card._questIcon, 48)).Pad(0).Size(60),
                Column(Theme.SmallGap,
                        Paragraph(out card._questHeaderTitle, size: 18),
                        CountingBar.Of(out card._progressSlider, Theme.Confirm, 24))
                    .FillWidth())
            .Across().Pad(12, 8, 14, 8 + Plates.Lip).Width(Width).At(Anchor.Top, 0, BelowHeader)
            .ClickThrough().SlideFrom(Anchor.Top).Ref(out card._initialTween).Ref(out card._group);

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
        _instance._questIcon.Sprite = item.quest.GetSettings() is { } settings ? IconManager.GetIcon(settings.Icon) : Icons.Quests;
        _instance._questHeaderTitle.Text = item.quest.GetDescription().TrimEnd();
        _instance.PlayProgressEffect(item.quest, item.fromCount, item.toCount);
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

    // A popup may open while the card is out, as the level-up does after a battle, so the card finds its place again whenever
    // another window comes up.
    // What lies under it may also come later, as a card reveal's words do, so the room is looked at again while it is out.
    protected override void LateUpdate()
    {
        if (!_initialTween.IsOpen || UI.Instance.IsSwitchingWindow)
            return;
        if (UI.ActiveWindow != _placedFor)
            Place();
        else if (IsCardRevealed)
            _group.Alpha = 0;
        else if (Time.FrameCount % RecheckFrames == 0 && _placedFor != null)
            _group.Alpha = HasRoomOver(_placedFor, textsOnly: _placedFor.IsPopup) ? 1 : 0;
    }

    // Below a screen's title bar; over a popup, which dims the bars, in the corner that the popups leave free; narrower, in the
    // top left corner, on a screen whose top centre holds its own news. A window that has no room there for it, as the choice
    // of modes, draws over the card, which goes on counting out of sight.
    void Place()
    {
        _placedFor = UI.ActiveWindow;
        bool isOverPopup = _placedFor != null && _placedFor.IsPopup;
        bool isInCorner = _placedFor != null && !_placedFor.IsPopup && _placedFor.HoldsTopCentre;
        RectTransform.SizeDelta = RectTransform.SizeDelta.With(Axis.Horizontal, isInCorner ? CornerWidth : Width);
        RectTransform.AnchoredPosition = isOverPopup ? new(PastPlayerBar(), -Theme.SmallGap)
            : isInCorner ? new(CornerInset + CornerWidth / 2 - UI.Canvas.RectTransform.Width / 2, -Theme.Gap)
            : new(0, -BelowHeader);
        _group.Alpha = (_placedFor == null || HasRoomOver(_placedFor, textsOnly: isOverPopup)) && !IsCardRevealed ? 1 : 0;
    }

    protected override void OnDestroy() => OnHide();

    // A revealed reward card is the moment's news; the count goes on beneath it.
    static bool IsCardRevealed => UI.Instance.RewardItemPreview.SceneObject.ActiveInHierarchy;

    // From the middle of the top edge, where the card is anchored, to a place just right of the player bar.
    static float PastPlayerBar()
    {
        var canvas = UI.Canvas;
        float barEnd = UI.Instance.UserInfo.RectTransform.ScreenRect.XMax / canvas.ScaleFactor;
        return barEnd + Theme.Gap + Width / 2 - canvas.RectTransform.Width / 2;
    }

    // A popup's backdrop is a button as large as the screen, so over a popup only its words count.
    bool HasRoomOver(Window window, bool textsOnly)
    {
        LayoutGroup.Rebuild(RectTransform);
        var card = RectTransform.ScreenRect;
        card = new Rect(card.Min - RectTransform.Offset * UI.Canvas.ScaleFactor, card.Size);
        Canvases.ListScreen(Drawn);
        foreach (var drawn in Drawn)
        {
            var graphic = drawn.Graphic;
            bool isShown = drawn.Alpha > 0.3f
                && (graphic is Label { Text.Length: > 0 } || (!textsOnly && graphic.GetComponent<Selectable>() is not null));
            if (isShown && graphic.Transform.IsChildOf(window.Transform)
                && card.Overlaps(Rect.FromMinMax(drawn.Ink.Left, drawn.Ink.Bottom, drawn.Ink.Right, drawn.Ink.Top)))
                return false;
        }

        return true;
    }

    void PlayProgressEffect(Quest quest, int fromCount, int toCount) =>
        StartTask(_progressSlider.CountUp(fromCount, toCount, quest.CountRequired, _durationEffect));

    void OnHide()
    {
        var callback = _onHideCallback;
        _onHideCallback = null;
        callback?.Invoke();
    }
}
