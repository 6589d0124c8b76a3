using System.Text.Json.Serialization;
using Vornex.Server.Routes;

namespace Vornex.Server.Wire;

/// <summary>JSON with the serialiser's own defaults: the services' old record files and the cross-promotion's answers.</summary>
[JsonSerializable(typeof(Dictionary<string, int[]>))]
[JsonSerializable(typeof(HashSet<string>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, string[]>))]
[JsonSerializable(typeof(CrossPromoAnswer))]
[JsonSerializable(typeof(CrossPromoApps))]
internal sealed partial class PlainJson : JsonSerializerContext;
