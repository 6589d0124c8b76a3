/*
 * Keeps settings asset names as compile-time constants. Names with the extension are written out
 * in full, so a changed name or assetExtension must be repeated there.
 */
namespace Zel;

/// <summary>The names of the settings assets.</summary>
public static class Constants
{
    public const string assetExtension = ".asset";
    public const string pluginsConfigName = "PluginsConfig";
    public const string pluginsConfigNameWithExtension = "PluginsConfig.asset";
    public const string scriptingDefinesName = "ScriptingDefines";
    public const string scriptingDefinesNameWithExtension = "ScriptingDefines.asset";
    public const string editorConfigName = "EditorConfig";
    public const string editorConfigNameWithExtension = "EditorConfig.asset";
}
