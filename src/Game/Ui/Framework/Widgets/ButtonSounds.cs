using Vornex.App.Audio;
using Vornex.Engine.Canvas.Widgets;

namespace Vornex.Ui.Framework.Widgets;

public static class ButtonSounds
{
    /// <summary>Answers a click with its sound, and then the action.</summary>
    public static void OnClick(this Button button, Action action) => button.Clicked += () =>
    {
        AudioManager.Play2D(SoundType.Click);
        action();
    };
}
