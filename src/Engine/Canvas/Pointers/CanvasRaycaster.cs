using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Pointers;

/// <summary>A switch: while this component is disabled, the pointer passes through its whole subtree.</summary>
public sealed class CanvasRaycaster : Component;
