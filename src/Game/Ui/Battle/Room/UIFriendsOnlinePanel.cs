/*
 * Lists the friends whose status is online, so that one can be invited into the party. Show
 * filters the social manager's friends, fills one row for each and starts LayOut, whose last step
 * switches the panel on. While the panel is enabled, a status event for a listed friend takes that
 * friend's row away. Rows are pooled in one list, where the ones in use come first and the spare
 * ones stay switched off.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Realtime.Wire;
using Vornex.Session.Social;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Room;

/// <summary>The friends who are online now, to invite into the party.</summary>
public sealed class UIFriendsOnlinePanel : Component
{
    const int Online = (int)ChatStatus.Online;

    /// <summary>
    /// Holds spare rows too, so its count can be higher than the number of friends on show.
    /// </summary>
    readonly List<UIFriendOnlineItem> _friendsOnline = [];
    UIFriendOnlineItem _rowTemplate = null!;
    RectTransform _itemsRect = null!;
    SceneObject _nobody = null!;
    Button _closeButton = null!, _backButton = null!;

    public IReadOnlyList<UIFriendOnlineItem> Rows => _friendsOnline;

    public static Node Layout(UIFriendsOnlinePanel panel)
    {
        panel._rowTemplate = Template<UIFriendOnlineItem>(UIFriendOnlineItem.Layout);
        return Group(
            Dimmer(out panel._backButton),
            Panel(
                    Row(Icon(Icons.Social, 40), Heading(Strings.Keys.GameRoomFriendsOnline), Spacer(),
                        RoundButton(out panel._closeButton, Icons.Close, Theme.Danger)).FillWidth(),
                    Well(
                            Column(Icon(Icons.Person, 90).Faded(0.4f), Text(Strings.Keys.GameRoomEmptyTitle).Tint(Theme.Muted))
                                .At(Anchor.Center).Ref(out panel._nobody),
                            ScrollColumn(out panel._itemsRect).Gap(Theme.SmallGap).Cover(2))
                        .Fill())
                .Gap(10).Pad(16, 14, 16, 16 + Plates.Lip).Size(620, 520).At(Anchor.Center).Pop().OnShow());
    }

    public void Show()
    {
        var online = SocialNetworkManager.Instance.FriendListItem.Values.Where(friend => friend.Status == Online).ToList();
        for (int i = 0; i < online.Count; i++)
        {
            // Rows are reused by position, and the list grows by one only when it runs out. With 5
            // rows and 3 friends, rows 0 to 2 are filled again and rows 3 and 4 are switched off
            // below.
            if (i == _friendsOnline.Count)
                _friendsOnline.Add(Instantiate(_rowTemplate, _itemsRect.Transform));
            _friendsOnline[i].Refresh(i, online[i]);
        }

        // Rows that are not in use any more are kept for later, out of sight.
        foreach (var spare in _friendsOnline.Skip(online.Count))
            spare.SceneObject.SetActive(false);

        _nobody.SetActive(online.Count == 0);
        // Started on UI.Instance because the panel itself may still be switched off by Hide; only
        // the task's last step switches it on.
        UI.Instance.StartTask(LayOut());
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        _closeButton.OnClick(Hide);
        _backButton.OnClick(Hide);
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(
            h => SocialNetworkManager.OnFriendStatusUpdated += h, h => SocialNetworkManager.OnFriendStatusUpdated -= h,
            OnFriendStatusUpdated);

    // A friend who goes offline must not be offered any more.
    void OnFriendStatusUpdated(string id, int status)
    {
        int index = _friendsOnline.FindIndex(row => row.Data != null && Player.UserIdText(row.Data.UsrId) == id);
        if (index < 0)
            return;

        var row = _friendsOnline[index];
        // Out of the list before it is destroyed, so that the next Show cannot fill a dead row.
        _friendsOnline.RemoveAt(index);
        Destroy(row.SceneObject);
        // Spare rows stay in the list, so an empty look is judged by whether any row is switched
        // on, not by the count.
        _nobody.SetActive(_friendsOnline.All(other => !other.SceneObject.ActiveSelf));
        StartTask(LayOut());
    }

    /// <summary>
    /// The column of rows stays off until the end of the frame and comes back with the panel, after
    /// the caller has finished changing the rows.
    /// </summary>
    IEnumerator LayOut()
    {
        _itemsRect.SceneObject.SetActive(false);
        yield return Wait.EndOfFrame;
        _itemsRect.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
    }
}
