using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornex.Playtest;

/// <summary>What the road has earned so far, as a line that a parent can read back.</summary>
sealed partial record Progress(int Battles, int ChestsOpened, int Upgrades)
{
    public const string Prefix = "first-run: ";

    public static Progress None { get; } = new(0, 0, 0);

    public override string ToString() => FormattableString.Invariant($"[battles {Battles}, chests {ChestsOpened}, upgrades {Upgrades}]");

    public static Progress? Parse(string line) => Pattern().Match(line) is { Success: true } match
        ? new(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture))
        : null;

    /// <summary>Each figure the larger of the two: what has once been earned must never be missing again.</summary>
    public Progress Max(Progress other) =>
        new(Math.Max(Battles, other.Battles), Math.Max(ChestsOpened, other.ChestsOpened), Math.Max(Upgrades, other.Upgrades));

    public bool Covers(Progress other) => Battles >= other.Battles && ChestsOpened >= other.ChestsOpened && Upgrades >= other.Upgrades;

    [GeneratedRegex(@"\[battles (\d+), chests (\d+), upgrades (\d+)\]$")]
    private static partial Regex Pattern();
}
