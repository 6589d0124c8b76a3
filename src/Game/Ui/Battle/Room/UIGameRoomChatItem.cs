using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Model.Account;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Room;

/// <summary>A bubble of the chat: the player's own on the right, the others' on the left.</summary>
public sealed class UIGameRoomChatItem : CellView
{
    const float BubbleWidth = 300, NickHeight = 22;

    static readonly TextMargin _textBuffer = new(Top: 8, Bottom: 10 + Plates.Lip, Left: 14, Right: 14);

    static float TextWidth => BubbleWidth - _textBuffer.Left - _textBuffer.Right;

    readonly Tone _defafultBgColor = Theme.Card, _selfItemBgColor = Theme.OwnTeam;
    readonly Color _defafultUserInfoTextColor = Theme.Reward.Light, _defafultSelfInfoTextColor = UIGameRoomPlayer.LocalPlayerNickColor;

    // The bubble's rectangle is the background plate's own layout box, which the row places and the text's height sizes; the
    // nick's fixed height and the message's height for the bubble's width stand for the nick's and the message's rectangles
    // (`_userInfoTextRect`, `_messageTextRect`).
    Image _background = null!;
    StackLayout _row = null!;
    Label _userInfoText = null!, _messageText = null!;

    public static Node Layout(UIGameRoomChatItem item) =>
        Row(
            Plate(Theme.Card,
                    Text(out item._userInfoText, Theme.SmallText).Literal().Align(Anchor.Left).FillWidth().Height(NickHeight),
                    Paragraph(out item._messageText, size: Theme.BodyText).Literal().Align(Anchor.Left))
                .Gap(0).Pad(_textBuffer.Left, _textBuffer.Top, _textBuffer.Right, _textBuffer.Bottom).Width(BubbleWidth).FillHeight()
                .Ref(out item._background))
            .Fill().Ref(out item._row);

    /// <summary>Fills the bubble, and says how high it is.</summary>
    public void SetData(UIGameRoomChatData data)
    {
        bool isOwn = data.UserId == User.Current.UsrId;
        _userInfoText.Text = data.UserNick;
        _userInfoText.Color = isOwn ? _defafultSelfInfoTextColor : _defafultUserInfoTextColor;
        _messageText.Text = data.MessageText;
        _background.Sprite = Plates.Raised(isOwn ? _selfItemBgColor : _defafultBgColor);

        // The player's own lines are the mirror of the others'.
        _row.Alignment = isOwn ? Anchor.Right : Anchor.Left;
        data.CellSize = Measure(data);
    }

    public float Measure(UIGameRoomChatData data)
    {
        _messageText.Text = data.MessageText;
        return NickHeight + _messageText.HeightFor(TextWidth) + _textBuffer.Top + _textBuffer.Bottom;
    }

    /// <summary>The room around a bubble's text; its top and bottom add to the bubble's height.</summary>
    readonly record struct TextMargin(float Top, float Bottom, float Left, float Right);
}
