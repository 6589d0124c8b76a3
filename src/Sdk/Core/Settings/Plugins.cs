using Vornex.Engine.Objects;

namespace Zel.Settings;

// Beside the settings records rather than directly in Zel, where the platform layers' namespace already bears the name.
public enum Platform { Unknown, iOS, tvOS, Android, Amazon, Windows, WebPlayer }

/// <summary>Which plug-ins go into which platform's build. Only build tooling reads the records of this file.</summary>
public sealed class EnabledPlugins : Asset
{
    public List<PluginConfig> iOSPlugins = [];
    public List<PluginConfig> tvOSPlugins = [];
    public List<PluginConfig> androidPlugins = [];
    public List<PluginConfig> amazonPlugins = [];
    public List<PluginConfig> windowsPlugins = [];
    public List<PluginConfig> webplayerPlugins = [];
}

public sealed record PluginConfig
{
    public PluginDefinition? pluginDefinition;
    public bool isEnabled;
    public string cachedName = "";
    public string tag = "";
    public int defaultInitValue = 3;
    public bool isRequired;
    public int cachedPluginId;
    public bool stagedToRemove;
}

public sealed class PluginDefinition : Asset
{
    // A definition's name is the asset's own Name.
    public string path = "";
    public string disableDefine = "";
    public int defaultInitValue = 1;
    public string tag = "";
    public int referenceCount;
    public bool isAndroidLibrary = true;
    public int uniqueDefinitionId;
    public List<Platform> supportedPlatforms = [];
    public List<Platform> defaultPlatforms = [];
    public List<Platform> requiredOnPlatforms = [];
}

public sealed class EditorConfig : Asset
{
    public Platform lastPlatform;
}
