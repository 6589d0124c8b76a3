using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Placements;

public sealed partial class ZelRTA
{
    ZelRTAStar? _over, _pressed;
    ZelRTAStar[]? _stars;

    public Rect[] StarRects { get; } = new Rect[5];
    public Rect CloseRect { get; private set; }
    public Rect SendRect { get; private set; }
    public Rect RateRect { get; private set; }
    public Rect MessageRect { get; private set; }

    protected override void OnGui()
    {
        if (!rtaVisible || !eventSystemActive)
            return;

        Gui.Depth = -20;
        Gui.Box(new Rect(0, 0, Screen.Width, Screen.Height), "", PlacementLooks.Dim(0.6f));
        float width = Math.Min(Screen.Width * 0.9f, 620), height = Math.Min(Screen.Height * 0.8f, 380);
        var box = new Rect((Screen.Width - width) / 2, (Screen.Height - height) / 2, width, height);
        Gui.Box(box, isMailPanelShown ? "Tell us more" : "Rate Vornex", PlacementLooks.Panel);
        CloseRect = new Rect(box.XMax - 62, box.Y + 10, 50, 50);
        if (PlacementLooks.CloseButton(CloseRect))
        {
            ExitButtonPressed();
            return;
        }

        var inner = new Rect(box.X + 24, box.Y + 76, box.Width - 48, box.Height - 100);
        if (isMailPanelShown)
            DrawMailPanel(inner);
        else
            DrawStarsPanel(inner);
    }

    void DrawStarsPanel(Rect inner)
    {
        Gui.Label(inner with { Height = 60 }, "Enjoying the battles? Tap a star to rate the game.", PlacementLooks.Body);
        float side = Math.Min(inner.Width / 5.5f, inner.Height - 90);
        float left = inner.Center.X - side * 2.5f;
        var stars = _stars ??= MakeStars();
        var pointer = Gui.Flip(Input.MousePosition);
        ZelRTAStar? over = null;
        for (int i = 0; i < 5; i++)
        {
            StarRects[i] = new Rect(left + i * side, inner.Y + 80, side, side);
            if (StarRects[i].Contains(pointer))
                over = stars[i];
        }

        if (over != _over)
        {
            if (_over != null)
                _over.OnPointerExit();
            if (over != null)
                over.OnPointerEnter();
            _over = over;
        }

        // The star that takes the press hears its release wherever the pointer then is, and rates the star under it: a finger slid
        // along the stars rates the one that it leaves, and one slid off them rates none. On a touch screen the touch itself is the
        // entry onto a star, since the pointer comes with it.
        if (Input.GetMouseButtonDown() && over != null)
            _pressed = over;

        for (int i = 0; i < 5; i++)
        {
            Gui.Box(StarRects[i], "", i < litStars ? PlacementLooks.StarOn : PlacementLooks.StarOff);
            Gui.Button(StarRects[i], "", PlacementLooks.Invisible);
        }

        if (_pressed != null && Input.GetMouseButtonUp())
        {
            var pressed = _pressed;
            _pressed = null;
            pressed.OnPointerUp();
        }
    }

    ZelRTAStar[] MakeStars() => [.. Enumerable.Range(1, 5).Select(number =>
    {
        var star = Transform.AddChild<ZelRTAStar>("Star" + number);
        (star.RTA, star.starNo) = (this, (byte)number);
        return star;
    })];

    void DrawMailPanel(Rect inner)
    {
        Gui.Label(inner with { Height = 56 }, "What could be better? Your message goes to the team.", PlacementLooks.Body);
        MessageRect = new Rect(inner.X, inner.Y + 64, inner.Width, 52);
        MailMessage = Gui.TextField(MessageRect, MailMessage, name: "RTAMessage");
        // A player who has nothing to add still gives the stars chosen, which leaving with the close button would not.
        float button = Math.Min(220, (inner.Width - 20) / 2);
        RateRect = new Rect(inner.Center.X - 10 - button, inner.YMax - 56, button, 52);
        SendRect = new Rect(inner.Center.X + 10, inner.YMax - 56, button, 52);
        bool rate = Gui.Button(RateRect, "JUST RATE", PlacementLooks.Action);
        bool send = Gui.Button(SendRect, "SEND", PlacementLooks.Action);
        if (rate)
            ReportStars(starsNo);
        else if (send)
            SendMailPressed();
    }
}
