using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Progress.Notifications;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Quests;

public sealed partial class QuestsPopup
{
    Button _btnBack = null!, _backgroundButton = null!, _btnGetReward = null!, _btnChestInfo = null!;
    Image _chestIcon = null!, _chestBackBg = null!;
    readonly Sprite _chestBackBgColorDef = Plates.Raised(Theme.Epic.Darker(0.72f));
    readonly Sprite _chestBackBgColorActive = Plates.Raised(Theme.Confirm.Darker(0.75f));
    IdleMotion _chestIconAnimation = null!;
    Label _chestName = null!;
    SceneObject _questDescLabel = null!, _chestGlow = null!, _chestFX = null!, _pointsIcon = null!;
    // The bar writes its own "points/required" label (`_progressSliderLabel`).
    CountingBar _progressSlider = null!;
    UISplineParticlesHelper _questPointsRewardEffect = null!;

    // The pool of slots (`_prepareQuestSlots`) as well as the layout: each refresh takes them in order, makes one only when it
    // needs more than were ever made, and hides the rest, so the list's own show stands for taking a free slot (`GetFreeSlot`)
    // and putting it last in the container (`SetupPrepareSlot`). The daily slot is always the first, so it is only ever reused
    // as the daily slot.
    WidgetList<UIQuestSlot> _questSlots = null!;

    public static Node Layout(QuestsPopup popup)
    {
        // The slot list keeps the slot container, whose column lays the slots out, and the slot template.
        var slots = ScrollColumn(out var questSlotsContainer).Gap(8).Pad(10);
        popup._questSlots = new(Template<UIQuestSlot>(UIQuestSlot.Layout), questSlotsContainer.Transform);
        return Popup(Strings.Keys.QuestsTitle, out popup._btnBack, out popup._backgroundButton,
                Row(ChestArea(popup), Well(slots).Pad(2).Fill()).Fill(),
                UISplineParticlesHelper.Of(out popup._questPointsRewardEffect, Icons.QuestPoint, count: 8))
            .Pad(18, 84, 18, 22).Size(1200, Theme.ReferenceSize.Y - QuestNotificationCard.OverPopupRoom - Theme.Margin).At(Anchor.Bottom, 0, Theme.Margin);
    }

    static Node ChestArea(QuestsPopup popup) =>
        Card(
                Group(
                        Group(Rays(Color.White.WithAlpha(0.4f), 290)).Ref(out popup._chestFX),
                        Glow(Theme.Reward, 300).Ref(out popup._chestGlow),
                        Icon(out popup._chestIcon, 220).Pulse(0.1f).Ref(out popup._chestIconAnimation))
                    .Size(250, 240),
                Paragraph(out popup._chestName, size: Theme.LargeText),
                CountingBar.Of(out popup._progressSlider, Theme.Reward, 38)
                    .Add(Icon(Icons.QuestPoint, 56).At(Anchor.Left, -14).Ref(out popup._pointsIcon)),
                Space(Theme.SmallGap),
                Paragraph(Strings.Keys.QuestsTitleDesc).Height(Theme.ControlHeight).Ref(out popup._questDescLabel),
                // The take button's own words say that the chest is ready, so no label of its own (`_chestGetLabel`) says it.
                Button(out popup._btnGetReward, Theme.Primary, Strings.Keys.QuestChestGet).FillWidth(),
                RoundButton(out popup._btnChestInfo, Icons.Info, Theme.Panel).At(Anchor.TopRight, 10, 10))
            .Pad(24, 16).Width(300).FillHeight().Ref(out popup._chestBackBg);
}
