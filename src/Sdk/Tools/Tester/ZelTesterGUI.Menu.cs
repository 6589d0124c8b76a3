/*
 * Opens and closes the tester menu, draws its button bar and switches between the screens below
 * it. ShowTesterGUI and HideAllTesterGUI flip hidden, which OnGui checks before drawing anything.
 * displayScreen holds the chosen screen: callers close all screens, set it, then let the private
 * ShowScreen open the matching component. Those components exist only after Initialize, so the
 * helpers that hide and show them check initialized first. A downloaded campaign takes its own
 * route, since its data arrives with the event.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Mediation;
using Zel.Store;
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class ZelTesterGUI
{
    /// <summary>
    /// The menu reopens on the config editor, whichever screen was open before. WasShown stays true
    /// after the menu closes, so it tells whether a tester has opened it at all.
    /// </summary>
    public void ShowTesterGUI()
    {
        ZelLogger.Log("ShowTesterGUI", this);
        hidden = false;
        Console.ChangeDebugButtonPosition(true);
        HideAllScreens();
        displayScreen = DisplayScreen.ConfigEditor;
        ShowScreen();
        // Paired with EnableTouchesforZelTesterGUI in HideAllTesterGUI, so an open menu has to be
        // closed through that method to undo this call.
        PlatformZelcore.DisableTouchesforZelTesterGUI();
        WasShown = true;
        WasShownEvent?.Invoke();
    }

    /// <summary>
    /// Reached from the unlock path, the HIDE button, Disable and OnDisable. The last two call it
    /// only while the menu is open.
    /// </summary>
    public void HideAllTesterGUI()
    {
        ZelLogger.Log("HideAllTesterGUI", this);
        hidden = true;
        HideAllScreens();
        Console.ChangeDebugButtonPosition(false);
        PlatformZelcore.EnableTouchesforZelTesterGUI();
        if (ZelFPS.IsFpsShown)
            ZelFPS.ResetMinimumFPS(1.5f, 3);
    }

    public void ShowScreen(DisplayScreen screen)
    {
        // Must come before the new screen opens, or two screens would be drawn over each other.
        HideAllScreens();
        displayScreen = screen;
        ShowScreen();
    }

    public Rect MakeButtonRect(float x, float y, float width, float height) => Zelcore.MakeRect(x, y, width, height);

    void HideAllScreens()
    {
        // Before Initialize there are no screen components to hide.
        if (!initialized)
            return;

        ZelLogger.Log("HideAllScreens", ZelLogLevel.LOW, this);
        if (configEditorGUI != null)
            configEditorGUI.HideConfigEditorGUI();
        if (providersGUI != null)
            providersGUI.HideProvidersGUI();
        if (xmlDisplayGUI != null)
            xmlDisplayGUI.Hide();
    }

    /// <summary>
    /// Opens the screen named by displayScreen without closing another, so callers run
    /// HideAllScreens first. The null-forgiving marks below rely on initialized, which is set after
    /// the three components are assigned.
    /// </summary>
    void ShowScreen()
    {
        if (!initialized)
        {
            Log.Warning("Not initialized!");
            return;
        }

        switch (displayScreen)
        {
            case DisplayScreen.ProvidersList:
                providersGUI!.ShowProvidersGUI();
                break;
            case DisplayScreen.Plist:
                // When the platform has no local parameters and returns null, Show returns early
                // and the table stays hidden.
                xmlDisplayGUI!.Show(PlatformZelcore.GetLocalParameters());
                break;
            // Campaign lands here too, because its values are not kept in this class and could not
            // be shown again from displayScreen alone.
            default:
                configEditorGUI!.ShowConfigEditorGUI(TestConfigSuffix, 0.15f);
                break;
        }
    }

    /// <summary>
    /// Handles the config editor's CampaignDownloadedEvent. The name and address become the
    /// headings of the table's two columns.
    /// </summary>
    void ShowDownloadedCampaign(string name, string address, Dictionary<string, string> values)
    {
        HideAllScreens();
        displayScreen = DisplayScreen.Campaign;
        xmlDisplayGUI!.Show(values, name, address);
    }

    protected override void OnGui()
    {
        if (!EnableGUI || hidden)
            return;

        // A depth belongs to one pass here, so the depth of 0 that the menu takes at its start is set in each pass.
        Gui.Depth = 0;
        // Built inside the GUI pass because the button style derives from Gui.Skin. Clearing
        // stylesPrepared, as a change of screen size does, makes the next pass build both again.
        if (!stylesPrepared)
        {
            buttonStyle = ZelUtils.CreateStyle(Gui.Skin.Button);
            backgroundBoxStyle = ZelUtils.CreateBackgroundBoxStyle(backgroundColor, backgroundOpacity);
            stylesPrepared = true;
        }

        // Drawn before the buttons so that it lies behind them.
        Gui.Box(topButtonsBackgroundRect, "", backgroundBoxStyle);
        // The arranger hands out places in call order, starting over with FirstButton in each
        // pass; moving or adding a call shifts the buttons after it.
        if (Gui.Button(buttonArranger.FirstButton(), "Open HELP", buttonStyle))
            Application.OpenUrl(helpDocUrl);
        if (Gui.Button(buttonArranger.NextButton(), "Clear all Prefs", buttonStyle))
            ClearAllPrefs();
        if (Gui.Button(buttonArranger.NextButton(), "Back From Background Event", buttonStyle))
            Zelcore.TriggerBackFromBackground();
        if (Gui.Button(buttonArranger.NextButton(), "Toggle FPS", buttonStyle))
            ToggleFps();
        if (Gui.Button(buttonArranger.NextButton(), "HIDE Tester GUI " + version, buttonStyle))
            HideAllTesterGUI();

        // With debug on, the place is skipped rather than closed up, so the buttons after it don't
        // move.
        if (ZelLogger.DEBUG)
            buttonArranger.SkipButton();
        else if (Gui.Button(buttonArranger.NextButton(), "FORCE DEBUG", buttonStyle))
            ForceDebug();

        if (Gui.Button(buttonArranger.NextButton(), "Reset\nInapps", buttonStyle))
            ResetInapps();
        DrawScreenButtons();
        if (Gui.Button(buttonArranger.NextButton(), "Quit game", buttonStyle))
            StartTask(QuitGame());
        if (Gui.Button(buttonArranger.NextButton(), "Last Ad: " + ZelActivityTracker.LastAdDisplayed, buttonStyle))
            ZelLogger.Log($"Last Ad was: {ZelActivityTracker.LastAdDisplayed}", this);
    }

    /// <summary>
    /// Offers two screens other than the open one; with ProvidersList open, these are the config
    /// editor and the plist. There are two buttons in each case, so those after them keep their
    /// places. The pair is chosen before the loop, so a press on the first button doesn't change
    /// the second within the same pass.
    /// </summary>
    void DrawScreenButtons()
    {
        var (first, second) = displayScreen switch
        {
            DisplayScreen.ConfigEditor => (DisplayScreen.ProvidersList, DisplayScreen.Plist),
            DisplayScreen.ProvidersList => (DisplayScreen.ConfigEditor, DisplayScreen.Plist),
            DisplayScreen.Plist => (DisplayScreen.ConfigEditor, DisplayScreen.ProvidersList),
            _ => (DisplayScreen.ConfigEditor, DisplayScreen.Plist),
        };
        foreach (var screen in (DisplayScreen[])[first, second])
        {
            if (Gui.Button(buttonArranger.NextButton(), ScreenButtonLabel(screen), buttonStyle))
                ShowScreen(screen);
        }
    }

    static string ScreenButtonLabel(DisplayScreen screen) => screen switch
    {
        DisplayScreen.ProvidersList => "Show Providers",
        DisplayScreen.Plist => "Show Plist",
        _ => "Show Config Editor",
    };

    /// <summary>
    /// Wipes all the app's stored preferences, not only the tester's, and resets the cloud values
    /// as well.
    /// </summary>
    void ClearAllPrefs()
    {
        Preferences.DeleteAll();
        CloudSave.ResetValues();
        ZelLogger.Log("Prefs cleared!", this);
    }

    static void ToggleFps()
    {
        if (ZelFPS.IsFpsShown)
            ZelFPS.HideFPS();
        else
            ZelFPS.ShowFPS();
    }

    /// <summary>
    /// Once DEBUG is set, the next pass skips the FORCE DEBUG button. The console must exist before
    /// its button can be moved.
    /// </summary>
    void ForceDebug()
    {
        ZelLogger.DEBUG = true;
        Console.CreateIfMissing(Transform);
        Console.ChangeDebugButtonPosition(true);
    }

    void ResetInapps()
    {
        // Only the first provider found is used; an empty result falls through to the warning.
        if (Scenes.FindAll<AndroidStoreKitProvider>() is [var store, ..])
        {
            ZelLogger.Log("Reset Inapps - Android", this);
            store.ConsumeAllIAPs();
        }
        else
        {
            ZelLogger.LogWarning("Can't Reset Inapps. AndroidStoreKitProvider not found!", this);
        }

        // Raised whether or not a store was found, so listeners can reset their own state in
        // either case.
        ResetInappsEvent?.Invoke();
    }

    IEnumerator QuitGame()
    {
        ZelLogger.Log("QuitGame", ZelLogLevel.LOW, this);
        // Lets the current frame and its GUI pass finish before the app quits.
        yield return Wait.EndOfFrame;
        Application.Quit();
    }
}
