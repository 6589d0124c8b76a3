using Vornex.App.Audio;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>
/// The one hint panel of every screen: a line, a popup that waits for the player, or a popup over the skill button.
/// Its after-message action runs only when the panel has faded out, never when it is forced away.
/// </summary>
public sealed partial class TutorialMessageUI : Component
{
    public const float FadeSeconds = 0.2f;

    static readonly Vector2 TopLeftAncMin = new(0, 1), TopLeftAncMax = new(0, 1);
    static readonly Vector2 CenterAncMin = new(0.5f, 0.5f), CenterAncMax = new(0.5f, 0.5f);
    static readonly Vector3 TopLeftoffset = new(466.4f, -100, 0);

    static TutorialMessageUI? _instance;

    CanvasGroup _canvasGroup = null!;
    RectTransform _scalableContainer = null!;
    RectTransform _anchor = null!;
    SceneObject _tutorialPopupPart = null!;
    Button _okButton = null!;
    SceneObject _tutorialSkillPart = null!;
    Image _skillIcon = null!;
    Label _message = null!;
    Button _tutorialContinueButton = null!, _tutorialBackButton = null!;
    FrameTask? _hideTutorialMessageCor;
    Action? _afterMessageCallback;
    RectTransform? _subject;
    readonly List<Rect> _subjectRect = [];

    /// <summary>The registered panel, for the screens' scripts to read.</summary>
    public static TutorialMessageUI? Instance => _instance;

    public static bool IsShown => _instance != null && _instance.SceneObject.ActiveSelf && _instance._canvasGroup.Alpha > 0;

    public string Message => _message.Text;

    public bool IsPopup => _tutorialPopupPart.ActiveSelf;

    /// <summary>What the message speaks of, which the panel keeps clear of; none for most.</summary>
    public RectTransform? Subject => _subject;

    /// <summary>What continues a popup; a line has none.</summary>
    public Button ContinueButton => _tutorialContinueButton;

    public static void InitInstance(TutorialMessageUI panel)
    {
        _instance = panel;
        if (panel._scalableContainer != null)
            panel._scalableContainer.SizeDelta = UIUtils.HorizontalOffset;

        panel._tutorialContinueButton.Clicked += Continue;
        panel._tutorialBackButton.Clicked += Continue;
        panel.HideNow();
    }

    public static void ShowSimpleMessage(string message, float timeOut, bool centered, Action? callback = null) =>
        Registered().Show(message, timeOut, fullPopup: false, showButton: false, showSkill: false, centered, callback);

    /// <summary>The OK button stays hidden whatever <paramref name="showButton"/> says: the player continues with a click.</summary>
    public static void ShowPopup(string message, bool showButton, bool centered, Action? callback = null) =>
        Registered().Show(message, 0, fullPopup: true, showButton: false, showSkill: false, centered, callback);

    public static void ShowSkillMessage(string message, Action? callback = null) =>
        Registered().Show(message, 0, fullPopup: true, showButton: false, showSkill: true, centered: false, callback);

    // The panel takes input, and its two fixed places were made for other screens than ours: over the control that a hint
    // speaks of, it would stop the player from pressing it.
    /// <summary>
    /// Names what the next message speaks of, which the panel then keeps clear of, wherever its placement would put it; the
    /// subject is forgotten when the message goes.
    /// </summary>
    public static void KeepClearOf(RectTransform? subject)
    {
        if (_instance != null)
            _instance._subject = subject;
    }

    public static void HideTutorialMessage(float delay, bool forceHide)
    {
        if (_instance == null)
            return;

        if (forceHide)
            _instance.HideNow();
        else
            _instance.HideMessage(delay);
    }

    public void HideMessage(float delay)
    {
        if (!SceneObject.ActiveSelf)
            return;

        TogglePopupFrame(false);
        StopHideTutorialMessageCor();
        _hideTutorialMessageCor = StartTask(HideTutorialMessageCor(delay));
    }

    public void StopHideTutorialMessageCor()
    {
        StopTask(_hideTutorialMessageCor);
        _hideTutorialMessageCor = null;
    }

    // The window manager registers the panel when it is made, before any screen can show a hint.
    static TutorialMessageUI Registered() =>
        _instance == null ? throw new InvalidOperationException($"{nameof(TutorialMessageUI)} was not found") : _instance;

    static void Continue()
    {
        AudioManager.Play2D(SoundType.Click);
        HideTutorialMessage(0, forceHide: false);
    }

    /// <summary>The common form of the three. The OK button stays hidden in every form, whatever <paramref name="showButton"/> says.</summary>
    public void Show(string message, float timeOut, bool fullPopup, bool showButton, bool showSkill, bool centered, Action? callback)
    {
        StopHideTutorialMessageCor();
        _message.Text = message;
        if (showSkill)
            PlaceSkillHint();

        _tutorialSkillPart.SetActive(showSkill);
        _okButton.SceneObject.SetActive(false);
        TogglePopupFrame(fullPopup);
        (_canvasGroup.BlocksRaycasts, _canvasGroup.Alpha) = (true, 1);
        Place(centered);

        _afterMessageCallback = callback;
        SceneObject.SetActive(true);
        Transform.SetAsLastSibling();
        if (!timeOut.AlmostEquals(0))
            _hideTutorialMessageCor = StartTask(HideTutorialMessageCor(timeOut));
    }

    void PlaceSkillHint()
    {
        var skill = _tutorialSkillPart.GetComponent<RectTransform>()!;
        if (UI.GameWindow is { } window)
        {
            var button = window.SkillButtonTransform;
            // Centred on the button, whatever its pivot, and a little lower, for its key cap.
            (skill.AnchorMin, skill.AnchorMax, skill.Pivot) = (button.AnchorMin, button.AnchorMax, new Vector2(0.5f, 0.5f));
            skill.AnchoredPosition = button.AnchoredPosition + Vector2.Scale(new Vector2(0.5f, 0.5f) - button.Pivot, button.SizeDelta)
                - new Vector2(0, SkillRingDrop);
        }

        var ability = Player.Local?.ActiveAbility ?? AbilityType.None;
        _skillIcon.Sprite = AbilitySettings.Get<AbilitySettings>(ability) is { } settings ? IconManager.GetIcon(settings.Icon) : null;
    }

    void Place(bool centered)
    {
        (_anchor.AnchorMin, _anchor.AnchorMax) = centered ? (CenterAncMin, CenterAncMax) : (TopLeftAncMin, TopLeftAncMax);
        _anchor.Pivot = centered ? new Vector2(0.5f, 0.5f) : new Vector2(0.5f, 1);
        _anchor.AnchoredPosition = centered ? Vector2.Zero : (Vector2)TopLeftoffset;
    }

    // The continue button belongs to the frame: a line goes by itself.
    void TogglePopupFrame(bool isShown)
    {
        _tutorialPopupPart.SetActive(isShown);
        _tutorialContinueButton.SceneObject.SetActive(isShown);
    }

    // In pixels of the screen.
    const float SubjectGap = 8;

    protected override void LateUpdate()
    {
        if (_subject == null || !_subject.SceneObject.ActiveInHierarchy)
        {
            _anchor.Offset = Vector2.Zero;
            return;
        }

        float scale = _anchor.Canvas?.ScaleFactor ?? 1;
        var box = _anchor.ScreenRect;
        box = new Rect(box.Min - _anchor.Offset * scale, box.Size);
        _subjectRect.Clear();
        _subjectRect.Add(_subject.ScreenRect);
        _anchor.Offset = ScreenRoom.StepAside(box, _subjectRect, Screen.Size, SubjectGap) / scale;
    }

    void HideNow()
    {
        _subject = null;
        StopHideTutorialMessageCor();
        TogglePopupFrame(false);
        _afterMessageCallback = null;
        (_canvasGroup.Alpha, _canvasGroup.BlocksRaycasts) = (0, false);
        SceneObject.SetActive(false);
    }

    IEnumerator HideTutorialMessageCor(float delay)
    {
        // Only a panel that is already clear ends here: one that is nearly faded out still fades and runs its action.
        if (_canvasGroup.Alpha.AlmostEquals(0))
        {
            _hideTutorialMessageCor = null;
            yield break;
        }

        yield return Wait.Seconds(delay);
        for (float elapsed = 0; elapsed < FadeSeconds; elapsed += Time.DeltaTime)
        {
            _canvasGroup.Alpha = Mathf.Lerp(1, 0, elapsed / FadeSeconds);
            yield return null;
        }

        (_canvasGroup.Alpha, _canvasGroup.BlocksRaycasts) = (0, false);
        _hideTutorialMessageCor = null;
        // Forgotten before it runs, so that a message the action shows keeps an action of its own.
        var after = _afterMessageCallback;
        (_afterMessageCallback, _subject) = (null, null);
        SceneObject.SetActive(false);
        after?.Invoke();
    }
}
