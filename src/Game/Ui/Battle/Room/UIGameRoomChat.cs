/*
 * Keeps the party's chat lines and shows them in a recycling list, for which this class is the
 * source. A line from the social manager's event is stored, every line is measured, and the list
 * is reloaded; the list then asks back for the count, the heights and the cells. Typed text takes
 * the other way: it is turned to capitals as it is entered, and sent and cleared when editing
 * ends.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Session.Social;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Room;

/// <summary>The party's chat. A line that the player sends shows when the channel brings it back, as everybody else's does.</summary>
public sealed class UIGameRoomChat : Component, IRecyclingListSource
{
    RecyclingList _scroller = null!;
    TextField _input = null!;
    /// <summary>
    /// Serves both as the model for the list's cells and as the ruler that measures lines before
    /// they have a cell.
    /// </summary>
    UIGameRoomChatItem _itemTemplate = null!;
    Button _selectInputBtn = null!;
    // Every line since the start, for leaving and coming back to a party keeps them.
    readonly List<UIGameRoomChatData> _data = [];

    public IReadOnlyList<UIGameRoomChatData> Messages => _data;

    public static Node Layout(UIGameRoomChat chat)
    {
        chat._itemTemplate = Template<UIGameRoomChatItem>(UIGameRoomChatItem.Layout);
        return Panel(
                Row(Theme.SmallGap, Icon(Icons.Chat, 34), Heading(Strings.Keys.GameRoomTitle)),
                Well(RecyclingList(out chat._scroller).Cover(2)).Fill(),
                Row(Theme.SmallGap,
                    TextField(out chat._input, characterLimit: 120).MinSize(0).FillWidth(),
                    IconButton(out chat._selectInputBtn, Icons.Edit, Theme.Secondary, 56)).FillWidth())
            .Gap(8).Pad(12, 12, 12, 12 + Plates.Lip);
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void OnChatMessageReceived(int userId, string message, string nick)
    {
        _data.Add(new UIGameRoomChatData(userId, nick, message));
        // Heights must be set before the reload, since GetCellViewSize only reads them and a new
        // line's is 0. All lines are measured again each time, so the 200th message costs 200
        // measurements.
        foreach (var line in _data)
            line.CellSize = _itemTemplate.Measure(line);

        // The newest line at the bottom, at once.
        _scroller.ReloadData(position: 1);
    }

    public int GetNumberOfCells(RecyclingList scroller) => _data.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => _data[dataIndex].CellSize;

    public CellView GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        // The cell may have shown another line before, so SetData has to set all that differs
        // between lines.
        var bubble = scroller.GetCellView(_itemTemplate);
        bubble.SetData(_data[dataIndex]);
        return bubble;
    }

    public static void SendChatMessage(string message) =>
        SocialNetworkManager.Instance.SendPublicMessage(ChatMessageType.Public_ChatMessage, message, User.Current.Nick);

    protected override void OnCreate()
    {
        _scroller.Source = this;
        _selectInputBtn.OnClick(OnSelectInputBtnClick);
        _input.ValueChanged += OnInputValueChanged;
        _input.EndEdit += OnInputEndEdit;
    }

    /// <summary>
    /// The event is static, so the handler is added and removed with the enabled state and does not
    /// outlive the chat's time on screen.
    /// </summary>
    protected override void OnEnable() =>
        WhileEnabled.Listen(
            h => SocialNetworkManager.OnGameRoomChatMessageReceived += h, h => SocialNetworkManager.OnGameRoomChatMessageReceived -= h,
            OnChatMessageReceived);

    void OnSelectInputBtnClick() => _input.Focus();

    /// <summary>
    /// Written back without notifying, or the change would call this handler again.
    /// </summary>
    void OnInputValueChanged(string text) => _input.SetTextWithoutNotify(text.ToUpperInvariant());

    void OnInputEndEdit(string text)
    {
        // Ending the edit with nothing typed sends nothing.
        if (string.IsNullOrEmpty(text))
            return;

        SendChatMessage(text);
        _input.SetTextWithoutNotify("");
    }
}
