using System.Text.Json;

namespace Vornex.Playtest;

/// <summary>A run's last line: whether it was ok, its errors and the verb's figures.</summary>
sealed class Report
{
    readonly OrderedDictionary<string, object?> _figures = [];
    readonly List<string> _failures = [];

    public int Errors { get; set; }
    public bool IsOk => Errors == 0 && _failures.Count == 0;

    public object? this[string figure]
    {
        set => _figures[figure] = value switch
        {
            double number => Math.Round(number, 3),
            float number => Math.Round(number, 3),
            _ => value,
        };
    }

    /// <summary>Reports a figure that must have one value for the run to be ok.</summary>
    public void Require<T>(string figure, T actual, T expected)
    {
        this[figure] = actual;
        if (!Equals(actual, expected))
            Fail($"{figure} is {actual}, not {expected}");
    }

    /// <summary>Makes the run not ok, and lets it go on.</summary>
    public void Fail(string reason) => _failures.Add(reason);

    public override string ToString()
    {
        var line = new OrderedDictionary<string, object?>([new("ok", IsOk), new("errors", Errors), .. _figures]);
        if (_failures.Count > 0)
            line["failures"] = _failures;

        return JsonSerializer.Serialize(line);
    }
}
