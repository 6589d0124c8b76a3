/*
 * Draws the testers' menu and carries out what its buttons ask. While isConsoleOpen is set, OnGui
 * shows a field for the test suffix and two lists of buttons, and a press hands the button's
 * position in its list to ZelButtonAction or ButtonAction. Those positions are the case numbers,
 * so the lists and the switches must change together. Clearing goes through GetFolderNames to find
 * what to delete under the data folder.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Utils;
using Zel.WSA;

namespace Zel.Core;

public sealed partial class ZelHelper
{
    protected override void OnGui()
    {
        if (!isConsoleOpen)
            return;

        GuiLayout.Label("Config Appendix");
        // The field's answer is stored at once, so the next press of the test button uses what was
        // typed.
        testConfigNameAppendix = GuiLayout.TextField(testConfigNameAppendix, width: buttonOptions.Width);
        for (int i = 0; i < promptButtonsZel.Count; i++)
            ButtonView(i, promptButtonsZel, ZelButtonAction);
        for (int i = 0; i < promptButtons.Count; i++)
            ButtonView(i, promptButtons, ButtonAction);
    }

    /// <summary>The names of the folder's subfolders, without their paths; none when it is missing.</summary>
    public List<string> GetFolderNames(string directory)
    {
        Log.Info(directory);
        if (!Directory.Exists(directory))
            return [];

        List<string> names = [];
        foreach (string folder in Directory.GetDirectories(directory))
        {
            // Folders ending in ".meta" are left out, so ClearEverything does not delete them
            // either.
            if (folder.EndsWith(".meta", StringComparison.Ordinal))
                continue;

            // For "/data/save" the last separator is at 5, so the name starts at 6: "save".
            // Without a separator the search gives -1 and the whole text is kept; a path ending in
            // one gives "", which is dropped below.
            string name = folder[(folder.LastIndexOf(Helper.DirectorySeparatorChar) + 1)..];
            if (name != "")
                names.Add(name);
        }

        return names;
    }

    void ButtonView(int button, List<string> buttons, Action<int> buttonAction)
    {
        if (GuiLayout.Button(buttons[button], width: buttonOptions.Width, height: buttonOptions.Height))
            buttonAction(button);
    }

    void ZelButtonAction(int value)
    {
        string address = Zelcore.GetLocalParameter(localParameterUrlKey);
        switch (value)
        {
            case 0:
                Log.Info($"DEV CMD REFRESHING CONFIG: {address}");
                Zelcore.RefreshConfig(address);
                break;
            case 1:
                Log.Info($"DEV CMD REFRESHING TEST CONFIG: {address}{testConfigNameAppendix}");
                // The suffix goes at the very end of the address: "config" with "_Test" asks for
                // "config_Test".
                Zelcore.RefreshConfig(address + testConfigNameAppendix);
                break;
        }
    }

    void ButtonAction(int value)
    {
        Log.Info("ButtonAction");
        switch (value)
        {
            case 2:
                Log.Info("CLOSE ZEL CONSOLE");
                // Only hides the menu; the component stays enabled, so the corner taps can open it
                // again.
                isConsoleOpen = false;
                break;
            case 1:
                Scenes.Load(0);
                break;
            case 0:
                ClearEverything();
                break;
        }
    }

    // The files at the top of the data folder stay; only its folders go.
    void ClearEverything()
    {
        Log.Info("ZEL CLEARING...");
        // Done before the folder check, so the preferences go even when there is no data folder.
        Preferences.DeleteAll();
        string root = ZelUtils.PersistentDataPath;
        if (!Directory.Exists(root))
            return;

        // The list of names is complete before the first deletion, so deleting does not disturb
        // the loop. The names carry no path, hence the root is put back in front.
        foreach (string name in GetFolderNames(root))
            Directory.Delete(root + ZelUtils.DirSeparator + name, recursive: true);
    }
}
