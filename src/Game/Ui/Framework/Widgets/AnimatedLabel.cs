namespace Vornex.Ui.Framework;

/// <summary>A text that grows dots while the player waits.</summary>
public sealed class AnimatedLabel : UIControl
{
    const string Pattern = "...";
    const float StepSeconds = 0.3f;
    const int StepsAtFullLength = 3;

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
        int dots = Math.Min((int)(_elapsed / StepSeconds) % (Pattern.Length + StepsAtFullLength), Pattern.Length);
        _targetLabel.Format($"{_baseText}{Pattern.AsSpan(0, dots)}");
        _elapsed += Time.DeltaTime;
    }
}
