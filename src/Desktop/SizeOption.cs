/*
 * Adds a --size option that reads text such as 1600x900 into a width and a height, and reports an
 * error for text of another form or a length out of range.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vornex.Desktop;

public sealed class SizeOption : Option<(int Width, int Height)>
{
    public SizeOption() : base("--size")
    {
        Description = "The window's size.";
        HelpName = "WIDTHxHEIGHT";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => (1280, 720);
        CustomParser = Parse;
    }

    static (int, int) Parse(ArgumentResult result)
    {
        // "1600x900" splits into two parts and passes; "1600", "1600x900x2" and "1600X900" do not,
        // as the split needs exactly one small x.
        if (result.Tokens[0].Value.Split('x') is [var first, var second] && IsLength(first, out int width) && IsLength(second, out int height))
            return (width, height);

        result.AddError("--size takes a width and a height from 240 to 8192, such as 1600x900.");
        return default;
    }

    static bool IsLength(string text, out int pixels) => int.TryParse(text, out pixels) && pixels is >= 240 and <= 8192;
}
