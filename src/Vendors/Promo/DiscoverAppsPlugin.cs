using System.Text.Json;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Promo;

/// <summary>
/// The maker's app-discovery plug-in. Started, it asks the player whether the game may see the installed apps, and sends what it may
/// see, as a JSON array of package names (empty when refused), by message to the game's object named <see cref="Receiver"/>.
/// </summary>
public sealed class DiscoverAppsPlugin
{
    /// <summary>The game's object that hears the findings, by the method "installedApps".</summary>
    public const string Receiver = "DiscoverApps";

    static DiscoverAppsPlugin? _instance;

    DiscoverAppsPlugin() { }

    public static IStandIn Conduct => Phone.Get<Discovery>();

    /// <summary>The asking sheet on screen; null while none is.</summary>
    public static DiscoverAppsSheet? OnScreen => Phone.Get<Discovery>().OnScreen;

    /// <exception cref="DeviceException">When the plug-in has been told to fail.</exception>
    public static DiscoverAppsPlugin instance() => Phone.Get<Discovery>().Instance(() => _instance ??= new DiscoverAppsPlugin())!;

    public void init() => Phone.Get<Discovery>().Ask();

    sealed class Discovery : StandIn
    {
        public DiscoverAppsSheet? OnScreen { get; private set; }

        public T? Instance<T>(Func<T> make) => Answer(make);

        public void Ask()
        {
            if (OnScreen != null)
                return;

            Reply(() => OnScreen = DiscoverAppsSheet.Open(Answer), fail: () => Send([]));
        }

        void Answer(bool isAllowed)
        {
            OnScreen = null;
            Send(isAllowed ? [.. Phone.Utilities.InstalledApps.Order(StringComparer.Ordinal)] : []);
        }

        static void Send(string[] apps) => Scenes.Find(Receiver)?.SendMessage("installedApps", JsonSerializer.Serialize(apps, VendorJson.Default.StringArray));
    }
}

/// <summary>The phone's question whether the game may see which apps are installed.</summary>
public sealed class DiscoverAppsSheet : Component
{
    Sheet _sheet = null!;

    public Button AllowButton { get; private set; } = null!;
    public Button RefuseButton { get; private set; } = null!;

    internal static DiscoverAppsSheet Open(Action<bool> answer)
    {
        var view = new DiscoverAppsSheet();
        var layout = Dialog(Text("Installed apps"),
            Icon(Symbols.Check, 72),
            Paragraph($"Allow {Application.ProductName} to see which apps are installed on this phone?", 24).Width(560),
            Row(Button(out var refuse, Theme.Secondary, "Don't allow"), Button(out var allow, Theme.Primary, "Allow")));
        (view.AllowButton, view.RefuseButton) = (allow, refuse);
        view._sheet = Sheet.Open("App discovery", layout.With(view), back: refuse.Click);
        allow.Clicked += () => view.Close(answer, true);
        refuse.Clicked += () => view.Close(answer, false);
        return view;
    }

    void Close(Action<bool> answer, bool isAllowed)
    {
        AllowButton.Interactable = RefuseButton.Interactable = false;
        _sheet.Close(() => answer(isAllowed));
    }
}
