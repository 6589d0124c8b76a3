/*
 * Checks the conversion helpers for dates, timers, numbers, vectors, colours, network time and
 * JSON, mostly with rows of input and expected result chosen at a boundary. Failure is folded into
 * the same assertion as success: a refused date becomes null, and a refused JSON text becomes a
 * recorded exception. Two tests touch static state: one points the time client at a local UDP
 * socket before it asks, the other changes the current culture and puts it back.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Vornex.Engine.Maths;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Game.Tests.Foundation;

public sealed class ConversionTests
{
    /// <summary>
    /// The parsed date is written back, so an accepted row proves both directions. Missing zero
    /// padding, a T separator and a leading space are each refused, which makes both sides null.
    /// </summary>
    [Theory]
    [InlineData("2018-03-05 07:08:09", true)]
    [InlineData("2018-3-5 7:08:09", false)]
    [InlineData("2018-03-05T07:08:09", false)]
    [InlineData(" 2018-03-05 07:08:09", false)]
    public void Only_the_exact_date_text_is_read(string text, bool isDate) =>
        Assert.Equal(isDate ? text : null, text.TryDeserializeDateTime(out DateTime date) ? date.Serialize() : null);

    /// <summary>
    /// The span is 1 day, 2 hours, 3 minutes and 4 seconds. Without days the hours absorb them (24
    /// + 2 = 26), and with minutes first they absorb the hours too (26 * 60 + 3 = 1563). Units
    /// after the last chosen one are dropped, and no units give empty text.
    /// </summary>
    [Theory]
    [InlineData("hms", "26:03:04")]
    [InlineData("dhm", "01:02:03")]
    [InlineData("ms", "1563:04")]
    [InlineData("", "")]
    public void The_first_unit_of_a_timer_counts_the_whole_span(string units, string text) => Assert.Equal(
        text, new TimeSpan(1, 2, 3, 4).Format(units.Contains('d'), units.Contains('h'), units.Contains('m'), units.Contains('s')));

    /// <summary>
    /// Banker's rounding, the .NET default, would give 2 and 0 for the first two rows. The third is
    /// the float just below 1.5, so it must not be taken for a half.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(-0.5f, -1)]
    [InlineData(1.4999999f, 1)]
    public void Halves_round_away_from_zero(float value, int rounded) => Assert.Equal(rounded, value.RoundArithmeticToInt());

    /// <summary>
    /// Rounding down instead of toward zero would give -1 for -500 ms and -2 for -1,500 ms.
    /// </summary>
    [Theory]
    [InlineData(30_000, 30)]
    [InlineData(-500, 0)]
    [InlineData(-1_500, -1)]
    public void Unix_seconds_are_cut_toward_zero(long milliseconds, int seconds) =>
        Assert.Equal(seconds, DateTime.UnixEpoch.AddMilliseconds(milliseconds).ToUnixTimestamp());

    [Theory]
    [InlineData(-1.9f, -1)]
    [InlineData(1.9f, 1)]
    public void A_float_made_whole_loses_its_fraction(float value, int whole) => Assert.Equal(whole, value.ToInt());

    /// <summary>
    /// 1 and 1.0000001 are neighbouring floats, and even they count as different. NaN is unequal to
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, true)]
    [InlineData(1f, 1.0000001f, false)]
    [InlineData(float.NaN, float.NaN, false)]
    public void Floats_are_almost_equal_only_within_the_smallest_step(float first, float second, bool isEqual) =>
        Assert.Equal(isEqual, first.AlmostEquals(second));

    [Fact]
    public void A_quarter_turn_takes_the_x_axis_to_the_y_axis()
    {
        // Sine and cosine in floats leave a tiny remainder at 90 degrees, hence the rounding
        // before the exact comparison.
        var turned = Vector2.Right.Rotate(90);
        Assert.Equal((0f, 1f), (MathF.Round(turned.X, 5), MathF.Round(turned.Y, 5)));
    }

    /// <summary>
    /// The angle runs from the given vector to Up. In the last two rows the cross product is zero,
    /// so there is no direction of turn and the result takes the negative sign.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, -90)]
    [InlineData(0, -1, -180)]
    [InlineData(0, 0, -90)]
    public void An_angle_is_positive_only_counter_clockwise(float x, float y, float degrees) =>
        Assert.Equal(degrees, new Vector2(x, y).SignedAngle(Vector2.Up), 0.001f);

    /// <summary>
    /// Red 2 is clamped to FF and blue -1 to 00. Green is 0.5 * 255 = 127.5, which rounds to 80
    /// hex; cutting it would give 7F.
    /// </summary>
    [Fact]
    public void A_colour_tag_is_rounded_and_clamped() =>
        Assert.Equal("<color=#FF8000>1</color>", "1".WrapWithColor(new Color(2f, 0.5f, -1f)));

    [Theory]
    [InlineData(48, "1900-01-01 00:04:16")]
    [InlineData(20, null)]
    public async Task A_short_answer_of_the_time_server_is_a_failure(int length, string? time)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // Port 0 above let the system pick a free port, so the real one is read back here. It must
        // be set before the request starts.
        DateTimeExtensions.TimeServer = new("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port);
        // The request runs on another thread because this test has to play the server while the
        // client waits.
        var asking = Task.Run(() => DateTimeExtensions.GetNetworkTime(isLocal: false));

        var answer = new byte[48];
        // An NTP answer holds the seconds since 1900 in bytes 40 to 43, highest byte first, so a 1
        // in byte 42 means 256 seconds, or 00:04:16.
        answer[42] = 1;
        await server.SendAsync(answer, length, (await server.ReceiveAsync()).RemoteEndPoint);

        if (time == null)
            await Assert.ThrowsAsync<InvalidDataException>(() => asking);
        else
            Assert.Equal(time, (await asking).Serialize());
    }

    /// <summary>
    /// The tier becomes its number in quotes, the battle type its name, and the bytes an array
    /// instead of the Base64 text common in JSON libraries.
    /// </summary>
    [Fact]
    public void Json_writes_marked_enumerations_by_value_and_bytes_as_numbers() => Assert.Equal(
        """["3","Football",[1,255]]""",
        GameJson.Serialize(new object[] { TankPartTier.Epic, BattleType.Football, new byte[] { 1, 255 } }));

    /// <summary>
    /// These cultures do not write a negative number with the plain ASCII hyphen, so formatting by
    /// the current culture would change the text and break reading it back.
    /// </summary>
    [Theory]
    [InlineData("sv-SE")]
    [InlineData("fa-IR")]
    public void Json_writes_a_value_that_names_no_member_as_a_plain_number_under_any_culture(string cultureName)
    {
        var culture = CultureInfo.CurrentCulture;
        string json;
        try
        {
            CultureInfo.CurrentCulture = new(cultureName);
            json = GameJson.Serialize(new object[] { (TankPartTier)(-2), (BattleType)(-3), TankPartTier.Epic, BattleType.Football });
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal("""["-2","-3","3","Football"]""", json);
        Assert.Equal((TankPartTier)(-2), GameJson.Deserialize<TankPartTier>("\"-2\""));
    }

    /// <summary>
    /// The inner assertion runs inside the recorder, so a wrong value counts as not read, just like
    /// a thrown error.
    /// </summary>
    [Theory]
    [InlineData("\"Rare\"", true)]
    [InlineData("\"2\"", true)]
    [InlineData("2", true)]
    [InlineData("\"rare\"", false)]
    [InlineData("\"Common, Rare\"", false)]
    [InlineData("null", false)]
    public void Json_reads_an_enumeration_by_exact_name_or_number(string json, bool isRead) =>
        Assert.Equal(isRead, Record.Exception(() => Assert.Equal(TankPartTier.Rare, GameJson.Deserialize<TankPartTier>(json))) == null);

    [Theory]
    [InlineData("""{ "Min": 1, "Max": 5 }""", true)]
    [InlineData("""{ "Min": 1, "Max": 5 } """, true)]
    [InlineData("""{ "Min": 1, "Max": 5 }{ "Min": 2 }""", false)]
    [InlineData("""{ "Min": 1, "Max": 5 } 7""", false)]
    [InlineData("", false)]
    public void Json_reads_a_document_only_when_nothing_but_space_follows_it(string json, bool isRead) =>
        Assert.Equal(isRead, Record.Exception(() => GameJson.Deserialize<IntRange>(json)) == null);

    /// <summary>
    /// Reversed bounds are not swapped: 5 to 1 holds nothing, not even 3.
    /// </summary>
    [Theory]
    [InlineData("""{ "Min": 1, "Max": 5 }""", new[] { 1, 5 }, new[] { 0, 6 })]
    [InlineData("""{ "Min": 5, "Max": 1 }""", new int[0], new[] { 1, 3, 5 })]
    [InlineData("""{ "Max": 2 }""", new[] { 0, 2 }, new[] { -1, 3 })]
    [InlineData("{}", new[] { 0 }, new[] { -1, 1 })]
    public void A_range_holds_both_of_its_bounds_and_a_missing_bound_is_zero(string json, int[] inside, int[] outside)
    {
        var range = GameJson.Deserialize<IntRange>(json);
        Assert.All(inside, value => Assert.True(range.Contains(value)));
        Assert.All(outside, value => Assert.False(range.Contains(value)));
    }

    /// <summary>
    /// The results fit the order of float.CompareTo, where NaN equals itself and lies below every
    /// number. The comparison operators would refuse NaN in both ranges.
    /// </summary>
    [Fact]
    public void A_float_range_holds_not_a_number_only_from_a_lower_bound_that_is_one()
    {
        Assert.False(new FloatRange(0, 1).Contains(float.NaN));
        Assert.True(new FloatRange(float.NaN, 1).Contains(float.NaN));
        Assert.True(new FloatRange().Contains(0f));
    }
}
