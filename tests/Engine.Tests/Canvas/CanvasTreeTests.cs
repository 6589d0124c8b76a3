using Vornex.Engine.Canvas;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Tests;

using Canvas = Canvas.Canvas;

public class CanvasTreeTests : CanvasTest
{
    [Fact]
    public void A_rectangle_finds_its_outermost_canvas_again_whenever_the_tree_changes()
    {
        var panel = new SceneObject("Panel", Root.Transform).RectTransform;
        var inner = new SceneObject("Inner", panel.Transform).RectTransform;
        Assert.Same(Root, inner.Canvas);

        var other = Canvas.Create("Other");
        panel.Transform.SetParent(other.Transform);
        Assert.Same(other, inner.Canvas);

        // A canvas inside another is only a group of it.
        var nested = panel.SceneObject.AddComponent(new Canvas());
        Assert.Same(other, inner.Canvas);

        panel.Transform.SetParent(null);
        Assert.Same(nested, inner.Canvas);

        // A copy is looked up in its own tree, not handed the original's answer.
        var copy = EngineObject.Instantiate(inner, Root.Transform);
        Assert.Same(Root, copy.Canvas);
        Assert.Same(nested, inner.Canvas);

        EngineObject.DestroyImmediate(nested);
        Assert.Null(inner.Canvas);

        EngineObject.DestroyImmediate(other.SceneObject);
        panel.Transform.SetParent(Root.Transform);
        Assert.Same(Root, inner.Canvas);
    }

    [Fact]
    public void An_object_whose_rectangle_went_is_given_a_new_one_when_asked()
    {
        var node = new SceneObject("Node", Root.Transform);
        var first = node.RectTransform;
        Assert.Same(first, node.RectTransform);

        EngineObject.DestroyImmediate(first);
        var second = node.RectTransform;
        Assert.NotSame(first, second);
        Assert.Same(second, node.GetComponent<RectTransform>());
        Assert.Same(Root, second.Canvas);
    }
}
