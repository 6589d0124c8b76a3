using System.Runtime.CompilerServices;
using Vornex.Engine.Device;

namespace Vornex.Game.Tests;

/// <summary>The tests' device speaks English whatever language the machine running them has; a test that needs another sets it.</summary>
static class EnglishDevice
{
#pragma warning disable CA2255 // The language must be set before any test reads it.
    [ModuleInitializer]
    internal static void Speak() => Application.SystemLanguage = "English";
#pragma warning restore CA2255
}
