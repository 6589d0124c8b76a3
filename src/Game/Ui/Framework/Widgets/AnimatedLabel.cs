using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>A text that grows dots while the player waits.</summary>
public sealed class AnimatedLabel : UIControl
{
    public Strings.Keys localizationKey;

    Label _targetLabel = null!;
    readonly string _animationPattern = "...";
    readonly float _duration = 0.3f;
    [NotCopied] FrameTask? _animCor;

    /// <summary>Give it a width and align it left, or the dots will push the text about.</summary>
    public static Node Of(Strings.Keys key, float? size = null) =>
        Kit.Text(out var label, key, size).With(new AnimatedLabel { _targetLabel = label, localizationKey = key });

    protected override void OnEnableImpl()
    {
        StopTask(_animCor);
        if (SceneObject.ActiveInHierarchy)
            _animCor = StartTask(Animate());
    }

    protected override void OnDisableImpl() => StopTask(_animCor);

    IEnumerator Animate()
    {
        // The table's text ends in an ellipsis of its own, which the growing dots take the place of.
        string baseText = localizationKey.Localized().TrimEnd('…', '.');
        for (int shown = 0; ; )
        {
            _targetLabel.Format($"{baseText}{_animationPattern[..shown]}");
            if (shown == _animationPattern.Length)
            {
                shown = 0;
                yield return Wait.Seconds(3 * _duration);
            }
            else
            {
                shown++;
                yield return Wait.Seconds(_duration);
            }
        }
    }
}
