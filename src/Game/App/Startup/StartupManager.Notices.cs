using Vornex.Engine.Storage;
using Vornex.Localisation;
using Vornex.Ui.Framework.Messages;

namespace Vornex.App.Startup;

// A settings file that could not be read is reset to defaults where nothing could be salvaged; the player is told so once the
// start has completed, rather than finding the settings gone. Once a process: the files are read once, when it starts.
public sealed partial class StartupManager
{
    static bool _hasToldOfLostSettings;

    static void TellOfLostSettings()
    {
        if (!Preferences.WereLost || _hasToldOfLostSettings)
            return;

        _hasToldOfLostSettings = true;
        UIMessageOverlay.ShowInfo(ScreenStrings.SettingsLostNotice, Strings.CommonOk);
    }
}
