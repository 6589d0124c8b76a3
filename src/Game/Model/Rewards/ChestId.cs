using System.Globalization;
using Vornex.Model.Balance;

namespace Vornex.Model.Rewards;

/// <summary>A chest as it was won. It travels as one string: "9_3" is a gold chest of league 3.</summary>
[JsonConverter(typeof(Converter))]
public sealed record ChestId
{
    public ChestId() : this(ChestType.None, 0)
    {
    }

    public ChestId(ChestType type, int league) => (Type, League) = (type, league);

    public ChestType Type;
    public int League;

    public override string ToString() => FormattableString.Invariant($"{(int)Type}_{League}");

    static ChestId Parse(string text) => text.Split('_') is [var type, var league]
        ? new((ChestType)int.Parse(type, CultureInfo.InvariantCulture), int.Parse(league, CultureInfo.InvariantCulture))
        : throw new FormatException($"{nameof(ChestId)}: Invalid format: {text}");

    sealed class Converter : JsonConverter<ChestId>
    {
        public override ChestId? ReadJson(JsonReader reader, Type type, ChestId? existing, bool hasExisting, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Null ? null : Parse($"{reader.Value}");

        public override void WriteJson(JsonWriter writer, ChestId? value, JsonSerializer serializer) =>
            writer.WriteValue(value?.ToString());
    }
}
