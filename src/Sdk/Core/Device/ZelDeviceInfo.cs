using Vornex.Engine.Device;
using Vornex.Vendors;

namespace Zel.Utils;

public static class ZelDeviceInfo
{
    const int GoodCores = 4, GoodMemory = 1024, GoodGraphicsMemory = 200;

    // The figures that the test and the info lines go by, read at the class's first use: a later change of the device is not seen.
    static bool isSnapshotTaken;
    static int processorCores;
    static string processorType = "";
    static int systemMemorySize;
    static int graphicsMemorySize;
    static bool shadowSupport;
    static ZelDeviceInfoData? deviceInfoData;

    public static ZelDeviceInfoData GetDeviceInfo()
    {
        TakeSnapshot();
        return deviceInfoData ??= new(Phone.Utilities.Hardware);
    }

    public static int GetFontSizeForGUI()
    {
        TakeSnapshot();
        return Math.Max(11, Math.Max(Screen.Width, Screen.Height) / 70);
    }

    public static void ShowDeviceInfo()
    {
        TakeSnapshot();
        Log($"Processor cores: {processorCores}. System memory: {systemMemorySize}");
    }

    public static void ShowDeviceFullInfo(bool allInOneDebug)
    {
        TakeSnapshot();
        List<string> lines =
        [
            $"Processor type: {processorType}, cores: {processorCores}",
            $"Graphics memory size: {graphicsMemorySize}",
            $"Shadows support: {shadowSupport}",
            $"System memory: {systemMemorySize}",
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
        TakeSnapshot();
        // The first mark missed is the reason given; the others go untold.
        string? weakness =
            processorCores < GoodCores ? $"Weak device, has only {processorCores} cores, good is: {GoodCores}"
            : systemMemorySize < GoodMemory ? $"Weak device, has only {systemMemorySize} memory, good is: {GoodMemory}"
            : graphicsMemorySize < GoodGraphicsMemory
                ? $"Weak device, has only {graphicsMemorySize} graphics memory, good is: {GoodGraphicsMemory}"
            : null;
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

    static void TakeSnapshot()
    {
        if (isSnapshotTaken)
            return;

        isSnapshotTaken = true;
        var hardware = Phone.Utilities.Hardware;
        processorCores = hardware.ProcessorCores;
        processorType = hardware.Processor;
        systemMemorySize = hardware.Memory;
        graphicsMemorySize = hardware.GraphicsMemory;
        shadowSupport = hardware.HasShadows;
    }

    static void Log(string text) => ZelLogger.Log($"ZelDeviceInfo : {text}");
}
