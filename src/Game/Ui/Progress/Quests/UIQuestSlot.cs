using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Objects;
using Vornex.Model.Quests;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Quests;

public enum QuestSlotType { Daily, Empty, Block, Default, Present }

/// <summary>One row of the quests' list, which can be any of its kinds.</summary>
public sealed class UIQuestSlot : Component
{
    UIQuestDaily _dailyQuest = null!;
    UIQuestEmpty _emptyQuest = null!;
    UIQuestDefault _questDefault = null!;
    SceneObject _backgroundDaily = null!, _backgroundDefault = null!;
    QuestSlotType _slotType = QuestSlotType.Default;

    public QuestSlotType Type => _slotType;

    // The default background is the plain well that an empty or locked slot shows; a quest card lays its own raised plate over it.
    public static Node Layout(UIQuestSlot slot) =>
        Column(
                Picture(Plates.Raised(Theme.Secondary.Darker(0.82f))).Cover().Ref(out slot._backgroundDaily).Hidden(),
                Picture(Plates.Flat(Theme.Panel.Darker(0.85f))).Cover().Ref(out slot._backgroundDefault),
                Widget(out slot._dailyQuest, UIQuestDaily.Layout).Hidden(),
                Widget(out slot._questDefault, UIQuestDefault.Layout).Hidden(),
                Widget(out slot._emptyQuest, UIQuestEmpty.Layout).Hidden())
            .FillWidth();

    public void SetupDailySlot()
    {
        var track = Become(QuestSlotType.Daily, _dailyQuest);
        _backgroundDefault.SetActive(false);
        _backgroundDaily.SetActive(true);
        track.Refresh();
    }

    public void SetupDefaultSlot(Quest quest) => Become(QuestSlotType.Default, _questDefault).Refresh(quest);

    public void SetupEmptySlot() => Become(QuestSlotType.Empty, _emptyQuest).RefreshEmpty();

    public void SetupBlockSlot(int levelOpened) => Become(QuestSlotType.Block, _emptyQuest).RefreshBlocked(levelOpened);

    /// <summary>Hides every kind's content and puts the default background back, as a slot taken again from the pool needs.</summary>
    public void ResetAll()
    {
        foreach (var widget in (ReadOnlySpan<Component>)[_dailyQuest, _questDefault, _emptyQuest])
            widget.SceneObject.SetActive(false);
        _backgroundDefault.SetActive(true);
        _backgroundDaily.SetActive(false);
    }

    T Become<T>(QuestSlotType type, T content) where T : Component
    {
        _slotType = type;
        ResetAll();
        content.SceneObject.SetActive(true);
        return content;
    }
}
