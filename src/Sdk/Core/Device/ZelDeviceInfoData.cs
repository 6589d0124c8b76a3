using Vornex.Engine.Device;
using Vornex.Vendors.Device;

namespace Zel.Utils;

/// <summary>The hardware as it was when this was made. Memory is in megabytes.</summary>
public sealed class ZelDeviceInfoData(Hardware hardware)
{
    public string DeviceName => hardware.Name;
    public string DeviceType_ => hardware.Kind;
    public string DeviceModel => hardware.Model;
    public int ProcessorFrequencyMHz => hardware.ProcessorMegahertz;
    public int ProcessorCores => hardware.ProcessorCores;
    public string ProcessorType => hardware.Processor;
    public int SystemMemorySize => hardware.Memory;
    public int GraphicsMemorySize => hardware.GraphicsMemory;
    public string GraphicsDeviceName => hardware.GraphicsName;
    public string GraphicsDeviceVendor => hardware.GraphicsVendor;
    public string GraphicsDeviceType => hardware.GraphicsApi;
    public bool ShadowSupport => hardware.HasShadows;

    public override string ToString() =>
        $"""
        [ZelDeviceInfoData] Device name: {DeviceName}, type: {DeviceType_}, model: {DeviceModel}
        Processor frequency: {ProcessorFrequencyMHz}, type: {ProcessorType}, cores: {ProcessorCores}
        System memory: {SystemMemorySize}, graphics memory: {GraphicsMemorySize}
        Graphics name: {GraphicsDeviceName}, vendor: {GraphicsDeviceVendor}, type: {GraphicsDeviceType}
        Shadow support: {ShadowSupport}, screen width x height: {Screen.Width} x {Screen.Height}
        Screen current resolution: {Screen.Width} x {Screen.Height}
        """;
}
