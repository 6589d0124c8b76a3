/*
 * Checks the facade from two sides: what it passes on to the platform manager, and what it answers
 * once its object is destroyed. For the first, StartRecording starts the layer and then puts a
 * ForwardRecorder in the manager's place, so each row of Forwards can compare one facade call with
 * the text the recorder wrote. The remaining tests keep the real manager and look at the log, the
 * answers and the scene.
 */
using System.Globalization;
using System.Reflection;
using Vornex.Engine.Objects;

namespace Zel.Tests;

/// <summary>What the facade hands the platform manager for an ad, video or analytics operation, seen by a manager that notes it.</summary>
public sealed class FacadeForwardingTests : SdkTest
{
    /// <summary>
    /// Each row holds a label for the failure message, the facade call and the text expected from
    /// the recorder. The rows fix how arguments are shaped: showing an ad turns the variant into
    /// upper-case text, so standard becomes STANDARD, while asking for or caching one keeps the
    /// case. An enum value without a name, such as 7, arrives as its number. Omitted arguments
    /// appear with their defaults, such as bottom_center for a banner or -1 for an icon size.
    /// </summary>
    public static TheoryData<string, Action, string> Forwards => new()
    {
        { "enum main_menu", () => Zelcore.ShowAdWithVariant(AdVariant.main_menu), "ShowAdWithVariant(MAIN_MENU, False)" },
        { "enum background", () => Zelcore.ShowAdWithVariant(AdVariant.background), "ShowAdWithVariant(BACKGROUND, False)" },
        { "enum outside", () => Zelcore.ShowAdWithVariant((AdVariant)7), "ShowAdWithVariant(7, False)" },
        { "text", () => Zelcore.ShowAdWithVariant("standard"), "ShowAdWithVariant(STANDARD, False)" },
        { "text always", () => Zelcore.ShowAdWithVariant("main_menu", true), "ShowAdWithVariant(MAIN_MENU, True)" },
        { "cached?", () => Zelcore.IsAdCached("standard"), "IsAdCached(standard)" },
        { "cache", () => Zelcore.CacheAdWithVariant("standard"), "CacheAdWithVariant(standard)" },
        { "show cached", () => Zelcore.ShowCachedAdWithVariant("standard"), "ShowCachedAdWithVariant(standard)" },
        { "if possible", () => Zelcore.ShowAdIfPossible(), "ShowAdIfPossible(False)" },
        { "banner", () => Zelcore.ShowBanner(), "ShowBanner(bottom_center=1)" },
        { "banner variant", () => Zelcore.ShowBannerWithVariant("shop"), "ShowBannerWithVariant(shop, bottom_center=1)" },
        { "providers", () => Zelcore.InitAdProviders(), "InitRestProviders()" },
        { "icon place", () => Zelcore.RegisterInteractiveIconPlace(4, 8), "RegisterInteractiveIconPlace(4, 8, -1)" },
        { "icon place sized", () => Zelcore.RegisterInteractiveIconPlace(4, 8, 64), "RegisterInteractiveIconPlace(4, 8, 64)" },
        { "video", () => Zelcore.ShowVideoForCoin("MENU"), "ShowVideoForCoin(MENU, False)" },
        { "video case", () => Zelcore.ShowVideoForCoin("Menu"), "ShowVideoForCoin(Menu, False)" },
        { "video ready?", () => Zelcore.IsAnyVideoAdAvaileable("menu"), "IsAnyVideoAdAvaileable(menu)" },
        { "video cache", () => Zelcore.CacheVideo("MENU"), "CacheVideo(MENU)" },
        { "wall points", () => Zelcore.GetOfferWallPoints("shop"), "GetOfferWallPoints(shop)" },
        { "board", () => Zelcore.ShowLeaderboard("trophies"), "ShowLeaderboard(trophies, all=0)" },
        { "board week", () => Zelcore.ShowLeaderboard("trophies", LeaderboardTimeScope.week), "ShowLeaderboard(trophies, week=2)" },
        { "best score", () => Zelcore.GetLeaderboardBestScore("trophies"), "GetLeaderboardBestScore(trophies, all=0)" },
        { "event", () => Zelcore.LogEvent("start"), "LogEvent(start, null)" },
        { "GA event", () => Zelcore.LogGAEvent(["a", "b"]), "LogGAEvent([a;b])" },
        { "GA value", () => Zelcore.LogGAEvent(["a", "b"], 2.5f), "LogGAEventWithValue([a;b], 2.5)" },
        { "long value", () => Zelcore.SendEvent("c", "a", "l", 3_000_000_000L, "k", "v"), "SendEvent(c, a, l, 3000000000, k, v)" },
        { "dimension", () => Zelcore.SetGADimension1(GADimensionDef1.AB_level_test_100817), "SetGADimension1(AB_level_test_100817=3)" },
        {
            "progression", () => Zelcore.LogGAProgressionEvent(GAProgressionStatus.Complete, "w", "l", "s"),
            "LogGAProgressionEvent(Complete=2, w, l, s)"
        },
        { "popup", () => Zelcore.ShowPopup("t", "m", "OK"), "ShowPopup(t, m, [OK])" },
        { "popup buttons", () => Zelcore.ShowPopup("t", "m", ["Yes", "No"]), "ShowPopup(t, m, [Yes;No])" },
        { "prompt", () => Zelcore.ShowPrompt("t", "m", "code", false), "ShowPrompt(t, m, [code], False)" },
        { "prompt two", () => Zelcore.ShowPrompt("t", "m", "name", "mail", true), "ShowPrompt(t, m, [name;mail], True)" },
        { "close rating", () => Zelcore.CloseRateThisApp(), "CloseRateThisApp()" },
        { "mail", () => Zelcore.IsEmailAvaileable(), "IsEmailAvaileable()" },
        { "clipboard", () => Zelcore.CopyToClipboard("code"), "CopyToClipboard(code)" },
    };

    [Theory]
    [MemberData(nameof(Forwards))]
    public void An_operation_reaches_the_manager_as_the_facade_shapes_it(string name, Action operation, string reached)
    {
        var calls = StartRecording();
        operation();
        // The whole list is compared, so an operation that reaches the manager twice, or calls
        // something else besides, fails as well as one that never arrives.
        Assert.True(calls.SequenceEqual([reached]), $"{name}: {string.Join(" | ", calls)}");
    }

    [Fact]
    public void The_end_of_an_ad_is_logged_while_debugging_even_when_nobody_listens()
    {
        Start();
        ZelLogger.DEBUG = true;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        // A field-like event keeps its handlers in a private field of the same name. It is looked
        // up on PlatformZelcore itself because reflection does not return a base class's private
        // fields through a derived type.
        var field = typeof(PlatformZelcore).GetField(nameof(IPlatformZelcore.EndOfAdEvent), Own)!;
        var relay = (Delegate)field.GetValue(Manager)!;
        // Invoking the stored delegate raises the event from outside its class; the facade's relay
        // is attached although the test adds no listener.
        relay.DynamicInvoke();

        Assert.Contains(Logs, entry => entry.Text.EndsWith("Zel OnEndOfAd", StringComparison.Ordinal));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_destroyed_facade_has_no_ad_or_video_to_offer_and_stays_down()
    {
        Start();
        EngineObject.DestroyImmediate(Scenes.Find("/ZelcoreStuff"));

        // One assertion covers both questions, since either answer being true makes the whole
        // expression true.
        Assert.False(Zelcore.IsAnyVideoAdAvaileable("MENU") || Zelcore.IsAdCached("STANDARD"));
        Assert.Equal(0, Zelcore.CountMoreGames());
        Zelcore.CacheVideo("MENU");
        Zelcore.ShowVideoForCoin("MENU");
        // Ordinary operations start the layer when there is none, so after the two video calls
        // both the instance and its scene object must still be absent.
        Assert.Null(Zelcore.Instance);
        Assert.Null(Scenes.Find("/ZelcoreStuff"));
    }

    [Fact]
    public void A_destroyed_facade_opens_no_dialog_and_answers_every_dialog_question_with_its_default()
    {
        Start();
        EngineObject.DestroyImmediate(Scenes.Find("/ZelcoreStuff"));
        Zelcore.ShowPopup("t", "m", "OK");
        Zelcore.ShowPrompt("t", "m", "name", "mail", true);

        Assert.False(Zelcore.ShowMailComposer("a@b.invalid", "s", "t", isHTML: false));
        Assert.False(Zelcore.ShowMailComposerWithAttachment("f", "text/plain", "f.txt", "a@b.invalid", "s", "b", false));
        Assert.False(Zelcore.ShowSMSComposer("b") || Zelcore.IsSMSAvailable() || Zelcore.IsEmailAvaileable());
        Assert.False(Zelcore.CanShowRateThisApp() || Zelcore.IsWhatsAppAvailable());
        Assert.Equal("", Zelcore.PasteFromClipboard());
        Assert.Null(Zelcore.Instance);
        // A dialog that opens in a later frame gets a second to appear, so its absence below means
        // something.
        StepSeconds(1);
        // Prompt is looked for only when no Alert is found, so null stands for neither being
        // there.
        Assert.Null(Scenes.Find("Alert") ?? Scenes.Find("Prompt"));
    }

    /// <summary>
    /// The real manager must be up first, because the swap needs an existing facade instance; it
    /// also keeps start-up calls out of the list. The returned list is the recorder's own, so calls
    /// made later show up in it. The field is found by its name as text, and renaming it breaks
    /// each row at run time rather than at compile time.
    /// </summary>
    List<string> StartRecording()
    {
        Start();
        var recorder = DispatchProxy.Create<IPlatformZelcore, ForwardRecorder>();
        typeof(Zelcore).GetField("platformZelcore", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(Zelcore.Instance, recorder);
        return ((ForwardRecorder)(object)recorder).Calls;
    }
}

/// <summary>A platform manager that writes down each operation with its arguments and answers the default.</summary>
public class ForwardRecorder : DispatchProxy
{
    /// <summary>
    /// Filled in call order. The proxy type is generated as a subclass of this one, which is why
    /// the class has to stay unsealed and keep a parameterless constructor.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Calls made through the interface land here, including property and event accessors, which
    /// would be listed under names such as get_X or add_X.
    /// </summary>
    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Calls.Add($"{targetMethod!.Name}({string.Join(", ", (args ?? []).Select(Show))})");
        var result = targetMethod.ReturnType;
        // A bool operation gets false and a numeric one 0. Void has to be excluded by hand:
        // reflection counts it as a value type, yet no instance of it can be created.
        return result.IsValueType && result != typeof(void) ? Activator.CreateInstance(result) : null;
    }

    /// <summary>
    /// Enums show name and number, as in week=2, so a value handed on as text can be told from one
    /// handed on as an enum. Brackets reveal an array even with one element, as in [OK]. The
    /// invariant culture keeps 2.5 from becoming 2,5 on some machines.
    /// </summary>
    static string Show(object? arg) => arg switch
    {
        null => "null",
        string[] texts => $"[{string.Join(';', texts)}]",
        Enum member => $"{member}={Convert.ToInt64(member, CultureInfo.InvariantCulture)}",
        _ => Convert.ToString(arg, CultureInfo.InvariantCulture)!,
    };
}
