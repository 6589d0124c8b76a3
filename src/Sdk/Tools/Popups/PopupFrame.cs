/*
 * Works out where a two-button popup goes on the screen and draws it there. ForScreen picks one of
 * two sizes and has PreparePopupRects compute the rectangles; Draw then uses them in each GUI pass
 * and reports the pressed label. A frame holds fixed pixel positions, so its owner has to make a
 * new one when the screen changes.
 */
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>The centred box with a title, a message and two buttons that the layer's popups share.</summary>
public sealed record PopupFrame(Rect box, Rect label, Rect icon, Rect[] buttonRects, GuiSkin popupSkin)
{
    const string SmallSkin = "Zelcore/NativeIOS7Skin/NativeIOS7Skin";
    const string LargeSkin = "Zelcore/NativeIOS7Skin/NativeIOS7Skin_retina";

    /// <summary>
    /// Both sides must exceed 1000 pixels for the large form: 1920 by 1000 still gets the small
    /// one.
    /// </summary>
    public static PopupFrame ForScreen(bool hasPicture) => Screen.Width > 1000 && Screen.Height > 1000
        ? PreparePopupRects(600, 300, hasPicture ? 128 : 0, Skin(LargeSkin))
        : PreparePopupRects(300, 150, hasPicture ? 64 : 0, Skin(SmallSkin));

    /// <returns>The label of the button that was pressed, if one was.</returns>
    public string? Draw(PopupParams content, Texture? picture = null)
    {
        Gui.Skin = popupSkin;
        Gui.Box(box, content.title);
        Gui.Label(label, content.message);
        if (picture != null)
            Gui.Picture(icon, picture);

        // The loop goes on after a press, so that both buttons are drawn in the same pass.
        string? pressed = null;
        for (int i = 0; i < buttonRects.Length; i++)
        {
            if (Gui.Button(buttonRects[i], content.buttons[i]))
                pressed = content.buttons[i];
        }

        // The skin is global to the GUI; left in place, it would style whatever is drawn next.
        Gui.Skin = GuiSkin.Default;
        return pressed;
    }

    // s is the picture's side, 0 without a picture; the screen's halves are whole pixels.
    static PopupFrame PreparePopupRects(float width, float height, float s, GuiSkin skin)
    {
        ZelLogger.Log("ACHTUNG PreparePopupRects");
        var (sw, sh) = (Screen.Width, Screen.Height);
        var box = new Rect(sw / 2 - 0.5f * width, sh / 2 - 0.5f * height, width, height);
        // For a box of 300 by 150, m is 3, bw 145.5 and bt 102 below the box's top. The buttons
        // then run from 3 to 148.5 and from 151.5 to 297, with a gap of m between them and beneath
        // them.
        float m = 0.01f * width, bw = 0.5f * width - 1.5f * m, bt = box.Y + 0.7f * height - m;
        var left = new Rect(box.X + m, bt, bw, 0.3f * height);
        var right = new Rect(sw / 2 + 0.5f * m, bt, bw, 0.3f * height);

        // The message gets the space between the title's fifth and the buttons: 102 - 30 - 6 = 66
        // in the small box.
        float lh = bt - box.Y - 0.2f * height - 2 * m;
        var label = s > 0
            ? new Rect(box.X + 2 * m + s, box.Y + 0.2f * height, width - 3 * m - s, lh)
            : new Rect(box.X + m, box.Y + 0.2f * height, width - m, lh);
        // Centred on the message's height: with s = 64 it starts 30 + 33 - 32 = 31 below the box's
        // top.
        var icon = new Rect(box.X + m, box.Y + 0.2f * height + 0.5f * lh - 0.5f * s, s, s);
        return new PopupFrame(box, label, icon, [left, right], skin);
    }

    /// <summary>
    /// The name only selects the font size, and nothing is loaded by it. Title and buttons get 9/8
    /// of the message's size: 36 to 32, or 18 to 16.
    /// </summary>
    static GuiSkin Skin(string resource)
    {
        var (plain, size) = (GuiSkin.Default, resource == LargeSkin ? 32 : 16);
        return plain with
        {
            Box = plain.Box with { FontSize = size * 9 / 8, RichText = false },
            Label = plain.Label with { FontSize = size, Alignment = Anchor.Center, Padding = new Insets(6, 0, 9, 0), RichText = false },
            Button = plain.Button with { FontSize = size * 9 / 8 },
        };
    }
}

/// <param name="buttons">At least two; only the first two are drawn.</param>
public sealed record PopupParams(string title, string message, string[] buttons, string iconUrl = "");
