using System.Text.Json.Serialization;

namespace Zel.Settings;

// The settings records keep their values in fields, under the same names as the shipped files' keys.

/// <summary>The services layer's JSON, read by code made as the program is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AndroidManifestDefinition))]
sealed partial class SdkJson : JsonSerializerContext;
