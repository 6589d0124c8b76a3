namespace Vornex.Localisation;

/// <summary>One row of the table: a key and its text by locale code.</summary>
public sealed record LocalizationText(string textId, Dictionary<string, string> textLocals);
