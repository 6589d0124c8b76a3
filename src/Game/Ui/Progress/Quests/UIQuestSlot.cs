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

    // Each kind's content carries its own plate, so the content shown stands for the daily and the default backgrounds
    // (`_backgroundDaily`, `_backgroundDefault`).
    QuestSlotType _slotType = QuestSlotType.Default;

    public QuestSlotType Type => _slotType;

    public static Node Layout(UIQuestSlot slot) =>
        Column(
                Widget(out slot._dailyQuest, UIQuestDaily.Layout).Hidden(),
                Widget(out slot._questDefault, UIQuestDefault.Layout).Hidden(),
                Widget(out slot._emptyQuest, UIQuestEmpty.Layout).Hidden())
            .FillWidth();

    public void SetupDailySlot() => Become(QuestSlotType.Daily, _dailyQuest).Refresh();

    public void SetupDefaultSlot(Quest quest) => Become(QuestSlotType.Default, _questDefault).Refresh(quest);

    public void SetupEmptySlot() => Become(QuestSlotType.Empty, _emptyQuest).RefreshEmpty();

    public void SetupBlockSlot(int levelOpened) => Become(QuestSlotType.Block, _emptyQuest).RefreshBlocked(levelOpened);

    /// <summary>Hides every kind's content, as a slot taken again from the pool needs.</summary>
    public void ResetAll()
    {
        foreach (var widget in (ReadOnlySpan<Component>)[_dailyQuest, _questDefault, _emptyQuest])
            widget.SceneObject.SetActive(false);
    }

    T Become<T>(QuestSlotType type, T content) where T : Component
    {
        _slotType = type;
        ResetAll();
        content.SceneObject.SetActive(true);
        return content;
    }
}
