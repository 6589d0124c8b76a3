using System.Collections.Concurrent;

namespace Vornex.Engine.Raylib.Gpu;

/// <summary>Memory on the graphics card. It is freed between frames, once its asset is destroyed or simply forgotten.</summary>
abstract class GpuResource : IDisposable
{
    static readonly ConcurrentQueue<GpuResource> Abandoned = [];

    ~GpuResource() => Abandoned.Enqueue(this);

    public static void FreeAbandoned()
    {
        while (Abandoned.TryDequeue(out var resource))
            resource.Free();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Abandoned.Enqueue(this);
    }

    protected abstract void Free();
}
