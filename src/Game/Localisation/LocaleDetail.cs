namespace Vornex.Localisation;

/// <summary>One language of the table, as its column's header describes it.</summary>
public sealed record LocaleDetail
{
    [JsonProperty(Required = Required.Always)]
    public string Code { get; init; } = "";

    public string Name { get; init; } = "";
    public bool IsRightToLeft { get; init; }
    public LocaleFontStyle? FontStyle { get; init; }
    public float FontSizeMultiplier { get; init; }

    /// <summary>The device languages for which this locale is chosen automatically.</summary>
    public DeviceLanguage[]? SystemMap { get; init; }

    public string[]? FbMap { get; init; }
    public string FlagIconName { get; init; } = "";
}

public enum LocaleFontStyle { Normal = 0, Bold = 1, Italic = 2, BoldAndItalic = 3 }
