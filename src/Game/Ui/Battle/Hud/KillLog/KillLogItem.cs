using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud.KillLog;

/// <summary>One line of the kill log: who, with what, and whom.</summary>
public sealed class KillLogItem : Component
{
    const string GasIcon = "weapontype_frost";
    const string UnknownWeaponIcon = "basetype_track";

    CanvasGroup _group = null!;
    Image _icon = null!;
    DynamicTMProLabel _nickKillerLabel = null!, _nickCorpseLabel = null!;
    readonly float _delayEffect = 1, _durationEffect = 1;
    readonly Color _myTeamColor = Theme.OwnTeam, _enemyTeamColor = Theme.Enemy, _selfColor = Theme.Health;
    const string UNKNOWN_KILLER = "Unknown Killer";
    const string UNKNOWN_CORPSE = "Unknown Corpse";
    string _killerNick = "", _corpseNick = "";

    // The gas's icon and the one for a killer whose weapon is unknown, taken once the line has started.
    Sprite? _weapontypeFrost, _unnownKiller;

    // Each line keeps the weapon icons that it has shown, so that a kill looks none up twice.
    Sprite? _iconValue;
    readonly Dictionary<string, Sprite?> _cachedIcons = [];
    FrameTask? _hideCor;

    // A line fades out once at a time, so it keeps its fade and begins it again.
    [NotCopied] readonly Fades.Reusable _fade = new();

    bool _isFree = true;
    int _slotIndex = -1;

    /// <summary>-1 while the line is free.</summary>
    public int SlotIndex
    {
        get => _slotIndex;
        set => _slotIndex = value;
    }

    public bool IsFree => _isFree;

    /// <summary>The tank's name on either side, and the icon of its weapon, which a kill it makes shows.</summary>
    public void PaintAhead(Player tank)
    {
        PaintNamesAhead(tank.Nick);
        PaintIconAhead(WeaponIconOf(tank));
    }

    public void PaintNamesAhead(string letters)
    {
        _nickKillerLabel.PaintAhead(letters);
        _nickCorpseLabel.PaintAhead(letters);
    }

    /// <summary>In a battle royale the gas kills too, and its line shows the gas's icon.</summary>
    public void PaintGasAhead()
    {
        if (NetworkManager.Instance.BattleType == BattleType.BattleRoyale)
            PaintIconAhead(GasIcon);
    }

    void PaintIconAhead(string name)
    {
        if (IconManager.GetIcon(name) is { } icon)
            _icon.PaintAhead(icon);
    }

    public static Node Layout(KillLogItem line) =>
        Pill(Theme.Panel,
                DynamicTMProLabel.Of(out line._nickKillerLabel, 19),
                Icon(out line._icon, 30),
                DynamicTMProLabel.Of(out line._nickCorpseLabel, 19))
            .Gap(10).Pad(18, 0).Height(38).Ref(out line._group);

    public void Show(Player? killer, Player? corpse, int slotIndex)
    {
        StopTask(_hideCor);
        (_slotIndex, _group.Alpha) = (slotIndex, 0);

        // In a battle royale only the gas kills without a tank.
        bool isGas = killer == null && NetworkManager.Instance.BattleType == BattleType.BattleRoyale;
        _icon.Sprite = killer != null ? WeaponIcon(killer) : isGas ? _weapontypeFrost : _unnownKiller;
        _killerNick = killer != null ? killer.Nick : isGas ? " " : UNKNOWN_KILLER;
        _corpseNick = corpse != null ? corpse.Nick : UNKNOWN_CORPSE;
        _nickKillerLabel.SetData(_killerNick, ColorOf(killer));
        _nickCorpseLabel.SetData(_corpseNick, ColorOf(corpse));

        ResetPosition();
        Transform.SetAsLastSibling();
        (_isFree, _group.Alpha) = (false, 1);
        Hide(immediate: false);
    }

    public void Hide(bool immediate)
    {
        StopTask(_hideCor);
        if (immediate)
            HideImmediate();
        else
            _hideCor = UI.Instance.StartTask(FadeAway(), _hideCor);
    }

    public void HideImmediate() => (_group.Alpha, _slotIndex, _isFree) = (0, -1, true);

    public void ResetPosition() => RectTransform.AnchoredPosition = KillLogCard.GetInstance()!.GetKillLogSlotPosition(SlotIndex);

    protected override void Start() =>
        (_weapontypeFrost, _unnownKiller) = (IconManager.GetIcon(GasIcon), IconManager.GetIcon(UnknownWeaponIcon));

    Sprite? WeaponIcon(Player killer)
    {
        string name = WeaponIconOf(killer);
        if (name == UnknownWeaponIcon)
            return _unnownKiller;
        if (!_cachedIcons.TryGetValue(name, out _iconValue))
            _cachedIcons[name] = _iconValue = IconManager.GetIcon(name);
        return _iconValue;
    }

    static string WeaponIconOf(Player killer) => killer.TurretConfig.ClassIcon is not "None" and var icon ? icon : UnknownWeaponIcon;

    Color ColorOf(Player? tank)
    {
        // White rather than the colour of the line's last kill, when there is no side to tell.
        if (tank == null || Player.Local is not { } local)
            return Color.White;

        return tank.IsMe ? _selfColor : tank.IsEnemyOf(local) ? _enemyTeamColor : _myTeamColor;
    }

    // The name labels fit their own text, so once the frame has laid them out the line has no width to set.
    IEnumerator FadeAway()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(_delayEffect);
        yield return _fade.Begin(_group, _group.Alpha, 0, _durationEffect);
        HideImmediate();
        KillLogCard.RebuildLogGroup();
    }
}
