namespace Vornex.Ui.Framework;

public static class ButtonSounds
{
    /// <summary>Answers a click with its sound, and then the action.</summary>
    public static void OnClick(this Button button, Action action) => button.Clicked += () =>
    {
        AudioManager.Play2D(SoundType.Click);
        action();
    };
}
