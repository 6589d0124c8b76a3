/*
 * Keeps a row for each listed friend, numbered in list order, and shows how many of them are
 * online. A refresh hides the rows and fills them again from `SocialNetworkManager`, while a
 * status change touches one row; both end in `CountOnline`. A click on a row makes it the selected
 * one and brings the action bubble beside it, whose profile and remove buttons work on that
 * selection.
 */
using Vornex.App.Audio;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Session.Social;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Profile;
using Zel.Core;

namespace Vornex.Ui.Progress.Friends;

/// <summary>The player's friends, with a bubble of actions on the one that was clicked.</summary>
public sealed partial class UILeaderboardFriendsTab : Component
{
    const float BubbleRise = 17;

    /// <summary>
    /// Rows by friend id, reused from one refresh to the next. A friend who leaves the list keeps a
    /// hidden row here, so code that counts the values has to check that the row is active.
    /// </summary>
    readonly Dictionary<string, UIFriendScrollItem> _items = [];
    /// <summary>
    /// Set by a row click before the bubble shows, which is why the bubble's handlers read it
    /// without a null check. A background click clears it; the bubble's own hide button leaves it
    /// set.
    /// </summary>
    UIFriendScrollItem? _selectedItem;

    /// <summary>Raised with the friend's user id.</summary>
    public static event Action<int> OnTryingRemoveFriend = delegate { };

    public void Shown()
    {
        OnBackgroundClicked();
        UpdateFriendScroll();
    }

    public void UpdateFriendScroll()
    {
        DebugSafe.Log(DebugType.UI, "UpdateFriendScroll");
        // Hidden first, so a row whose id has gone from the list stays out of sight and out of the
        // online count.
        foreach (var row in _items.Values)
            row.SceneObject.SetActive(false);

        int place = 0;
        foreach (var (id, friend) in SocialNetworkManager.Instance.FriendListItem)
        {
            DebugSafe.Log(DebugType.UI, friend.Nick);
            if (!_items.TryGetValue(id, out var row))
                _items[id] = row = Instantiate(_rowTemplate, _itemContainer.Transform);
            row.Init(++place, friend);
        }

        CountOnline();
    }

    public void UpdateFriendStatus(string friendId, int status)
    {
        // An id without a row is passed over.
        _items.GetValueOrDefault(friendId)?.UpdateOnlineStatus(status);
        CountOnline();
    }

    protected override void OnCreate()
    {
        // The invitation and the removal are asked for before their clicks sound.
        _inviteBtn.Clicked += OnInviteBtnClick;
        _profileButton.OnClick(OnProfileClicked);
        _removeButton.Clicked += OnRemoveClicked;
        _actionBubbleHideBtn.OnClick(OnActionBubbleHideBtnClick);
        _backgroundButton.Clicked += OnBackgroundClicked;
        _backgroundButton2.Clicked += OnBackgroundClicked;
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => UIFriendScrollItem.ItemClicked += h, h => UIFriendScrollItem.ItemClicked -= h, UIFriendScrollItem_ItemClicked);
        WhileEnabled.Listen(
            h => SocialNetworkManager.OnFriendStatusUpdated += h, h => SocialNetworkManager.OnFriendStatusUpdated -= h, UpdateFriendStatus);
        WhileEnabled.Listen(
            h => SocialNetworkManager.OnGetFriendListFromBackend += h, h => SocialNetworkManager.OnGetFriendListFromBackend -= h,
            UpdateFriendScroll);
    }

    static void OnInviteBtnClick()
    {
        Friend.CreateRequest(OnFriendRequest);
        AudioManager.Play2D(SoundType.Click);
    }

    // The phone's share panel offers the link, and copies it to the clipboard.
    static void OnFriendRequest(string? msg) => Zelcore.OpenSharePanel([msg ?? ""]);

    // Counted afresh from the rows rather than stepped by each change: a step would count a repeated "online" twice, and take
    // one off for a friend who goes from offline into battle.
    void CountOnline()
    {
        int onlineCount = _items.Values.Count(row => row.SceneObject.ActiveSelf && row.IsOnline);
        _friendsOnlineLabel.Text = $"{Strings.FriendsTotalOnline}: {onlineCount}";
    }

    void UIFriendScrollItem_ItemClicked(UIFriendScrollItem item)
    {
        _selectedItem = item;
        ShowBubble(true);
        // Only the height follows the row: a centre at -120 in the scroll's own space puts the
        // bubble at -103, and its horizontal place stays.
        float rowHeight = _itemsScroll.ScreenToLocal(item.RectTransform.ScreenCenter).Y;
        _actionsBubbleRect.AnchoredPosition = _actionsBubbleRect.AnchoredPosition.With(Axis.Vertical, rowHeight + BubbleRise);
    }

    void OnProfileClicked() =>
        PlayerProfileWindow.ShowProfile(_selectedItem!.UsrId, UI.GetWindow<LeaderboardWindow>(), needPlatformMove: true);

    void OnRemoveClicked()
    {
        DebugSafe.Log(DebugType.UI, $"OnRemoveClicked {_selectedItem?.UsrId}");
        // Only announces the wish: the row stays until `UpdateFriendScroll` runs on a list without
        // that id.
        OnTryingRemoveFriend(_selectedItem!.UsrId);
        AudioManager.Play2D(SoundType.Click);
    }

    void OnActionBubbleHideBtnClick() => ShowBubble(false);

    void OnBackgroundClicked()
    {
        ShowBubble(false);
        _selectedItem = null;
    }

    void ShowBubble(bool isShown)
    {
        _actionsBubbleRect.SceneObject.SetActive(isShown);
        _actionBubbleHideBtn.SceneObject.SetActive(isShown);
    }
}
