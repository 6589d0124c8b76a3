using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.GuiKit;

public sealed partial class MenuWindowZelGUI
{
    // The child animations that this run started, each animator once, and how many of them have finished.
    readonly List<GameObjectAnimationZelGUI> _runChildren = [];
    int childAnimationCounter;

    // Each playing child's end, heard once: its end or a stop lets go of it.
    [NotCopied] readonly Dictionary<GameObjectAnimationZelGUI, Subscriptions> _untilChildFinished = [];
    List<MenuElementZelGUI> childElements = [];

    public event Action? ChildrenAnimationsFinished;

    IEnumerable<GameObjectAnimationZelGUI> ChildAnimators => childElements.Where(child => child.CanPlay).Select(child => child.Animator!);
    // Read from the children at each ask, not only at InitChildElements, so a child whose animation is set up later still plays.
    bool canAnimateChildren => ChildAnimators.Any();
    bool isAnimatingChildren => childAnimationCounter < _runChildren.Count;

    public void InitChildElements() => childElements = GetComponentsInChildren<MenuElementZelGUI>().FindAll(element => element != this);

    public void PlayChildrenAnimations(bool isReversed)
    {
        // A run still under way is stopped, so that none of its ends is heard twice.
        StopChildren(_untilChildFinished.Keys);
        _runChildren.AddRange(ChildAnimators.Distinct());
        foreach (var animator in _runChildren.ToList())
            Play(animator, isReversed, _untilChildFinished[animator] = new(), Child_AnimationFinished);
    }

    /// <summary>Stops every child that can animate, also those that wait for their turn or have finished.</summary>
    public void StopChildrenAnimation() => StopChildren(ChildAnimators.Union(_untilChildFinished.Keys));

    public void RewindChildrenAnimation(bool isReversed)
    {
        foreach (var animator in ChildAnimators)
        {
            if (isReversed)
                animator.RewindReversed();
            else
                animator.Rewind();
        }
    }

    public void OnChildrenAnimationsFinished()
    {
        ChildrenAnimationsFinished?.Invoke();
        if (CurrentMenuState == MenuState.Opening)
            ZelLogger.Log($"ANIMATING CHILDREN DONE {isAnimatingMain}");

        Advance();
    }

    void Child_AnimationFinished(GameObjectAnimationZelGUI animator)
    {
        LetGoOfChild(animator);
        childAnimationCounter++;
        if (!isAnimatingChildren)
            OnChildrenAnimationsFinished();
    }

    void StopChildren(IEnumerable<GameObjectAnimationZelGUI> animators)
    {
        foreach (var animator in animators.ToList())
        {
            LetGoOfChild(animator);
            animator.Stop();
        }

        _runChildren.Clear();
        childAnimationCounter = 0;
    }

    void LetGoOfChild(GameObjectAnimationZelGUI animator)
    {
        if (_untilChildFinished.Remove(animator, out var untilFinished))
            untilFinished.Clear();
    }
}
