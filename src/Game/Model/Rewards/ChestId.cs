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

    /// <summary>Reads the record from its one string.</summary>
    public void ReadJson(JsonReader reader)
    {
        string text = $"{reader.Value}";
        if (text.Split('_') is not [var type, var league])
            throw new FormatException($"{nameof(ChestId)}: Invalid format: {text}");

        Type = (ChestType)int.Parse(type, CultureInfo.InvariantCulture);
        League = int.Parse(league, CultureInfo.InvariantCulture);
    }

    public void WriteJson(JsonWriter writer) => writer.WriteValue(ToString());

    // The JSON library calls records that write themselves through a converter, so this one only hands over.
    sealed class Converter : JsonConverter<ChestId>
    {
        public override ChestId? ReadJson(JsonReader reader, Type type, ChestId? existing, bool hasExisting, JsonSerializer serializer)
        {
            if (reader.TokenType == JsonToken.Null)
                return null;

            var chestId = new ChestId();
            chestId.ReadJson(reader);
            return chestId;
        }

        public override void WriteJson(JsonWriter writer, ChestId? value, JsonSerializer serializer)
        {
            if (value == null)
                writer.WriteNull();
            else
                value.WriteJson(writer);
        }
    }
}
