using Vornex.Engine.Objects;

namespace Zel.GuiKit;

// A transition is the window's own animation and its children's, together or one after the other. It ends exactly once.
public sealed partial class MenuWindowZelGUI
{
    bool isAnimatingMain;

    // The main animation's end, heard once: its end or a stop lets go of it.
    [NotCopied] readonly Subscriptions _untilMainFinished = new();
    Action? _secondStage;

    public bool IsAnimating { get; set; }

    bool IsSequential => animationMode is MenuAnimationMode.ChildrenSequential or MenuAnimationMode.ChildrenSequentialOnlyEnable;

    public void Open()
    {
        if (!CanPlay && !canAnimateChildren)
        {
            OpenImmediate();
            return;
        }

        if (!IsAnimationMovementDefined)
            ResetPlacementEnabled();

        StopCurrentAnimation();
        OnStartOpening();
        if (IsSequential)
            RewindChildrenAnimation(isReversed: false);

        Run(() => PlayMain(isReversed: false), () => PlayChildrenAnimations(isReversed: false));
    }

    public void Close()
    {
        bool closesChildren = animationMode is MenuAnimationMode.ChildrenSequential or MenuAnimationMode.ChildrenSimultaneous;
        if (!CanPlay && !(closesChildren && canAnimateChildren))
        {
            CloseImmediate();
            return;
        }

        StopCurrentAnimation();
        OnStartClosing();
        Run(closesChildren ? () => PlayChildrenAnimations(isReversed: true) : null, () => PlayMain(isReversed: true));
    }

    // A transition under way is reported finished first: left running, its end would later mark the window with the other state.
    public void OpenImmediate()
    {
        StopCurrentAnimation();
        OnStartOpening();
        if (IsAnimationMovementDefined)
            Animator!.SetLastFrame();
        else
            ResetPlacementEnabled();

        OnFinishedOpening();
    }

    // As for opening, a transition under way is reported finished before the window is parked.
    public void CloseImmediate()
    {
        StopCurrentAnimation();
        OnStartClosing();
        SetDisabledPlacement();
        OnFinishedClosing();
    }

    /// <summary>Reports the transition under way as finished, wherever it has got to.</summary>
    public void StopCurrentAnimation()
    {
        if (!IsAnimating)
            return;

        StopChildrenAnimation();
        if (isAnimatingMain)
        {
            // A slide left running would carry the window on after its transition was reported finished, and the next slide would
            // run against it.
            _untilMainFinished.Clear();
            Animator!.Stop();
        }

        (isAnimatingMain, _secondStage) = (false, null);
        SetAnimating(false);
        if (CurrentMenuState == MenuState.Closing)
            OnFinishedClosing();
        else
            OnFinishedOpening();
    }

    public void OpenAnimationFinished()
    {
        SetAnimating(false);
        OnFinishedOpening();
    }

    public void CloseAnimationFinished()
    {
        if (!IsAnimationMovementDefined)
            ResetPlacementDisabled();

        SetAnimating(false);
        OnFinishedClosing();
    }

    void SetAnimating(bool isAnimating)
    {
        IsAnimating = isAnimating;

        // Replacing a menu moves two windows at once, and touches wait for both.
        SetAnimationTouchDetectionState(!isAnimating && !Manager.IsAnimating);
    }

    void Run(Action? first, Action second)
    {
        SetAnimating(true);
        first?.Invoke();
        if (IsSequential)
            _secondStage = second;
        else
            second();

        Advance();
    }

    void Advance()
    {
        if (!IsAnimating || isAnimatingMain || isAnimatingChildren)
            return;

        if (_secondStage is { } stage)
        {
            _secondStage = null;
            stage();
            Advance();
        }
        else if (CurrentMenuState == MenuState.Closing)
        {
            CloseAnimationFinished();
        }
        else
        {
            OpenAnimationFinished();
        }
    }

    void PlayMain(bool isReversed)
    {
        isAnimatingMain = CanPlay;
        if (isAnimatingMain)
            Play(Animator!, isReversed, _untilMainFinished, Main_AnimationFinished);
    }

    void Main_AnimationFinished(GameObjectAnimationZelGUI animator)
    {
        _untilMainFinished.Clear();
        isAnimatingMain = false;
        Advance();
    }

    static void Play(GameObjectAnimationZelGUI animator, bool isReversed, Subscriptions untilFinished, Action<GameObjectAnimationZelGUI> onFinished)
    {
        untilFinished.Clear();
        untilFinished.Listen(h => animator.AnimationFinished += h, h => animator.AnimationFinished -= h, onFinished);
        if (isReversed)
            animator.PlayReverse();
        else
            animator.Play();
    }
}
