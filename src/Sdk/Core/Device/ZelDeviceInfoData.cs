using Vornex.Engine.Device;
using Vornex.Vendors.Device;

namespace Zel.Utils;

/// <summary>The hardware as it was when this was made. Memory is in megabytes.</summary>
public sealed class ZelDeviceInfoData(Hardware hardware)
{
    public string DeviceName { get; } = hardware.Name;
    public string DeviceType_ { get; } = hardware.Kind;
    public string DeviceModel { get; } = hardware.Model;
    public int ProcessorFrequencyMHz { get; } = hardware.ProcessorMegahertz;
    public int ProcessorCores { get; } = hardware.ProcessorCores;
    public string ProcessorType { get; } = hardware.Processor;
    public int SystemMemorySize { get; } = hardware.Memory;
    public int GraphicsMemorySize { get; } = hardware.GraphicsMemory;
    public string GraphicsDeviceName { get; } = hardware.GraphicsName;
    public string GraphicsDeviceVendor { get; } = hardware.GraphicsVendor;
    public string GraphicsDeviceType { get; } = hardware.GraphicsApi;
    public bool ShadowSupport { get; } = hardware.HasShadows;

    public override string ToString() =>
        $"[ZelDeviceInfoData] Device name: {DeviceName}, type: {DeviceType_}, model: {DeviceModel}"
        + $"\nProcessor frequency: {ProcessorFrequencyMHz}, type: {ProcessorType}, cores: {ProcessorCores}"
        + $"\nSystem memory: {SystemMemorySize}, graphics memory: {GraphicsMemorySize}"
        + $"\nGraphics name: {GraphicsDeviceName}, vendor: {GraphicsDeviceVendor}, type: {GraphicsDeviceType}"
        + $"\nShadow support: {ShadowSupport}, screen width x height: {Screen.Width} x {Screen.Height}"
        + $"\nScreen current resolution: {Screen.Width} x {Screen.Height}";
}
