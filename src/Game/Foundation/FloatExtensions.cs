namespace Vornex.Foundation;

public static class FloatExtensions
{
    /// <summary>The nearest whole number, halves away from zero.</summary>
    public static int RoundArithmeticToInt(this float value) => (int)Math.Round((double)value, MidpointRounding.AwayFromZero);

    public static float RoundArithmeticToFloat(this float value) => (float)Math.Round((double)value, MidpointRounding.AwayFromZero);

    public static int ToInt(this float value) => (int)value;

    /// <summary>True when the two differ by less than the smallest float: this is no tolerance for rounding errors.</summary>
    public static bool AlmostEquals(this float target, float second) => Math.Abs(target - second) < float.Epsilon;
}
