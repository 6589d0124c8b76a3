/*
 * Checks which piece plays when the main menu opens and which one follows it. A case may start a
 * piece first, then opens the menu and runs the clock past the end of that piece to reach the
 * next.
 */
using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Engine.Audio;
using Vornex.Engine.Objects;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class MenuMusicTests : ShellWorld
{
    public MenuMusicTests()
    {
        UI.Register<MainWindow>(MainWindow.Layout);
        LoadPlayer("");
    }

    /// <summary>
    /// Looks at sources playing right now, so one that has stopped but still holds the clip does
    /// not count.
    /// </summary>
    static bool IsHeard(SoundType cue) =>
        Scenes.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip == Sounds.Of(cue));

    // The result screen begins the sequence with its own piece, and the menu that follows it goes on with that one.
    [Theory]
    [InlineData(SoundType.None, SoundType.MainMusic, SoundType.MainToBackgroundMusic)]
    [InlineData(SoundType.DefeatMusic, SoundType.DefeatMusic, SoundType.BackgroundMusic)]
    public void The_menu_begins_the_sequence_of_pieces_unless_one_is_playing(SoundType playing, SoundType first, SoundType next)
    {
        if (playing != SoundType.None)
            AudioManager.Instance.PlayMain(playing);

        UI.ShowWindow<MainWindow>();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 3);
        Assert.True(IsHeard(first));

        // The piece is already under way here, so stepping its whole length is enough to pass its
        // end.
        StepSeconds(Sounds.Of(first).Length);
        Assert.True(IsHeard(next));
        Assert.False(IsHeard(first));
    }
}
