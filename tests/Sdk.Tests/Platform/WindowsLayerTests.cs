using Zel.WSA;

namespace Zel.Tests;

public sealed class WindowsLayerTests : SdkTest
{
    [Fact]
    public void The_connector_returns_what_the_host_answered_from_inside_its_hook()
    {
        Assert.Null(WSAConnector.Serialize("tank"));
        Assert.Contains(Logs, entry => entry.Text == "NOT CONNECTED TO WINDOWS PHONE SERIALIZE !!!!!!!!!!!!!!!!!!!!!!!!!!!!");

        WSAConnector.serialize = value => WSAConnector.SerialzieCallback([1, (byte)value.ToString()!.Length]);
        Assert.Equal([1, 4], WSAConnector.Serialize("tank"));
        WSAConnector.serialize = _ => { };
        Assert.Equal([1, 4], WSAConnector.Serialize("warden"));

        WSAConnector.deserialize = _ => WSAConnector.DeserializeCallback("text");
        Assert.Throws<InvalidCastException>(() => WSAConnector.Deserialize<int[]>([]));
        Assert.Equal("text", WSAConnector.Deserialize<string>([]));
    }

    [Fact]
    public void The_windows_manager_has_its_own_list_and_refuses_what_it_cannot_serve()
    {
        ZelLogger.DEBUG = false;
        var manager = new SceneObject("WPZelcore").AddComponent<WPZelcore>();
        manager.InitParams();

        Assert.True(ZelLogger.DEBUG);
        Assert.Equal(new Dictionary<string, string> { ["TEST_INAPP"] = "YSF_SQI_NFIC_KJWRDK_CGUEUUA_EBO RS" }, manager.LocalParameters);
        Assert.Throws<NotImplementedException>(() => manager.BuyInapp("TEST_INAPP"));
        Assert.Throws<NotImplementedException>(() => manager.DisplayAppInStore("vornex"));
        manager.DisplayAppInStore("vornex", "campaign", "affiliate");
        manager.BlockBackFromBackground();
    }

    [Theory]
    [InlineData(true, false, true, "warning")]
    [InlineData(false, true, false, "LOG INFO: hello")]
    [InlineData(false, false, true, "")]
    public void The_host_writes_to_the_log_as_the_switches_say(bool debug, bool forceShow, bool warning, string expected)
    {
        ZelLogger.DEBUG = debug;
        int before = Logs.Count;
        WSAConnector.LogCallback("hello", warning, forceShow);
        string written = string.Join("|", Logs.Skip(before).Select(entry => entry.IsFailure || entry.Text == "hello" ? "warning" : entry.Text));
        Assert.Equal(expected, written);
    }

    [Theory]
    [InlineData(@"C:\games\vornex\save.json", "save.json")]
    [InlineData("a/b\\c", "c")]
    [InlineData("a\\b/c", "c")]
    [InlineData("plain", "plain")]
    [InlineData("ends/", "")]
    public void A_file_name_is_what_follows_the_last_slash_of_either_kind(string path, string expected) =>
        Assert.Equal(expected, Helper.GetFileName(path));
}
