using Vornex.Engine.Objects;
using Zel.Mediation;

namespace Zel.Platform;

/// <summary>The native side asks for the layer's pause through this object, by its name and <see cref="CollectPause"/>.</summary>
public class AndroidPauseCollector : Component
{
    public event AdAction? ZelMakePauseEvent;

    public void CollectPause() => ZelMakePauseEvent?.Invoke();
}

/// <summary>The same on Apple's phones; Android never makes one.</summary>
public sealed class IOSPauseCollector : AndroidPauseCollector;
