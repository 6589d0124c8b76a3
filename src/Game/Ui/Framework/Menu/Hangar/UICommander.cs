/*
 * Chooses which commander stands in the studio and which camera films him. `Show` is the main
 * path: it checks that commanders may appear, sets up the model, turns the TV dressing on or off,
 * wakes the studio and picks the small or the large view. `Hide` takes the dressing, the studio
 * and the hangar's TV away again. An active `_tvBack` doubles as the sign that the TV dressing is
 * running, so it is switched together with the `_tvRaysCor` task. While enabled, the component
 * also follows the shop and sets up a commander found among the daily deals.
 */
using Vornex.Art.Models.Hangar;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Ui.Framework.Menu.Hangar;

/// <summary>Films a commander for the hangar's TV, the battle screen or a large card.</summary>
public sealed partial class UICommander : Component
{
    /// <summary>
    /// The blinking loop has no end of its own and runs on `UI.Instance`, so this handle is what
    /// `HideTvBack` stops it with.
    /// </summary>
    FrameTask? _tvRaysCor;

    /// <summary>The small view, on a clear background outside the TV.</summary>
    public RenderTexture CommanderRT => _commanderRT;

    public RenderTexture CommanderRTLarge => _commanderRTLarge;
    public CommanderHolder CommanderHolder => _commanderHolder;

    /// <summary>
    /// Changes nothing while the player's best league is below the unlock league: with an unlock at
    /// 3, a best of 2 returns here. A commander tutorial still to come holds back the small view
    /// too, but not a large card.
    /// </summary>
    public void Show(TankPartType commanderType, bool isLargeCard, bool inTV)
    {
        if (User.Current.MaxLeague < CommonBalance.Data.LeagueCommanderUnlock
            || (!isLargeCard && TutorialMetaController.NeedCommanderTutorial))
            return;

        // `ShowInTv` skips its work when the backdrop is active, so before the first model the
        // backdrop is switched off; left on, it would keep the rays from starting to blink.
        if (_commanderHolder.CommanderModel == null)
            HideTvBack();

        SetupCommander(commanderType);
        if (inTV)
            ShowInTv();
        else
            HideTvBack();

        // The idle clip starts only when the studio wakes, so calling `Show` again while it is
        // active starts no clip here.
        if (!SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
            if (_commanderHolder.CommanderModel != null)
                _commanderHolder.CommanderModel.PlayClip(TankCommanderModel.CommanderAnimType.Idle);
        }

        ResetRenderTexture(isLargeCard);
    }

    public void Hide()
    {
        if (SceneObject.ActiveSelf)
        {
            HideTvBack();
            SceneObject.SetActive(false);
        }

        // Stands outside the check, so the TV goes off even when the studio was already inactive.
        UI.Hangar.EnableTV(false, forcedAnim: false);
    }

    /// <summary><c>None</c> keeps who is on show, or else means the player's own commander.</summary>
    public void SetupCommander(TankPartType commanderType)
    {
        if (commanderType == TankPartType.None && _commanderHolder.CommanderModel == null)
            commanderType = UI.ActiveCommanderType;
        // Still `None` when a model is already on show or when the player has no active commander;
        // either way the model and the badge stay as they are.
        if (commanderType == TankPartType.None)
            return;

        _commanderHolder.Setup(commanderType);
        // Needs a type that belongs to a `Commander`, as the part found is used without a null
        // check.
        _damageClassIndicator.SetupDamageClass(TankPart.Get<Commander>(commanderType)!.TurretClass);
    }

    public void ToggleCommanderRT(bool flag) => ToggleView(_commanderCamera, flag);
    public void ToggleCommanderRTLarge(bool flag) => ToggleView(_commanderCameraLarge, flag);

    /// <summary>
    /// True selects the large view. The two toggles get opposite values, so one camera runs and the
    /// other's picture is discarded.
    /// </summary>
    public void ResetRenderTexture(bool flag)
    {
        ToggleCommanderRT(!flag);
        ToggleCommanderRTLarge(flag);
    }

    public void ToggleDamageTypeIndicator(bool flag)
    {
        if (flag)
            _damageClassIndicator.Show();
        else
            _damageClassIndicator.Hide(immediatly: false);
    }

    protected override void OnCreate() => _damageClassIndicator.Hide(immediatly: true);
    protected override void OnEnable() =>
        WhileEnabled.Listen(
            h => ShopPopup.GroupOpened += h, h => ShopPopup.GroupOpened -= h, UpdateDealyDealsCommanders);

    static void ToggleView(Camera view, bool isOn)
    {
        view.SceneObject.SetActive(isOn);
        if (!isOn)
            view.TargetTexture!.DiscardContents();
    }

    void ShowInTv()
    {
        UI.Hangar.EnableTV(true, forcedAnim: false);
        if (_tvBack.ActiveSelf)
            return;

        _tvBack.SetActive(true);
        _tvRaysCor?.Stop();
        _tvRaysCor = UI.Instance.StartTask(BlinkRays());
    }

    void HideTvBack()
    {
        _tvRaysCor?.Stop();
        _tvBack.SetActive(false);
    }

    IEnumerator BlinkRays()
    {
        // Lit at 0 seconds, dark at 5, lit at 10 and so on. The next state comes from whether the
        // rays are really visible, so if a parent was inactive they are set lit again.
        for (bool isLit = true; ; isLit = !_tvRays.ActiveInHierarchy)
        {
            _tvRays.SetActive(isLit);
            yield return Wait.Seconds(5);
        }
    }

    void UpdateDealyDealsCommanders(ShopGroup group)
    {
        if (group != ShopGroup.DailyDeal)
            return;

        // Each commander found replaces the one before, so the last one among the deals stays on
        // show.
        foreach (var deal in DailyDeal.ActiveDeals)
        {
            if (deal.Item is { Type: ItemType.TankPart, PartType: { } type } && TankPart.Get(type) is Commander)
                SetupCommander(type);
        }
    }
}
