using System.Globalization;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Tasks;
using Zel.WSA;

namespace Zel.Utils;

public static partial class ZelUtils
{
    const string Alphanumerics = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    static string? directorySeparator;

    // A desktop always has its data folders, so neither path needs the Android activity's files directory as a fallback, nor a cache.
    public static string PersistentDataPath => Application.PersistentDataPath;
    public static string TemporaryCachePath => Directory.CreateDirectory(Path.Combine(Application.DataFolder, "cache")).FullName;
    public static string DirSeparator => directorySeparator ??= Helper.DirectorySeparatorChar.ToString();

    public static bool IsLandscape => Screen.Width > Screen.Height;
    public static bool IsHDScreen => Math.Min(Screen.Width, Screen.Height) > 768;

    public static int GetPixelWidth(float screenWidthPortion) => (int)(Screen.Width * screenWidthPortion);
    public static int GetPixelHeight(float screenHeightPortion) => (int)(Screen.Height * screenHeightPortion);

    // Unseeded, since these texts become ids (the consent user id) that a seeded replay must not hand out again.
    public static string RandomString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => Alphanumerics[Rng.Unseeded(0, Alphanumerics.Length)]));

    // Written in the invariant culture, so that a change of the device's language cannot misread a stored date (day and month swapped);
    // a date written under the device's culture still reads back through the lenient local parse.
    public static void PrefsSetDate(string key, DateTime date) =>
        Preferences.SetString(key, date.ToString("G", CultureInfo.InvariantCulture));

    public static DateTime PrefsGetDate(string key, DateTime defaultDate)
    {
        string text = Preferences.GetString(key);
        bool isDate = DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) || DateTime.TryParse(text, out date);
        return isDate ? date : defaultDate;
    }

    public static IEnumerator WaitForFrames(int waitFrames)
    {
        while (waitFrames-- > 0)
            yield return Wait.EndOfFrame;
    }

    public static IEnumerator WaitForSecondsRealTime(float waitSeconds)
    {
        for (float start = Time.RealTime; Time.RealTime - start < waitSeconds;)
            yield return null;
    }

    public static void LoadScene(int index) => Scenes.Load(index);
    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);
    public static string GetLoadedSceneName() => Scenes.ActiveName;
    public static void ReloadScene() => Scenes.Load(Scenes.ActiveName);

    /// <summary>There is no editor on a device.</summary>
    public static void ClearEditorConsole() { }

    // In each of these the colour's own alpha is not used.
    public static Texture CreateColorTexture(Color color) => CreateColorTexture(color, 1);

    public static Texture CreateColorTexture(Color color, float opacity) => CreateColorTexture(color, opacity, 1, 1);

    public static Texture CreateColorTexture(Color color, float opacity, int width, int height) =>
        Texture.Generate(width, height, _ => color.WithAlpha(opacity));
}
