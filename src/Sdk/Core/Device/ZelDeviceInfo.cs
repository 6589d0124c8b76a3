using Vornex.Engine.Device;
using Vornex.Vendors;

namespace Zel.Utils;

public static class ZelDeviceInfo
{
    const int GoodCores = 4, GoodMemory = 1024, GoodGraphicsMemory = 200;

    static ZelDeviceInfoData? deviceInfoData;

    // The record made at the first use is the snapshot of cores, processor, memory, graphics memory and shadows that the test and
    // the info lines go by: the hardware stays as it is for the life of the process, so one reading serves both.
    static ZelDeviceInfoData Device => GetDeviceInfo();

    public static ZelDeviceInfoData GetDeviceInfo() => deviceInfoData ??= new(Phone.Utilities.Hardware);

    public static int GetFontSizeForGUI() => Math.Max(11, Math.Max(Screen.Width, Screen.Height) / 70);

    public static void ShowDeviceInfo() => Log($"Processor cores: {Device.ProcessorCores}. System memory: {Device.SystemMemorySize}");

    public static void ShowDeviceFullInfo(bool allInOneDebug)
    {
        List<string> lines =
        [
            $"Processor type: {Device.ProcessorType}, cores: {Device.ProcessorCores}",
            $"Graphics memory size: {Device.GraphicsMemorySize}",
            $"Shadows support: {Device.ShadowSupport}",
            $"System memory: {Device.SystemMemorySize}",
            $"Screen width x height: {Screen.Width} x {Screen.Height}",
            // A window has no refresh rate to tell, so its current resolution is told as its size in pixels.
            $"Screen current resolution: {Screen.Width} x {Screen.Height}",
            $"Good device: {IsGoodDevice(showDescription: false)}",
        ];

        if (allInOneDebug)
            Log(string.Join('\n', lines));
        else
            lines.ForEach(Log);
    }

    public static bool IsGoodDevice(bool showDescription)
    {
        // The first mark missed is the reason given; the others go untold.
        string? weakness = Device switch
        {
            { ProcessorCores: var cores } when cores < GoodCores => $"Weak device, has only {cores} cores, good is: {GoodCores}",
            { SystemMemorySize: var memory } when memory < GoodMemory => $"Weak device, has only {memory} memory, good is: {GoodMemory}",
            { GraphicsMemorySize: var graphics } when graphics < GoodGraphicsMemory =>
                $"Weak device, has only {graphics} graphics memory, good is: {GoodGraphicsMemory}",
            _ => null,
        };
        // The device is described only for a line that will be written.
        if (showDescription && ZelLogger.DEBUG)
            Describe(weakness);

        return weakness is null;
    }

    static void Describe(string? weakness)
    {
        // The figures are the snapshot's, but the device is named as it is now.
        var now = Phone.Utilities.Hardware;
        string description = $"{now.Name}, {now.Kind}, {now.Model}";
        Log(weakness is null ? $"This is a good device. {description}" : $"{weakness}. Device: {description}");
        if (weakness is null)
            ShowDeviceInfo();
    }

    static void Log(string text) => ZelLogger.Log("ZelDeviceInfo : " + text);
}
