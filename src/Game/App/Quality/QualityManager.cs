/*
 * Keeps the stored level, the engine's level, the shadows and the registered objects in step.
 * Changes of level go through SetQualityLevel, which saves the level, applies it and switches each
 * registered object by its minimum. The first use of the class runs Initialize, and so does each
 * restart. Shadows forced by ForceShadows survive a change of level, because they are compared
 * with the remembered default of the old level before the new one is applied.
 */
using Vornex.App.Startup;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Objects;
using Vornex.Model.Settings;

namespace Vornex.App.Quality;

/// <summary>Owns the graphics level, its shadows, and the objects that show only from some level up.</summary>
public static class QualityManager
{
    static readonly Level[] Levels = Enum.GetValues<Level>();
    /// <summary>
    /// Keyed by the engine's level index, and filled as levels are first applied.
    /// </summary>
    static readonly Dictionary<int, ShadowQuality> _defaultShadowQualities = [];
    static readonly Dictionary<SceneObject, Level> _qualityDependentObjects = [];

    static QualityManager()
    {
        StartupManager.Restarting += StartupManager_Restarting;
        Initialize();
    }

    public enum Level
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }

    /// <summary>The shadows of the current level, where no window forces others.</summary>
    public static ShadowQuality DefaultShadowQuality => _defaultShadowQualities[QualitySettings.Level];

    static int StoredIndex => Array.IndexOf(Levels, LocalConfig.QualityLevel);

    public static void Initialize()
    {
        // Has to come first: SetQualityLevel reads DefaultShadowQuality, which throws for a level
        // with no entry yet.
        RefreshDefaultShadowQuality();
        SetQualityLevel(LocalConfig.QualityLevel);
    }

    public static void SetQualityLevel(Level level)
    {
        // Both values must be read before the level changes, since DefaultShadowQuality looks up
        // whichever level is current.
        var shadows = QualitySettings.Shadows;
        bool areShadowsForced = shadows != DefaultShadowQuality;

        LocalConfig.QualityLevel = level;
        QualitySettings.Level = (int)LocalConfig.QualityLevel;
        // Gives the new level its entry before the next line may look it up.
        RefreshDefaultShadowQuality();
        ForceShadows(areShadowsForced ? shadows : DefaultShadowQuality);

        // A copy, because an object that wakes up may register others.
        foreach (var (dependent, minimum) in new Dictionary<SceneObject, Level>(_qualityDependentObjects))
            dependent.SetActive(minimum <= level);
    }

    /// <summary>
    /// Wraps round: from High, (2 + 1) % 3 gives 0, which is Low.
    /// </summary>
    public static void NextQualityLevel() => SetQualityLevel(Levels[(StoredIndex + 1) % Levels.Length]);

    /// <summary>
    /// From Low, at index 0, it wraps to the last level, High.
    /// </summary>
    public static void PrevQualityLevel() => SetQualityLevel(StoredIndex > 0 ? Levels[StoredIndex - 1] : Levels[^1]);

    public static void ForceShadows(ShadowQuality quality) => QualitySettings.Shadows = quality;

    /// <summary>
    /// Applies the current level at once; registering an object again replaces its minimum.
    /// </summary>
    public static void RegisterQualityDependentObject(SceneObject go, Level minQualityRequired)
    {
        _qualityDependentObjects[go] = minQualityRequired;
        go.SetActive(LocalConfig.QualityLevel >= minQualityRequired);
    }

    public static void UnRegisterQualityDependentObject(SceneObject go) => _qualityDependentObjects.Remove(go);

    /// <summary>
    /// TryAdd keeps the first value seen for a level, so shadows forced later do not overwrite its
    /// default.
    /// </summary>
    public static void RefreshDefaultShadowQuality() => _defaultShadowQualities.TryAdd(QualitySettings.Level, QualitySettings.Shadows);

    static void StartupManager_Restarting() => Initialize();
}
