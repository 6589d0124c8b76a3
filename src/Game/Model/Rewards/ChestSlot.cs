using Vornex.Model.Account;
using Vornex.Model.Clocks;
using Vornex.Model.Progression;

namespace Vornex.Model.Rewards;

/// <summary>One of the four places where a chest won in battle waits to be unlocked. Nothing ticks: the state follows the clock.</summary>
public sealed partial class ChestSlot(ChestSlotType type)
{
    WallDeadline _openTime = WallDeadline.Now;

    public readonly ChestSlotType Type = type;
    public ChestId? Chest;
    public bool IsOpenStarted;

    public TimeSpan OpenTimeRemaining
    {
        get => _openTime.Remaining;
        set => _openTime = WallDeadline.In(value);
    }

    public ChestSlotState State
    {
        get
        {
            if (Chest == null)
                return ChestSlotState.Empty;
            if (!IsOpenStarted)
                return ChestSlotState.Locked;

            return _openTime.IsAhead ? ChestSlotState.Opening : ChestSlotState.Opened;
        }
    }

    /// <summary>The timer as the server states it: whole seconds left, or -1 before it is started.</summary>
    internal int TimerSeconds
    {
        get => IsOpenStarted ? (int)OpenTimeRemaining.TotalSeconds : -1;
        set
        {
            IsOpenStarted = value >= 0;
            OpenTimeRemaining = TimeSpan.FromSeconds(value);
        }
    }

    public Chest? GetChest() => Chest == null ? null : Rewards.Chest.Get(Chest.Type);

    public ChestLeague? GetChestLeague() => Chest == null ? null : Rewards.Chest.GetLeague(Chest);

    /// <summary>The gems that opening the chest now costs: any wait, however short, costs at least one.</summary>
    public int GetOpenPriceGems()
    {
        if (User.Current.NeedChestTutorial || GetChest() is not { } chest)
            return 0;

        int gemSeconds = UserProgress.Data.OneGemChestSeconds;
        float gems = IsOpenStarted ? (float)(OpenTimeRemaining.TotalSeconds / gemSeconds) : (float)chest.SecondsToOpen / gemSeconds;
        return (int)MathF.Ceiling(gems);
    }
}
