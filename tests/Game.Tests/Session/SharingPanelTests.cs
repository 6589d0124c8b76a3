/*
 * Drives the sharing panel of NativeSharingManager through simulated mouse clicks and a direct
 * scene message. The constructor swaps the static browser hook for a list, so an opened address is
 * recorded instead of shown, and Dispose puts the hook back. Clicks go through the input queue,
 * and the tests step frames until their effect can be seen.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Session;
using Vornex.Vendors;

namespace Vornex.Game.Tests.Session;

public sealed class SharingPanelTests : ShippedBalance
{
    readonly List<Uri> _browsed = [];
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the hook as it was before
    /// the swap.
    /// </summary>
    readonly Action<Uri>? _browser = Application.Browser;
    readonly FreshServices _services;

    public SharingPanelTests()
    {
        Application.Browser = _browsed.Add;
        _services = new(this);
        Spawn<NativeSharingManager>();
        Step(2);
    }

    [Fact]
    public void Its_test_button_shares_the_fixed_text_and_its_other_opens_the_web_view()
    {
        ClickAt(Gui.Flip(NativeSharingManager.ShareButton.Center));
        StepUntil(() => CopyButton() != null);
        // The sheet is given its tween time first, so that the button's centre is read where it
        // comes to rest.
        StepSeconds(Theme.TweenSeconds);
        ClickAt(CopyButton()!.RectTransform.ScreenCenter);
        StepUntil(() => Phone.Sharing.Shared.Count > 0);
        Assert.Equal([NativeSharingManager.ShareText], Phone.Sharing.Shared);
        Assert.Empty(_browsed);

        // The sheet has to be gone before the next click, which is aimed at the panel.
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
        _services.Dispose();
    }

    static Button? CopyButton() =>
        Sheet.Top?.GetComponentsInChildren<Button>().FirstOrDefault(button => button.Label?.Text == "Copy");

    /// <summary>
    /// Returns once the queue is drained and two more frames have run, so callers can look at the
    /// result at once.
    /// </summary>
    void ClickAt(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        StepUntil(() => InputQueue.IsEmpty);
        Step(2);
    }
}
