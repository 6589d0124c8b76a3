using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Battle;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud;

/// <summary>A card that names an achievement. The window manager holds the one card.</summary>
public sealed class AchievementCard : Component
{
    static AchievementCard? _instance;

    Tween _initialTween = null!;
    Image _icon = null!;
    Label _name = null!;
    Action? _onHideCallback;

    public static Node Layout(AchievementCard card) =>
        Panel(Icon(out card._icon, Icons.Medal, 48), Heading(out card._name)).Across().Pad(18, 8, 24, 13).Dock(Anchor.Top)
            .SlideFrom(Anchor.Top).Ref(out card._initialTween).ClickThrough();

    public static void InitInstance(AchievementCard instance)
    {
        _instance = instance;
        foreach (var achievement in AchievementManager.VisualizedAchievements)
            instance._name.Text = achievement.Localized();

        // Closed at once rather than by Hide: a tween of ours starts open, and closing it by play would slide the last name
        // across the first screen. Either way the card ends closed with no callback kept.
        instance._initialTween.SetOpen(false);
    }

    public static void Show(AchievementItem achievement)
    {
        if (_instance == null)
            return;

        _instance._name.Text = achievement.name;
        _instance._initialTween.Play(open: true);
    }

    /// <param name="callback">Kept for <see cref="OnHide"/>; not kept when the card was not open.</param>
    public static void Hide(Action? callback)
    {
        if (_instance == null || !_instance._initialTween.IsOpen)
            return;

        _instance._onHideCallback = callback;
        _instance._initialTween.Play(open: false);
    }

    public static void OnHide()
    {
        if (_instance != null)
            Interlocked.Exchange(ref _instance._onHideCallback, null)?.Invoke();
    }
}
