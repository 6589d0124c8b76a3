using Vornex.Engine.Device;
using Vornex.Vendors.Device;

namespace Zel.Utils;

/// <summary>The hardware as it was when this was made. Memory is in megabytes.</summary>
public sealed class ZelDeviceInfoData
{
    public ZelDeviceInfoData(Hardware hardware)
    {
        ProcessorFrequencyMHz = hardware.ProcessorMegahertz;
        ProcessorCores = hardware.ProcessorCores;
        ProcessorType = hardware.Processor;
        SystemMemorySize = hardware.Memory;
        GraphicsDeviceName = hardware.GraphicsName;
        GraphicsDeviceVendor = hardware.GraphicsVendor;
        GraphicsDeviceType = hardware.GraphicsApi;
        GraphicsMemorySize = hardware.GraphicsMemory;
        ShadowSupport = hardware.HasShadows;
        DeviceName = hardware.Name;
        DeviceType_ = hardware.Kind;
        DeviceModel = hardware.Model;
    }

    public string DeviceName { get; private set; }
    public string DeviceType_ { get; private set; }
    public string DeviceModel { get; private set; }
    public int ProcessorFrequencyMHz { get; private set; }
    public int ProcessorCores { get; private set; }
    public string ProcessorType { get; private set; }
    public int SystemMemorySize { get; private set; }
    public int GraphicsMemorySize { get; private set; }
    public string GraphicsDeviceName { get; private set; }
    public string GraphicsDeviceVendor { get; private set; }
    public string GraphicsDeviceType { get; private set; }
    public bool ShadowSupport { get; private set; }

    public override string ToString() =>
        $"[ZelDeviceInfoData] Device name: {DeviceName}, type: {DeviceType_}, model: {DeviceModel}"
        + $"\nProcessor frequency: {ProcessorFrequencyMHz}, type: {ProcessorType}, cores: {ProcessorCores}"
        + $"\nSystem memory: {SystemMemorySize}, graphics memory: {GraphicsMemorySize}"
        + $"\nGraphics name: {GraphicsDeviceName}, vendor: {GraphicsDeviceVendor}, type: {GraphicsDeviceType}"
        + $"\nShadow support: {ShadowSupport}, screen width x height: {Screen.Width} x {Screen.Height}"
        + $"\nScreen current resolution: {Screen.Width} x {Screen.Height}";
}
