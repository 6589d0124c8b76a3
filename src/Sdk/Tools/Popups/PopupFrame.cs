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

        string? pressed = null;
        for (int i = 0; i < buttonRects.Length; i++)
        {
            if (Gui.Button(buttonRects[i], content.buttons[i]))
                pressed = content.buttons[i];
        }

        Gui.Skin = GuiSkin.Default;
        return pressed;
    }

    static PopupFrame PreparePopupRects(float width, float height, float picture, GuiSkin skin)
    {
        ZelLogger.Log("ACHTUNG PreparePopupRects");
        int middle = Screen.Width / 2;
        var box = new Rect(middle - width / 2, Screen.Height / 2 - height / 2, width, height);
        float margin = 0.01f * width, indent = picture > 0 ? picture + margin : 0;

        var left = new Rect(box.X + margin, box.Y + 0.7f * height - margin, width / 2 - 1.5f * margin, 0.3f * height);
        var label = new Rect(box.X + margin + indent, box.Y + 0.2f * height, width - margin, 0.5f * height - 3 * margin);
        label.Width -= picture > 0 ? indent + margin : 0;
        var icon = new Rect(box.X + margin, label.Center.Y - picture / 2, picture, picture);
        return new PopupFrame(box, label, icon, [left, left with { X = middle + margin / 2 }], skin);
    }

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
