using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Zel.Core;
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class ZelConfigEditorGUI
{
    const float backgroundOpacity = 0.9f;
    const string customFieldName = "custConfName";

    // Shares of the screen's height, or of its width for the widths.
    float guiBeginHeightRatio = 0.15f;
    readonly float headerHeightRatio = 0.08f, listHeightRatio = 0.335f, listWidthRatio = 1, fieldHeightRatio = 0.05f;
    readonly float smallButtonHeightRatio = 0.07f, labelWidthRatio = 0.15f, scrollBarWidthRatio = 0.06f, buttonHeightRatio = 0.075f;
    readonly int buttonsInRow = 6;
    float buttonsStartHeightRatio = 0.7f;
    int guiBeginHeight, headerHeight, listHeight, listWidth, fieldHeight, smallButtonHeight, labelWidth, scrollbarWidth;

    // The row being drawn: its key, and its value field's content.
    string key = "", value = "";
    string focusedGUIElemName = "";
    float scrollPosition;
    readonly Color backgroundColor = new(0, 0.5f, 0.5f, 0.9f);
    GuiStyle? buttonStyle, textFieldStyle, labelStyle, backgroundBoxStyle;
    ZelGUIButtonArranger? buttonArranger;

    protected override void OnGui()
    {
        if (hidden)
            return;

        if (!initialized)
            PrepareStyles();
        Gui.Depth = 1;
        DisplayConfigEditorGUI();
        // One pass a frame both lays out and draws, so each pass is the repaint pass that reads the focused control's name.
        focusedGUIElemName = Gui.FocusedControlName;
        if (focusedGUIElemName == customFieldName && customConfigUrlText == customConfigPlaceholder)
            customConfigUrlText = "";
    }

    public void DisplayConfigEditorGUI()
    {
        DrawHeader();
        DrawList();
        DrawEditRow();
        RemovePendingKeys();
        DrawBottomButtons();
    }

    void PrepareStyles()
    {
        var skin = Gui.Skin;
        buttonStyle = ZelUtils.CreateStyle(skin.Button);
        labelStyle = ZelUtils.CreateStyle(skin.Label);
        textFieldStyle = ZelUtils.CreateStyle(labelStyle, Color.White, Anchor.Left);
        backgroundBoxStyle = ZelUtils.CreateBackgroundBoxStyle(backgroundColor, backgroundOpacity);
        guiBeginHeight = ZelUtils.GetPixelHeight(guiBeginHeightRatio);
        headerHeight = ZelUtils.GetPixelHeight(headerHeightRatio);
        listHeight = ZelUtils.GetPixelHeight(listHeightRatio);
        listWidth = ZelUtils.GetPixelWidth(listWidthRatio);
        fieldHeight = ZelUtils.GetPixelHeight(fieldHeightRatio);
        smallButtonHeight = ZelUtils.GetPixelHeight(smallButtonHeightRatio);
        labelWidth = ZelUtils.GetPixelWidth(labelWidthRatio);
        scrollbarWidth = ZelUtils.GetPixelWidth(scrollBarWidthRatio);
        buttonsStartHeightRatio = (guiBeginHeight + headerHeight + listHeight + fieldHeight + smallButtonHeight + 12f) / Screen.Height;
        buttonArranger = new ZelGUIButtonArranger(buttonsInRow, buttonHeightRatio, buttonsStartHeightRatio);
        initialized = true;
    }

    void DrawHeader()
    {
        using var area = GuiLayout.Area(new Rect(0, guiBeginHeight, listWidth, headerHeight), backgroundBoxStyle);
        using var row = GuiLayout.Row();
        using (GuiLayout.Column(labelWidth))
        {
            GuiLayout.Label("Config:", labelStyle, labelWidth, 0.7f * fieldHeight);
            GuiLayout.Label(deviceLocalizationString, labelStyle, labelWidth, 0.7f * fieldHeight);
        }

        GuiLayout.TextField(currentConfigUrl, textFieldStyle, 0.5f * Screen.Width * listWidthRatio, smallButtonHeight);
        if (GuiLayout.Button("Load this url on next launch", buttonStyle, height: smallButtonHeight))
            LoadUrlOnNextLaunchPopup();
        if (GuiLayout.Button("Reset saved url", buttonStyle, height: smallButtonHeight))
            ResetConfigUrlToLoad();
    }

    void DrawList()
    {
        var skin = Gui.Skin;
        float barWidth = listWidthRatio * scrollbarWidth;
        Gui.Skin = skin with
        {
            VerticalScrollbar = skin.VerticalScrollbar with { FixedWidth = barWidth },
            VerticalScrollbarThumb = skin.VerticalScrollbarThumb with { FixedWidth = barWidth },
        };
        using (GuiLayout.Area(new Rect(0, guiBeginHeight + headerHeight, listWidth, listHeight), backgroundBoxStyle))
        using (GuiLayout.ScrollView(ref scrollPosition))
        {
            float width = Screen.Width * listWidthRatio;
            foreach (var (rowKey, stored) in configDict.ToList())
            {
                key = rowKey;
                using var row = GuiLayout.Row();
                if (key.Contains("ADS_CAMPAIGN", StringComparison.Ordinal) || key.Contains("LOCATION_CAMPAIGN", StringComparison.Ordinal))
                {
                    if (GuiLayout.Button(key, buttonStyle, 0.42f * width, fieldHeight))
                        ShowCampaign(key, stored);
                }
                else
                {
                    GuiLayout.TextField(key, textFieldStyle, 0.42f * width, fieldHeight);
                }

                value = GuiLayout.TextField(stored, textFieldStyle, 0.41f * width, fieldHeight, name: "value:" + key);
                if (GuiLayout.Button("E", buttonStyle, 0.07f * width, fieldHeight))
                    EditEntry(key, stored);
                if (value != stored)
                {
                    configDict[key] = value;
                    break;
                }
            }
        }

        Gui.Skin = skin;
    }

    void DrawEditRow()
    {
        float top = guiBeginHeight + headerHeight + listHeight, width = 0.49f * Screen.Width * listWidthRatio;
        using var area = GuiLayout.Area(new Rect(0, top, listWidth, fieldHeight + smallButtonHeight + 8), backgroundBoxStyle);
        using (GuiLayout.Row())
        {
            editedKey = GuiLayout.TextField(editedKey, textFieldStyle, width, fieldHeight, name: "editedKey");
            editedValue = GuiLayout.TextField(editedValue, textFieldStyle, width, fieldHeight, name: "editedValue");
        }

        using (GuiLayout.Row())
        {
            if (GuiLayout.Button("EDIT/ADD", buttonStyle, height: smallButtonHeight))
                AddToConfig(editedKey, editedValue);
            if (GuiLayout.Button("REMOVE", buttonStyle, height: smallButtonHeight))
                RemoveConfirm(editedKey);
            if (GuiLayout.Button("Apply changes", buttonStyle, height: smallButtonHeight))
                ApplyChanges();
        }
    }

    void DrawBottomButtons()
    {
        float top = guiBeginHeight + headerHeight + listHeight + fieldHeight + smallButtonHeight + 8;
        Gui.Box(new Rect(0, top, Screen.Width, 2 * buttonHeightRatio * Screen.Height + 8), "", backgroundBoxStyle);
        // Made with the styles; a pass drawn before them places the buttons from the initial start.
        buttonArranger ??= new ZelGUIButtonArranger(buttonsInRow, buttonHeightRatio, buttonsStartHeightRatio);
        if (Gui.Button(buttonArranger.FirstButton(), "Load Test config", buttonStyle))
            SwitchConfig(ConfigType.Test);
        testConfigSuffix = Gui.TextField(buttonArranger.NextButton(), testConfigSuffix, textFieldStyle, "testConfigSuffix");
        if (Gui.Button(buttonArranger.NextButton(), "Load Original config", buttonStyle))
            SwitchConfig(ConfigType.Original);
        if (Gui.Button(buttonArranger.NextButton(), "Load Production config", buttonStyle))
            SwitchConfig(ConfigType.Production);
        if (Gui.Button(buttonArranger.NextButton(), "Save to file", buttonStyle))
            SaveConfigToFile();
        if (Gui.Button(buttonArranger.NextButton(), "Load from file", buttonStyle))
            LoadConfigFromFile();
        if (Gui.Button(buttonArranger.NextButton(), "Load custom config", buttonStyle))
            SwitchConfig(ConfigType.Custom);

        var next = buttonArranger.GetNextPosRatio();
        var field = Zelcore.MakeRect(next.X, next.Y, 1 - next.X, buttonHeightRatio);
        customConfigUrlText = Gui.TextField(field, customConfigUrlText, textFieldStyle, customFieldName);
    }
}
