using Vornex.Engine.Objects;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>The base of the tutorial battles' controllers, which announce their steps through one event.</summary>
public abstract class BaseTutorialController : Component
{
    public static event Action<TutorialStep> StepStarting = delegate { };

    public static void OnStepStarting(TutorialStep step) => StepStarting(step);

    /// <summary>For a controller whose battle has no map of its own: the map's recipe adds it in every case, and it checks.</summary>
    protected static Exception MissingInScene(string className) => new InvalidOperationException($"Missing {className} in scene");
}
