/*
 * Checks how an ad token is taken apart, how a loaded sequence shares out its turns, and how long
 * a day limit holds. The tests ask the sequence for an ad, then call AdShowed on it to report the
 * showing.
 */
namespace Zel.Tests;

public sealed class SequenceTests : SdkTest
{
    [Fact]
    public void A_token_carries_its_modifiers()
    {
        var ad = new Ad("CB@Main menu%30|AL|TJ#2!5$");
        Assert.Equal(("CB", "Main menu", 0.3f, 2, 5, true),
            (ad.Name, ad.Location, ad.Percentage, ad.DayLimit, ad.Priority, ad.AlwaysMoreGames));
        Assert.Equal(["AL", "TJ"], ad.Alternative!);
        Assert.Equal("unrecognized", ad.Variant);
    }

    [Theory]
    [InlineData("A; B;C", "A B C A B")]
    [InlineData("A;B!1", "B B B B B")]
    [InlineData("A;B!0;C", "B A C A C")]
    [InlineData("A#1!1;B#2", "A B B - -")]
    public void Tokens_take_turns_by_priority_within_their_limits(string text, string shown)
    {
        var sequence = Load(text);
        for (int i = 0; i < 5; i++)
        {
            var ad = sequence.ShowNext(_ => true);
            ad?.AdShowed();
            // A null ad means that nothing is left to show: with A#1!1;B#2 the one A and the two
            // Bs are used up after three turns, so the last two are dashes.
            Heard.Add(ad?.Name ?? "-");
        }

        AssertHeard(shown);
    }

    [Fact]
    public void A_day_limit_outlives_a_restart_but_not_the_day()
    {
        Load("A#1").GetNextAd().AdShowed();
        Restart();
        Assert.Equal(("Empty", ""), (Load("A#1").GetNextAd().Name, Load("").GetNextAd().Name));

        Skip(24 * 3600);
        Assert.Equal("A", Load("A#1").GetNextAd().Name);
    }

    static AdSequenceReader Load(string text)
    {
        var sequence = new AdSequenceReader();
        sequence.LoadAdSequence(text, "TEST", ZelSequenceType.interstitial);
        return sequence;
    }
}
