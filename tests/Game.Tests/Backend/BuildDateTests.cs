/*
 * Checks the build date and bundle version that PHPNetwork reads from shipped text files. The
 * first two tests compare its answers with the raw file text, and the last feeds ReadBuildDate
 * directly to pin down which forms it takes.
 */
using System.Globalization;
using Vornex.Engine.Device;
using ShippedFiles = Vornex.Engine.Storage.Content;

namespace Vornex.Game.Tests.Backend;

public class BuildDateTests : BackendWorld
{
    [Fact]
    public void The_build_date_is_the_one_that_the_build_wrote()
    {
        string written = ShippedFiles.ReadText(PHPNetwork.BuildDateDetail)!;
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\r?\n$", written);
        Assert.Equal(written.TrimEnd().DeserializeDateTime(), Network.GetBuildDate());
    }

    [Fact]
    public void The_bundle_version_is_the_text_that_the_build_wrote_from_the_app_version()
    {
        string written = ShippedFiles.ReadText(PHPNetwork.BuildBundleVersion)!;
        var version = new Version(Application.Version);
        // Version 1.2.3 gives 10000 + 200 + 3 = 10203. The app version needs three parts, since
        // Version.Build is -1 when the third is absent.
        string expected = (version.Major * 10_000 + version.Minor * 100 + version.Build).ToString(CultureInfo.InvariantCulture);

        Assert.Matches(@"^\d+\r?\n$", written);
        Assert.Equal(expected, Network.BundleVersion());
    }

    /// <summary>
    /// A trailing line break is accepted because the shipped file ends with one; spaces at either
    /// end are not.
    /// </summary>
    [Theory]
    [InlineData("2026-12-29 10:37:56", true)]
    [InlineData("2026-12-29 10:37:56\r\n", true)]
    [InlineData(" 2026-12-29 10:37:56", false)]
    [InlineData("2026-12-29 10:37:56 ", false)]
    [InlineData("2026-12-29T10:37:56", false)]
    [InlineData("2026-12-29 9:37:56", false)]
    [InlineData("", false)]
    public void Only_a_date_in_the_one_form_reads(string text, bool reads)
    {
        if (reads)
            Assert.Equal(new DateTime(2026, 12, 29, 10, 37, 56), PHPNetwork.ReadBuildDate(text));
        else
            Assert.Throws<FormatException>(() => PHPNetwork.ReadBuildDate(text));
    }
}
