using System.Runtime.CompilerServices;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;
using Vornex.Session;
using Vornex.Vendors;
using Zel.Core;

namespace Vornex.Game.Tests.Session;

public sealed class SharingPanelTests : ShippedBalance
{
    // The services layer starts once a process, and a test that runs the game's start-up leaves it gone for good.
    static StaticState _servicesNotStarted = null!;

    readonly StaticState _servicesBefore = new(typeof(Zelcore).Assembly, typeof(Phone).Assembly);
    readonly List<Uri> _browsed = [];
    readonly Action<Uri>? _browser = Application.Browser;

    public SharingPanelTests()
    {
        _servicesNotStarted.Restore();
        Application.Browser = _browsed.Add;
        Zelcore.StartZelcore();
        StepUntil(() => Zelcore.IsZelcoreReady);
        Spawn<NativeSharingManager>();
        Step(2);
    }

    [Fact]
    public void Its_test_button_shares_the_fixed_text_and_its_other_opens_the_web_view()
    {
        ClickAt(Gui.Flip(NativeSharingManager.ShareButton.Center));
        StepUntil(() => CopyButton() != null);
        StepSeconds(Theme.TweenSeconds);
        ClickAt(CopyButton()!.RectTransform.ScreenCenter);
        StepUntil(() => Phone.Sharing.Shared.Count > 0);
        Assert.Equal([NativeSharingManager.ShareText], Phone.Sharing.Shared);
        Assert.Empty(_browsed);

        StepUntil(() => Sheet.Top == null);
        ClickAt(Gui.Flip(NativeSharingManager.WebViewButton.Center));
        Assert.Equal([new Uri(NativeSharingManager.WebViewAddress)], _browsed);
    }

    [Fact]
    public void A_link_sent_to_it_by_name_is_logged()
    {
        Scenes.Find<NativeSharingManager>()!.SceneObject.SendMessage("onDeeplink", "vornex://AcceptFriendRequest?id=7");
        Assert.Contains(Logs, entry => entry.Text == "onDeeplink vornex://AcceptFriendRequest?id=7");
    }

    public override void Dispose()
    {
        base.Dispose();
        Application.Browser = _browser;
        _servicesBefore.Restore();
    }

#pragma warning disable CA2255 // Only a look before any test has run sees the layer as a new process has it.
    [ModuleInitializer]
    internal static void RememberServicesNotStarted() =>
        _servicesNotStarted = new(typeof(Zelcore).Assembly, typeof(Phone).Assembly);
#pragma warning restore CA2255

    static Button? CopyButton() =>
        Sheet.Top?.GetComponentsInChildren<Button>().FirstOrDefault(button => button.Label?.Text == "Copy");

    void ClickAt(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        StepUntil(() => InputQueue.IsEmpty);
        Step(2);
    }
}
