using System.Text.Json.Serialization;

namespace Zel.Settings;

/// <summary>The services layer's JSON, read by code made as the program is compiled.</summary>
[JsonSerializable(typeof(AndroidManifestDefinition))]
sealed partial class SdkJson : JsonSerializerContext;
