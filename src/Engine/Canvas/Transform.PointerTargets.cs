using Vornex.Engine.Canvas.Pointers;

namespace Vornex.Engine.Objects;

public sealed partial class Transform
{
    /// <summary>
    /// Whether a graphic in the shown part of this subtree may stop the pointer, as the hit test last worked it out; null once a
    /// switch, a component or a child that it read may have changed. A transform that knows it from its children has every shown
    /// child know too, so a change need tell those above it only up to the first that no longer knows.
    /// </summary>
    internal bool? HoldsPointerTarget { get; set; }

    /// <summary>What the hit test found of this transform's own as it learnt <see cref="HoldsPointerTarget"/>; true while that is known.</summary>
    internal PointerPart PointerPart { get; set; }

    /// <summary>The shown children that hold a target, in their order, as learnt with <see cref="HoldsPointerTarget"/>; none for a leaf.</summary>
    internal List<Transform>? PointerChildren { get; set; }

    /// <summary>A switch, a component or a child of this transform has changed, so what a pointer may stop at below it may have.</summary>
    internal void NotePointerTargetsChanged()
    {
        HoldsPointerTarget = null;
        for (var above = Parent; above is { HoldsPointerTarget: not null }; above = above.Parent)
            above.HoldsPointerTarget = null;
    }
}
