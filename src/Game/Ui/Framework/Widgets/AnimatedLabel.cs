using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Localisation;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>A text that grows dots while the player waits.</summary>
public sealed class AnimatedLabel : UIControl
{
    const float StepSeconds = 0.3f;

    static readonly string[] Dots = ["", ".", "..", "...", "...", "..."];

    public Strings.Keys localizationKey;

    Label _targetLabel = null!;
    string? _baseText;
    float _elapsed;

    /// <summary>Give it a width and align it left, or the dots will push the text about.</summary>
    public static Node Of(Strings.Keys key, float? size = null) =>
        Kit.Text(out var label, key, size).With(new AnimatedLabel { _targetLabel = label, localizationKey = key });

    protected override void OnEnableImpl() => (_baseText, _elapsed) = (null, 0);

    protected override void Update()
    {
        if (!IsHolderEnabled)
            return;

        _baseText ??= localizationKey.Localized().TrimEnd('…', '.');
        _targetLabel.Format($"{_baseText}{Dots[(int)(_elapsed / StepSeconds) % Dots.Length]}");
        _elapsed += Time.DeltaTime;
    }
}
