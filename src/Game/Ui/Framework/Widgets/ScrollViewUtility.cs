/*
 * Brings an item of a horizontal scroll view into place over several frames. Glide eases the
 * content one item's width past the destination, and Settle then springs it back, unless the view
 * has overshot its own end. The view is switched off meanwhile and on again only at the last step,
 * so the coroutine has to run to its end.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;

namespace Vornex.Ui.Framework.Widgets;

public static class ScrollViewUtility
{
    /// <summary>
    /// Progress per second: a glide takes 1 / 1.8, or about 0.56 s.
    /// </summary>
    const float GlideSpeed = 1.8f;

    /// <summary>Scrolls just past the item and springs back to it. The callback is never called.</summary>
    public static IEnumerator MoveHorizontalToItemCoroutine(
        ScrollView scroll, RectTransform item, float additionalSpacing, Action? callback)
    {
        Canvases.ForceUpdate();
        // An item whose left offset is 300, with a spacing of 20, gives a destination of -280; if
        // it is 100 wide, the glide runs on to -380. The frame time taken here serves for each
        // later step of the spring.
        float step = Time.UnscaledDeltaTime, destination = additionalSpacing - item.OffsetMin.X;
        scroll.Enabled = false;
        yield return Glide(scroll.Content, destination - item.Width);

        // Past its end the view springs back by itself.
        if (Math.Abs(scroll.Overshoot) < 0.5f)
            yield return Settle(scroll.Content, destination, scroll.Elasticity, step);
        scroll.Enabled = true;
    }

    static IEnumerator Glide(RectTransform content, float destination)
    {
        for (float start = content.AnchoredPosition.X, progress = 0; progress < 1;)
        {
            progress += Time.DeltaTime * GlideSpeed;
            MoveTo(content, Mathf.SmoothStep(start, destination, progress));
            yield return null;
        }
    }

    static IEnumerator Settle(RectTransform content, float destination, float smoothTime, float step)
    {
        // Ends only when the content is both near and slow, so racing through the destination does
        // not stop it.
        for (float velocity = 0; Math.Abs(destination - content.AnchoredPosition.X) > 1 || Math.Abs(velocity) > 1;)
        {
            MoveTo(content, Mathf.SmoothDamp(content.AnchoredPosition.X, destination, ref velocity, smoothTime, step));
            yield return null;
        }
    }

    static void MoveTo(RectTransform content, float x) => content.AnchoredPosition = new Vector2(x, content.AnchoredPosition.Y);
}
