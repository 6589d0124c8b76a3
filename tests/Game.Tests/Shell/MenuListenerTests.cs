/*
 * Loads each scene by name and checks that the UI's audio listener is enabled only for the main
 * scene. The scenes are registered with empty builders, so their names alone make the difference.
 */
using Vornex.App.Startup;
using Vornex.Engine.Objects;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class MenuListenerTests : ShellWorld
{
    [Theory]
    [InlineData(StartupManager.MainScene, true)]
    [InlineData(StartupManager.MainTutorialScene, false)]
    [InlineData(StartupManager.EmptyScene, false)]
    public void The_menus_listener_hears_in_the_menu_scene_alone(string scene, bool isHearing)
    {
        Scenes.Register(scene, () => { });
        Scenes.Load(scene);
        Step(2);
        Assert.Equal(isHearing, UI.Instance.AudioListener.Enabled);
    }
}
