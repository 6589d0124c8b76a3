/*
 * Holds the player's choices for controls, language, graphics quality and frame rate. Values go
 * straight to Preferences, so they need no Reload or Save of LocalConfig. Two choices, the frame
 * rate and the quality, can also be asked whether they were ever made, which is answered by the
 * presence of a key and not by its value.
 */
using Vornex.App.Quality;
using Vornex.Engine.Storage;

namespace Vornex.Model.Settings;

public static partial class LocalConfig
{
    public static bool CanAutoShoot { get => GetSwitch(false); set => SetSwitch(value); }

    public static bool CanAutoAim => false;

    public static AimMode AimMode
    {
        // The mode is stored as its number, so renumbering the members of AimMode would change
        // what saved settings mean.
        get => (AimMode)Preferences.GetInt(Keys.AimMode, (int)AimMode.TapScreen);
        set => Preferences.SetInt(Keys.AimMode, (int)value);
    }

    public static float FireJoystickMinDrag
    {
        get => Preferences.GetFloat(Keys.FireJoystickMinDrag, 0.2f);
        set => Preferences.SetFloat(Keys.FireJoystickMinDrag, value);
    }

    public static float FireJoystickDamping
    {
        get => Preferences.GetFloat(Keys.FireJoystickDamping, 7f);
        set => Preferences.SetFloat(Keys.FireJoystickDamping, value);
    }

    /// <summary>The language that the player picked; empty leaves it to the device.</summary>
    public static string ForcedLocale
    {
        get => Preferences.GetString(Keys.ForcedLocale);
        set => Preferences.SetString(Keys.ForcedLocale, value);
    }

    public static QualityManager.Level QualityLevel
    {
        // The flag wins over the stored number, so the setter must write both: if High were
        // written as a number alone after Low, the flag would still answer Low.
        get => GetBoolValue(Keys.IsZozev, false)
            ? QualityManager.Level.Low
            : (QualityManager.Level)Preferences.GetInt(Keys.QualityLevel, (int)QualityManager.Level.Medium);
        set
        {
            SetBoolValue(Keys.IsZozev, value == QualityManager.Level.Low);
            Preferences.SetInt(Keys.QualityLevel, (int)value);
        }
    }

    /// <summary>The graphics quality is low.</summary>
    public static bool IsZozev => QualityLevel == QualityManager.Level.Low;

    public static bool Is60Fps
    {
        get => GetBoolValue(Keys.Is60Fps, false);
        set
        {
            SetBoolValue(Keys.Is60Fps, value);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Tells a stored false from no choice at all, which Is60Fps reports alike as false.
    /// </summary>
    public static bool IsFpsSet => Preferences.HasKey(Keys.Is60Fps);

    /// <summary>Notes that the player chose the quality, so that the game stops choosing it.</summary>
    public static void UserChangeQuality() => Preferences.SetInt(Keys.QualityWasSetByPlayer, 1);

    public static bool IsUserChangeQuality() => Preferences.HasKey(Keys.QualityWasSetByPlayer);
}
