using Vornex.App.Diagnostics;
using Vornex.App.Memory;
using Vornex.App.Scene;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Objects;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.App.Startup;

/// <summary>The scenes that are no battle map. What outlives its scene is added only if it is not there yet.</summary>
static class ShellScenes
{
    public static void Startup()
    {
        AddOnce(GlobalErrorHandler.Instance);
        AddOnce(MemoryManager.Instance);
        AddOnce(EventSystemHolder.Instance);
        AddOnce(Scenes.Find<AndroidBackBtnListener>());
        StartupManager.AddToScene();
    }

    public static void Main()
    {
        RenderSettings.Reset();
        AddOnce(NetworkManager.Instance);
        if (UI.Instance == null)
            UI.AddToScene();
    }

    public static void MainTutorial()
    {
        Main();
        TutorialUI.AddToScene();
    }

    /// <summary>Replaces a battle map, whose light and fog must not stay on the hangar.</summary>
    public static void Empty() => RenderSettings.Reset();

    static void AddOnce<T>(T? existing) where T : Component, new()
    {
        if (existing == null)
            new SceneObject(typeof(T).Name).AddComponent<T>();
    }
}
