/*
 * Covers the screen while a request is waited for, invisibly at first and then with a dimmer and a
 * spinner that fade in. The static Show and Hide work on the one registered instance and do
 * nothing until InitInstance or OnCreate has set it. Show stores the delay and then activates the
 * scene object; OnEnable resets the look and starts Animate, which reads that delay.
 */
using Vornex.App.Scene;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Backend;

/// <summary>Takes every click while the game waits for something it cannot do without. It does not count who asked for it.</summary>
public sealed class ResponseWaitBlocker : Component
{
    const float DegreesPerSecond = 200;
    const float FadePerSecond = 3;

    static readonly Wait WindowCheckPause = Wait.Seconds(0.2f);

    CanvasGroup _alphaGroup = null!;
    Image _loadingImage = null!;
    float _animationTimeout;
    /// <summary>
    /// Show clears this before activating the object, so an OnCreate that runs only then does not
    /// hide the blocker again at once.
    /// </summary>
    bool _isHideOnAwake = true;
    static ResponseWaitBlocker? _instance;

    public static bool IsShown => _instance != null && _instance.SceneObject.ActiveSelf;

    // The loading screen has a progress bar of its own.
    static bool IsRealWindowShown => UI.Instance != null && UI.ActiveWindow != null && UI.ActiveWindow is not LoadingWindow;

    public static Node Layout(ResponseWaitBlocker blocker) =>
        Kit.Group(Kit.Dimmer(), Kit.Icon(out blocker._loadingImage, Symbols.Spinner, 88).At(Anchor.Center))
            .Cover()
            .Ref(out blocker._alphaGroup);

    public static void InitInstance(ResponseWaitBlocker instance) => _instance = instance;

    /// <param name="animationTimeout">Seconds for which it stays invisible; a negative number takes the balance's.</param>
    public static void Show(float animationTimeout = -1)
    {
        // A second Show while the blocker is up changes nothing: the first delay and fade carry
        // on.
        if (_instance == null || IsShown)
            return;

        _instance._isHideOnAwake = false;
        _instance._animationTimeout = animationTimeout < 0 ? CommonBalance.Data.PhpBlockerAnimationTimeout : animationTimeout;
        _instance.SceneObject.SetActive(true);
    }

    public static void Hide()
    {
        if (_instance != null)
            _instance.SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        InitInstance(this);
        if (_isHideOnAwake)
            Hide();
    }

    protected override void OnEnable()
    {
        // Moved last among its siblings on each showing, so that it lies over those added since.
        Transform.SetAsLastSibling();
        EventSystemHolder.Reset();
        _loadingImage.SceneObject.SetActive(false);
        StartTask(Animate());
    }

    IEnumerator Animate()
    {
        _alphaGroup.Alpha = 0;
        if (_animationTimeout > 0)
            yield return Wait.RealSeconds(_animationTimeout);

        // Even after the delay the blocker stays invisible until a window other than the loading
        // one is active, checked every 0.2 seconds.
        while (!IsRealWindowShown)
            yield return WindowCheckPause;

        _loadingImage.SceneObject.SetActive(true);
        while (true)
        {
            _loadingImage.Transform.Rotate(0, 0, -DegreesPerSecond * Time.DeltaTime);
            // At 3 per second the fade from 0 to 1 takes about a third of a second; MoveTowards
            // stops at 1.
            _alphaGroup.Alpha = Mathf.MoveTowards(_alphaGroup.Alpha, 1, FadePerSecond * Time.DeltaTime);
            yield return null;
        }
    }
}
