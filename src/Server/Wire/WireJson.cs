using System.Text.Json.Serialization;
using Vornex.Server.Accounts;
using Vornex.Server.Operations;
using Vornex.Server.Routes;
using Vornex.Server.Tables;

namespace Vornex.Server.Wire;

[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Envelope))]
[JsonSerializable(typeof(ScheduleEntry[][]))]
[JsonSerializable(typeof(BattleReport))]
[JsonSerializable(typeof(QuestGoal[]))]
[JsonSerializable(typeof(DebugRecord))]
[JsonSerializable(typeof(LogLine[]))]
[JsonSerializable(typeof(Account))]
internal sealed partial class WireJson : JsonSerializerContext;
