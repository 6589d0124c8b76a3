using Vornex.App.Audio;
using Vornex.App.Diagnostics;
using Vornex.App.Startup;
using Vornex.Art.Maps;
using Vornex.Battle.Arena.Football;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.App;

/// <summary>The one place that names all that is found by name: scenes, templates with a resource path, and windows.</summary>
public static partial class GameContent
{
    public static void Register()
    {
        RegisterScenes();
        RegisterTemplates();
        RegisterWindows();
    }

    // The first one has the index 0.
    static void RegisterScenes()
    {
        Scenes.Register(StartupManager.StartupScene, ShellScenes.Startup);
        Scenes.Register(StartupManager.MainScene, ShellScenes.Main);
        Scenes.Register(StartupManager.MainTutorialScene, ShellScenes.MainTutorial);
        Scenes.Register(StartupManager.EmptyScene, ShellScenes.Empty);
        BattleMaps.Register();
        TutorialMaps.Register();
    }

    static void RegisterTemplates()
    {
        Templates.Register(ConsoleHelper.ConsolePath, LogConsole.Template);
        Templates.Register(Player.TemplatePath, Player.Template);
        Templates.Register(AudioManager.FOOTBALL_AUDIO_BUNDLE, FootballAudioBundle.Template);
    }
}
