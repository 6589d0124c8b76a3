using System.Globalization;
using Vornex.Battle.Combat.Abilities;

namespace Vornex.Localisation;

public static partial class LocalizationExtentions
{
    const int ClusterBlastCount = 3;

    /// <summary>Hours, minutes and seconds, from the first that is not zero. Days count as hours.</summary>
    /// <param name="applyZeros">Whether later units are written when they are zero.</param>
    public static string FormatTimer(this TimeSpan span, bool applyZeros = true)
    {
        string text = "";
        bool hasBegun = false;
        Append((int)span.TotalHours, Strings.TimerHourFormat);
        Append(span.Minutes, Strings.TimerMinuteFormat);
        Append(span.Seconds, Strings.TimerSecondFormat);
        return text;

        // Whether a unit has been written, not whether the text is empty: a unit's own text may be.
        void Append(int count, string unitFormat)
        {
            if (count <= 0 && !(applyZeros && hasBegun))
                return;

            text += (count <= 9 ? "0" : "") + string.Format(CultureInfo.InvariantCulture, unitFormat, count);
            hasBegun = true;
        }
    }

    /// <summary>The description with the ability's balance values filled in, or left open when its record is missing.</summary>
    public static string GetAbilityDesc(this AbilityType ability)
    {
        string format = Key($"Ability{ability}Desc").Localized();
        return DescribedValues(ability) is { } values ? string.Format(CultureInfo.InvariantCulture, format, values) : format;
    }

    static object[]? DescribedValues(AbilityType ability)
    {
        return ability switch
        {
            AbilityType.MineStatic or AbilityType.UltimateShotArtillery => From<ShotAbilitySettings>(shot => [shot.BurstShotCount]),
            AbilityType.ClusterGrenade => From<ShotAbilitySettings>(shot => [shot.BurstShotCount, ClusterBlastCount]),
            AbilityType.Aegis or AbilityType.IgnoreBullets =>
                From<AegisSettings>(aegis => [Brief(aegis.StartHealthPercent * 100), Brief(aegis.ShieldActiveTime)]),
            AbilityType.Camouflage => From<CamouflageSettings>(camouflage => [Brief(camouflage.StandingTimeout)]),
            AbilityType.AutoLandMine => From<ShotAbilitySettings>(shot => [Brief(shot.FireRate)]),
            AbilityType.AutoSpiderMine => From<SpiderMineSettings>(mine => [Brief(mine.LifetimeSeconds)]),
            AbilityType.PenetrateShot => From<ShotAbilitySettings>(shot => [Brief(shot.StopMovePlayerTime)]),
            AbilityType.LightningCharge => From<ShotAbilitySettings>(shot => [Brief(shot.StopShotPlayerTime)]),
            _ => null,
        };

        object[]? From<T>(Func<T, object[]> pick) where T : AbilitySettings =>
            AbilitySettings.Get<T>(ability) is { } found ? pick(found) : null;
    }

    // Seven digits hide the rounding of a float: 0.3 times 100 reads 30, not 30.000002.
    static string Brief(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
