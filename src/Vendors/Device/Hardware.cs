/*
 * Describes the device's hardware as a record whose defaults stand for what is not known.
 * OfThisDesktop fills in what the engine's SystemInfo and the Linux processor file tell, and
 * leaves the other properties at their defaults.
 */
using System.Globalization;
using Vornex.Engine.Device;

namespace Vornex.Vendors.Device;

/// <summary>Memory is in megabytes. What the desktop does not tell is "Unknown" or zero.</summary>
public sealed record Hardware
{
    const string Unknown = "Unknown";
    const string ProcessorFile = "/proc/cpuinfo";

    public string Name { get; init; } = "Vornex phone";
    public string Kind { get; init; } = "Handheld";
    public string Model { get; init; } = Unknown;
    public string Processor { get; init; } = Unknown;
    public int ProcessorCores { get; init; }
    public int ProcessorMegahertz { get; init; }
    public int Memory { get; init; }
    public int GraphicsMemory { get; init; }
    public string GraphicsName { get; init; } = Unknown;
    public string GraphicsVendor { get; init; } = Unknown;
    public string GraphicsApi { get; init; } = "OpenGLCore";
    public bool HasShadows { get; init; } = true;

    internal static Hardware OfThisDesktop() => new()
    {
        Model = SystemInfo.DeviceModel,
        Processor = ProcessorDetail("model name") ?? Unknown,
        ProcessorCores = SystemInfo.ProcessorCount,
        ProcessorMegahertz = float.TryParse(ProcessorDetail("cpu MHz"), CultureInfo.InvariantCulture, out float speed) ? (int)speed : 0,
        Memory = SystemInfo.MemoryMegabytes,

        // A phone's graphics have no memory of their own, and report a share of the system's.
        GraphicsMemory = SystemInfo.MemoryMegabytes / 4,
    };

    /// <summary>
    /// Takes the first line that starts with the name, as the file repeats its block for each
    /// processor, and returns what follows the first colon: "cpu MHz : 2400.000" gives "2400.000",
    /// which the caller cuts to 2400. Without the file or such a line it is null, and the caller
    /// falls back to Unknown or 0.
    /// </summary>
    static string? ProcessorDetail(string name) => File.Exists(ProcessorFile)
        ? File.ReadLines(ProcessorFile).FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))?.Split(':', 2)[^1].Trim()
        : null;
}
