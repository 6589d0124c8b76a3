using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Foundation;

/// <summary>Hosts the delayed calls of a bare scene object, and supplies the task bodies of all delayed calls.</summary>
public sealed class CustomGameObjectExtensions : Component
{
    public IEnumerator InvokeWithDelay(float delay, string methodName) => InvokeWithDelay(delay, () => SendMessage(methodName));

    public static IEnumerator InvokeWithDelay(float delay, Action method)
    {
        yield return Wait.Seconds(delay);
        method();
    }

    public static IEnumerator InvokeWithFrameDelay(int frames, Action method)
    {
        for (int frame = 0; frame < frames; frame++)
            yield return null;
        method();
    }

    /// <summary>Also makes the call, whatever the condition, once <paramref name="isCorrect"/> turns false.</summary>
    public static IEnumerator InvokeWhenConditionIsTrue(Func<bool> condition, Func<bool> isCorrect, Action method)
    {
        while (!condition() && isCorrect())
            yield return null;
        method();
    }

    /// <summary>Reports progress from 0 to exactly 1.</summary>
    public static IEnumerator InvokeWithInterval(float interval, float duration, Action<float>? action, Action? onFinished)
    {
        float start = Time.Now;
        Wait pause = Wait.Seconds(interval);
        while (Time.Now < start + duration)
        {
            action?.Invoke((Time.Now - start) / duration);
            yield return pause;
        }

        action?.Invoke(1f);
        onFinished?.Invoke();
    }
}
