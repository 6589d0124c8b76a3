using Vornex.Engine.Objects;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>Marks the arrows that the tutorial map stands over its waypoints. It has no behaviour.</summary>
public sealed class TutorialArrow : Component
{
}
