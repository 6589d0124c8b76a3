using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud.KillLog;

/// <summary>The last three kills, oldest on top. The window manager holds the one card.</summary>
public sealed class KillLogCard : Component
{
    const int LineCount = 3;
    const float LinePitch = 42;

    static KillLogCard? _instance;

    /// <summary>The lines' parent, which holds nothing else: the order of its children is the order in which they were placed.</summary>
    Transform _groupTransform = null!;

    readonly KillLogItem[] _killLogItems = new KillLogItem[LineCount];
    readonly KillLogSlot[] _killLogSlots = [new(), new(), new()];

    public static Node Layout(KillLogCard card) =>
        Group(card._killLogItems.Select((_, i) =>
                Widget(out card._killLogItems[i], KillLogItem.Layout).At(Anchor.TopRight, Theme.Gap, Theme.Gap + i * LinePitch)))
            .ClickThrough();

    public static KillLogCard? GetInstance() => _instance;

    public static void InitInstance(KillLogCard card)
    {
        _instance = card;
        card._groupTransform = card._killLogItems[0].Transform.Parent!;
        // The lines as laid out mark the slots' places.
        for (int i = 0; i < card._killLogItems.Length; i++)
            (card._killLogSlots[i].slotIndex, card._killLogSlots[i].slotPosition) = (i, card._killLogItems[i].RectTransform.AnchoredPosition);
        card.ResetKillLogItems();
    }

    public static void Show(Player? killer, Player? corpse)
    {
        if (_instance == null)
            return;

        int slot = GetNextSlotIndex();
        if (slot >= LineCount)
            RebuildLogGroup();

        GetFreeItem().Show(killer, corpse, Math.Min(slot, LineCount - 1));
    }

    /// <summary>Lays a line out once, so that the first kill has nothing to prepare.</summary>
    public static void Preload()
    {
        if (_instance == null)
            return;

        // Hidden in the same frame, so that no "Unknown Killer" line shows; painting ahead prepares what a drawn frame would.
        Show(null, null);
        _instance.ResetKillLogItems();
        Array.ForEach(_instance._killLogItems, static line => line.PaintGasAhead());
    }

    /// <summary>Paints a tank's name and weapon ahead in every line, where it may come to stand for either side.</summary>
    public static void PaintAhead(Player tank)
    {
        if (_instance == null)
            return;

        foreach (var line in _instance._killLogItems)
            line.PaintAhead(tank);
    }

    /// <summary>Paints these letters ahead on either side of every line, for names of tanks that have not come yet.</summary>
    public static void PaintAhead(string letters)
    {
        if (_instance == null)
            return;

        foreach (var line in _instance._killLogItems)
            line.PaintNamesAhead(letters);
    }

    // A loop rather than a query, so that a kill allocates nothing here.
    public static int GetNextSlotIndex()
    {
        int last = -1;
        foreach (var line in _instance!._killLogItems)
            last = Math.Max(last, line.SlotIndex);
        return last + 1;
    }

    /// <summary>When all are busy, the line that was placed longest ago, which is the first child.</summary>
    public static KillLogItem GetFreeItem() =>
        Array.Find(_instance!._killLogItems, static line => line.IsFree) ?? _instance._groupTransform.GetChild(0).GetComponent<KillLogItem>()!;

    /// <summary>Moves every line one slot towards the first.</summary>
    public static void RebuildLogGroup()
    {
        foreach (var line in _instance!._killLogItems)
        {
            if (line.SlotIndex <= 0)
                continue;

            line.SlotIndex--;
            line.ResetPosition();
        }
    }

    /// <summary>The place of the first slot with that number.</summary>
    public Vector2 GetKillLogSlotPosition(int index)
    {
        foreach (var slot in _killLogSlots)
        {
            if (slot.slotIndex == index)
                return slot.slotPosition;
        }

        return Vector2.Zero;
    }

    public void ResetKillLogItems() => Array.ForEach(_killLogItems, static line => line.Hide(immediate: true));

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, NetworkManager_GameStarted);
        WhileEnabled.Listen(
            h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NetworkManager_GameOver);
    }

    void NetworkManager_GameStarted(BattleType type) => ResetKillLogItems();

    void NetworkManager_GameOver(BattleType type, int winnerTeamIndex) => ResetKillLogItems();

    sealed record KillLogSlot
    {
        public int slotIndex = -1;
        public Vector2 slotPosition;
    }
}
