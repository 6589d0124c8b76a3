using Vornex.Engine.Objects;

namespace Zel.Settings;

// Beside the settings records rather than directly in Zel, where the platform layers' namespace already bears the name.
public enum Platform { Unknown, iOS, tvOS, Android, Amazon, Windows, WebPlayer }

/// <summary>Which plug-ins go into which platform's build. Only build tooling reads the records of this file.</summary>
public sealed class EnabledPlugins : Asset
{
    public List<PluginConfig> iOSPlugins { get; set; } = [];
    public List<PluginConfig> tvOSPlugins { get; set; } = [];
    public List<PluginConfig> androidPlugins { get; set; } = [];
    public List<PluginConfig> amazonPlugins { get; set; } = [];
    public List<PluginConfig> windowsPlugins { get; set; } = [];
    public List<PluginConfig> webplayerPlugins { get; set; } = [];
}

public sealed record PluginConfig
{
    public PluginDefinition? pluginDefinition { get; set; }
    public bool isEnabled { get; set; }
    public string cachedName { get; set; } = "";
    public string tag { get; set; } = "";
    public int defaultInitValue { get; set; } = 3;
    public bool isRequired { get; set; }
    public int cachedPluginId { get; set; }
    public bool stagedToRemove { get; set; }
}

public sealed class PluginDefinition : Asset
{
    // A definition's name is the asset's own Name.
    public string path { get; set; } = "";
    public string disableDefine { get; set; } = "";
    public int defaultInitValue { get; set; } = 1;
    public string tag { get; set; } = "";
    public int referenceCount { get; set; }
    public bool isAndroidLibrary { get; set; } = true;
    public int uniqueDefinitionId { get; set; }
    public List<Platform> supportedPlatforms { get; set; } = [];
    public List<Platform> defaultPlatforms { get; set; } = [];
    public List<Platform> requiredOnPlatforms { get; set; } = [];
}

public sealed class EditorConfig : Asset
{
    public Platform lastPlatform { get; set; }
}
