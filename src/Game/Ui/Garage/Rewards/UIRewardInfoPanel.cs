using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>A notice that fades in over a screen, and fades out when its button is pressed; then it calls back.</summary>
public abstract class UIRewardInfoPanel : Component
{
    protected Tween[] _tweens = [];
    protected CanvasGroup _group = null!;
    protected Button _hideButton = null!;

    // Seconds that a fade in or out lasts.
    readonly float _duration = 0.2f;
    Action? _callback;
    FrameTask? _fadeCor;

    public virtual void Show(Action? callback)
    {
        _callback = callback;
        Fade(fadeIn: true);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        // The done step belongs to one showing: hiding the notice again does not repeat it.
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    /// <summary>A dimmed screen with a panel in the middle, which is the button that closes it.</summary>
    protected static Node Frame(UIRewardInfoPanel panel, params IEnumerable<Node?> content)
    {
        var frame = Group(
                Dimmer(),
                Panel(content).Pad(30, 24, 30, 24 + Plates.Lip).Width(560).At(Anchor.Center).Pop().Ref(out Tween tween),
                Hotspot(out panel._hideButton).Named("Hide"))
            .Ref(out panel._group);
        panel._tweens = [tween];
        return frame;
    }

    protected override void Start() => _hideButton.OnClick(() => Fade(fadeIn: false));

    void Fade(bool fadeIn)
    {
        UI.Instance.StopTask(_fadeCor);
        _fadeCor = UI.Instance.StartTask(FadeCor(fadeIn));
    }

    IEnumerator FadeCor(bool fadeIn)
    {
        float from = fadeIn ? 0 : 1, to = fadeIn ? 1 : 0;
        if (fadeIn)
        {
            SceneObject.SetActive(true);
            foreach (var tween in _tweens)
            {
                tween.SetOpen(false);
                tween.Play(open: true);
            }
        }
        else
        {
            _hideButton.Interactable = false;
        }

        for (float elapsed = 0; elapsed < _duration; elapsed += Time.DeltaTime)
        {
            _group.Alpha = Mathf.Lerp(from, to, elapsed / _duration);
            yield return null;
        }

        _group.Alpha = to;
        if (fadeIn)
            yield break;

        _hideButton.Interactable = true;
        Hide();
    }
}
