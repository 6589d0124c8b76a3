using Vornex.Engine.Storage;
using Vornex.Localisation;
using Vornex.Ui.Framework.Messages;

namespace Vornex.App.Startup;

// What the start found wrong with the device's own files, told once a process: they are read once, when it starts.
public sealed partial class StartupManager
{
    static bool _hasToldOfLostSettings;

    static void TellOfLostSettings()
    {
        if (!Preferences.WereLost || _hasToldOfLostSettings)
            return;

        _hasToldOfLostSettings = true;
        UIMessageOverlay.ShowInfo(Strings.SettingsLostNotice, Strings.CommonOk);
    }
}
