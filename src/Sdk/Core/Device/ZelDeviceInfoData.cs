/*
 * Copies a hardware description into properties and writes them out as text. The copying happens
 * once, in the property initializers, and the Hardware object itself is not kept. ToString adds
 * the screen's size, which is not part of the copy.
 */
using Vornex.Engine.Device;
using Vornex.Vendors.Device;

namespace Zel.Utils;

/// <summary>The hardware as it was when this was made. Memory is in megabytes.</summary>
public sealed class ZelDeviceInfoData(Hardware hardware)
{
    public string DeviceName { get; private set; } = hardware.Name;
    public string DeviceType_ { get; private set; } = hardware.Kind;
    public string DeviceModel { get; private set; } = hardware.Model;
    public int ProcessorFrequencyMHz { get; private set; } = hardware.ProcessorMegahertz;
    public int ProcessorCores { get; private set; } = hardware.ProcessorCores;
    public string ProcessorType { get; private set; } = hardware.Processor;
    public int SystemMemorySize { get; private set; } = hardware.Memory;
    public int GraphicsMemorySize { get; private set; } = hardware.GraphicsMemory;
    public string GraphicsDeviceName { get; private set; } = hardware.GraphicsName;
    public string GraphicsDeviceVendor { get; private set; } = hardware.GraphicsVendor;
    /// <summary>
    /// Filled from the graphics API, so it tells the programming interface and not the kind of
    /// chip.
    /// </summary>
    public string GraphicsDeviceType { get; private set; } = hardware.GraphicsApi;
    public bool ShadowSupport { get; private set; } = hardware.HasShadows;

    /// <summary>
    /// The screen is read at each call, so two texts from one object can differ in their screen
    /// figures while the rest stays the same.
    /// </summary>
    public override string ToString() =>
        $"[ZelDeviceInfoData] Device name: {DeviceName}, type: {DeviceType_}, model: {DeviceModel}"
        + $"\nProcessor frequency: {ProcessorFrequencyMHz}, type: {ProcessorType}, cores: {ProcessorCores}"
        + $"\nSystem memory: {SystemMemorySize}, graphics memory: {GraphicsMemorySize}"
        + $"\nGraphics name: {GraphicsDeviceName}, vendor: {GraphicsDeviceVendor}, type: {GraphicsDeviceType}"
        + $"\nShadow support: {ShadowSupport}, screen width x height: {Screen.Width} x {Screen.Height}"
        + $"\nScreen current resolution: {Screen.Width} x {Screen.Height}";
}
