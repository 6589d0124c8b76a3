namespace Vornex.Engine.Canvas.Pointers;

/// <summary>
/// What a node has of its own for the hit test: whether it is switched on, the last of its graphics that stops the pointer, and
/// the part that may turn the pointer away, or how many there are when more than one.
/// </summary>
readonly record struct PointerPart(bool IsOn, Graphic? Target, CanvasComponent? Gate, int Gates);
