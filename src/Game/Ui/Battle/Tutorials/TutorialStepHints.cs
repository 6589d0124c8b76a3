using Vornex.Engine.Objects;
using Vornex.Localisation;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>The lines that the tutorial map shows as its steps start. Driving into a place hides them again.</summary>
public sealed class TutorialStepHints : Component
{
    Dictionary<TutorialStep, Strings.Keys> _hints = [];

    public static TutorialStepHints Of(Dictionary<TutorialStep, Strings.Keys> hints) => new() { _hints = hints };

    protected override void OnEnable() =>
        WhileEnabled.Listen(
            h => BaseTutorialController.StepStarting += h, h => BaseTutorialController.StepStarting -= h,
            BaseTutorialController_StepStarting);

    void BaseTutorialController_StepStarting(TutorialStep step)
    {
        if (_hints.TryGetValue(step, out var hint))
            TutorialMessageUI.ShowSimpleMessage(hint.Localized(), 0, centered: false);
    }
}
