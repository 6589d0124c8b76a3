namespace Vornex.Localisation;

/// <summary>One language of the table, as its column's header describes it.</summary>
public sealed record LocaleDetail
{
    [JsonProperty(Required = Required.Always)]
    public string Code = "";

    public string Name = "";
    public bool IsRightToLeft;
    public LocaleFontStyle? FontStyle;
    public float FontSizeMultiplier;

    /// <summary>The device languages for which this locale is chosen automatically.</summary>
    public DeviceLanguage[]? SystemMap;

    public string[]? FbMap;
    public string FlagIconName = "";
}

public enum LocaleFontStyle { Normal = 0, Bold = 1, Italic = 2, BoldAndItalic = 3 }
