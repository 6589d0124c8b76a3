using System.Runtime.CompilerServices;
using Vornex.Engine.Testing;
using Vornex.Vendors;
using Zel.Core;

namespace Vornex.Game.Tests;

/// <summary>The services layer started as a new process starts it; disposing it puts back the layer that the test found.</summary>
public sealed class FreshServices : IDisposable
{
    // The services layer starts once a process, and a test that runs the game's start-up leaves it gone for good.
    static StaticState _notStarted = null!;

    readonly StaticState _before = new(typeof(Zelcore).Assembly, typeof(Phone).Assembly);

    /// <summary>Runs <paramref name="prepare"/> on the new process's layer before it starts, and waits until it is ready.</summary>
    public FreshServices(TestWorld world, Action? prepare = null)
    {
        _notStarted.Restore();
        prepare?.Invoke();
        Zelcore.StartZelcore();
        world.StepUntil(() => Zelcore.IsZelcoreReady);
    }

    public void Dispose() => _before.Restore();

#pragma warning disable CA2255 // Only a look before any test has run sees the layer as a new process has it.
    [ModuleInitializer]
    internal static void RememberNotStarted() => _notStarted = new(typeof(Zelcore).Assembly, typeof(Phone).Assembly);
#pragma warning restore CA2255
}
