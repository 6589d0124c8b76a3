using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Ui.Framework.Windows;

public abstract partial class Window
{
    /// <summary>Tags a tween that the window's own code plays, and that must not open and close with it.</summary>
    public const string NoBakedTween = "NoBakedTween";

    public Tween[] tweens = [];

    /// <summary>A subtree outside the window whose tweens open and close with it.</summary>
    protected SceneObject? _externalTweensContainer;

    /// <summary>Adopts the layout's tweens and closes them. One that plays by itself when switched on is left alone.</summary>
    public virtual void BakeTweens()
    {
        var found = GetComponentsInChildren<Tween>(includeInactive: true);
        if (_externalTweensContainer != null)
            found.AddRange(_externalTweensContainer.GetComponentsInChildren<Tween>(includeInactive: true).FindAll(t => !found.Contains(t)));

        tweens = [.. found.FindAll(tween => tween.SceneObject.Tag != NoBakedTween && !tween.AutoStart)];
        CloseTweens();
    }

    void CloseTweens() => Array.ForEach(tweens, tween => tween.SetOpen(false));

    void PlayTweens(bool open, Action onFinished)
    {
        Tween? longest = null;
        foreach (var tween in tweens)
        {
            // A part of the window that is switched off now, and on while the window is open, must come up open with it.
            if (!tween.SceneObject.ActiveInHierarchy)
            {
                tween.SetOpen(open);
                continue;
            }

            tween.Play(open);
            if (longest == null || tween.Duration > longest.Duration)
                longest = tween;
        }

        if (longest != null && !open)
            DebugSafe.LogFormat(DebugType.UI, "Hide reverse in end tween: {0}", longest.Name);
        UI.Instance.StartTask(AfterTween(longest, onFinished));
    }

    // Watched from the manager rather than subscribed to: a tween that is reset on the way must still end the switch.
    static IEnumerator AfterTween(Tween? tween, Action onFinished)
    {
        while (tween != null && tween.IsPlaying)
            yield return null;
        onFinished();
    }
}
