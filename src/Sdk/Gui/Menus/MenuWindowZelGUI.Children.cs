using Vornex.Engine.Diagnostics;

namespace Zel.GuiKit;

public sealed partial class MenuWindowZelGUI
{
    readonly List<GameObjectAnimationZelGUI> _playingChildren = [];
    List<MenuElementZelGUI> childElements = [];

    public event Action? ChildrenAnimationsFinished;

    IEnumerable<GameObjectAnimationZelGUI> ChildAnimators => childElements.Where(child => child.CanPlay).Select(child => child.Animator!);
    bool CanAnimateChildren => ChildAnimators.Any();
    bool IsAnimatingChildren => _playingChildren.Count > 0;

    public void InitChildElements() => childElements = GetComponentsInChildren<MenuElementZelGUI>().FindAll(element => element != this);

    public void PlayChildrenAnimations(bool isReversed)
    {
        StopChildrenAnimation();
        _playingChildren.AddRange(ChildAnimators);
        _playingChildren.ForEach(animator => Play(animator, isReversed, Child_AnimationFinished));
    }

    public void StopChildrenAnimation()
    {
        foreach (var animator in _playingChildren)
        {
            animator.AnimationFinished -= Child_AnimationFinished;
            animator.Stop();
        }

        _playingChildren.Clear();
    }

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
            Log.Info($"ANIMATING CHILDREN DONE {isAnimatingMain}");

        Advance();
    }

    void Child_AnimationFinished(GameObjectAnimationZelGUI animator)
    {
        animator.AnimationFinished -= Child_AnimationFinished;
        _playingChildren.Remove(animator);
        if (!IsAnimatingChildren)
            OnChildrenAnimationsFinished();
    }
}
