using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Arena.Culling;
using Vornex.Battle.Bots.Spawning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Hud.KillLog;
using Vornex.Ui.Battle.Hud.Tanks;

namespace Vornex.Ui.Battle.Hud;

/// <summary>A map's layer of displays that float over the arena, below the windows.</summary>
public sealed partial class GameUI : Component
{
    static readonly Wait VisibilityInterval = Wait.Seconds(0.1f);

    // Lists kept for the displays' labels and images, as a tank that joins in the middle of a fight has its display painted then.
    static readonly List<Label> LabelsFound = [];
    static readonly List<Image> ImagesFound = [];

    const string Digits = "0123456789";
    const string TargetGone = "UpdateHudPosition: hud target is null. Can be on disconnect";

    Camera? _camera;
    Canvas _staticCanvas = null!, _hudCanvas = null!, _hudStaticCanvas = null!;
    readonly Vector2 _tankHudOffset = new(0, 62), _staticHudOffset = new(0, 96);
    readonly float _hudLerpSpeed = 50;
    readonly List<UITankHud> _tankHuds = [];

    // Never cleared: once its scene has gone it equals null, as every destroyed object does.
    static GameUI _instance = null!;

    readonly List<UIStaticHealthBar> _hudStatic = [];
    bool _plantsTanks, _arePlantedNamesPainted;

    // Only the battle royale's boxes carry bars that this layer culls and moves; elsewhere their owners place them.
    bool _isBattleRoyale;

    public static GameUI Instance => _instance;

    /// <summary>For the dots of a path.</summary>
    public static Canvas StaticCanvas => _instance._staticCanvas;

    public static Canvas HudCanvas => _instance._hudCanvas;
    public static Canvas HudStaticCanvas => _instance._hudStaticCanvas;

    Camera Camera => _camera != null ? _camera : _camera = TankCameraController.Instance.GetCam();

    public UITankHud EmmitHud(Transform parentTransform, Player player)
    {
        var assets = AssetsManager.Instance;
        var hud = PlantedTanks.TakeDisplay() is { } copyAhead
            ? Placed<UITankHud>(PlaceCopyAhead(copyAhead, _hudCanvas.Transform))
            : Spawn<UITankHud>(player.IsMe ? assets.LocalHudPrefab : assets.OtherHudPrefab, _hudCanvas);
        hud.Init(player, parentTransform);
        _tankHuds.Add(hud);

        // A tank comes before its fight: its name, numbers and weapon are painted now, and not in the frame that first shows them.
        PaintGlyphsAhead(hud.SceneObject);
        hud.PaintNameAhead(player.Nick);
        KillLogCard.PaintAhead(player);
        PaintPlantedNamesAhead(player);
        return hud;
    }

    /// <summary>
    /// A planted tank lands in the middle of a fight with a numbered name, whose letters other tanks' names may not hold: once a
    /// planter has come, they are painted in another tank's display and in the kill log.
    /// </summary>
    void PaintPlantedNamesAhead(Player player)
    {
        _plantsTanks |= player.ActiveAbility == AbilityType.TurretPlanter;
        if (!_plantsTanks || _arePlantedNamesPainted || _tankHuds.Find(static hud => !hud.Player.IsMe) is not { } other)
            return;

        other.PaintNameAhead(TurretPlanterBullet.NickLetters);
        KillLogCard.PaintAhead(TurretPlanterBullet.NickLetters);
        _arePlantedNamesPainted = true;
    }

    public UIStaticHealthBar EmmitHudStatic(Transform parentTransform, SceneObject hudTemplate, CullableItem? cullableItem)
    {
        var bar = Spawn<UIStaticHealthBar>(hudTemplate, _hudStaticCanvas);
        (bar.TargetTransform, bar.CullableItem) = (parentTransform, cullableItem);
        _hudStatic.Add(bar);
        PaintGlyphsAhead(bar.SceneObject);
        return bar;
    }

    /// <summary>
    /// Paints into the atlas the glyphs of every label below, and the digits that counts and health come to show, and the
    /// picture of every image below, hidden ones too, so that the fight's frames paint none: painting stalls the frame that
    /// first shows it, and leaves garbage.
    /// </summary>
    public static void PaintGlyphsAhead(SceneObject display)
    {
        display.AddComponentsInChildren(LabelsFound, includeInactive: true);
        foreach (var label in LabelsFound)
            label.PaintAhead(Digits);
        display.AddComponentsInChildren(ImagesFound, includeInactive: true);
        foreach (var image in ImagesFound)
        {
            if (image.Sprite is { } sprite)
                image.PaintAhead(sprite);
        }

        LabelsFound.Clear();
        ImagesFound.Clear();
    }

    public void UpdateHudPosition(UITankHud hud, bool isImmediate)
    {
        if (hud.TargetTransform == null)
            Log.Warning(TargetGone);
        else
            UpdatePos(hud.TargetTransform.Position, hud.Rect, isImmediate, _tankHudOffset);
    }

    public void UpdateStaticHudPosition(UIStaticHealthBar bar, bool isImmediate) =>
        UpdatePos(bar.TargetTransform.Position, bar.Rect, isImmediate, _staticHudOffset);

    protected override void OnCreate() => _instance = this;

    // The off-screen indicators are built hidden, so the first start has none to hide.
    protected override void Start()
    {
        _hudCanvas.Camera = _hudStaticCanvas.Camera = Camera;
        _isBattleRoyale = NetworkManager.Instance.BattleType == BattleType.BattleRoyale;
        if (_isBattleRoyale)
            StartTask(CullStaticBars());
    }

    protected override void LateUpdate()
    {
        DropOrphanedHuds();
        foreach (var hud in _tankHuds)
            UpdateHudPosition(hud, isImmediate: false);
        foreach (var bar in _isBattleRoyale ? _hudStatic : [])
        {
            if (bar != null && bar.IsActiveAndEnabled && bar.TargetTransform != null)
                UpdateStaticHudPosition(bar, isImmediate: true);
        }

        // After every display has found its place for this frame, so none steps aside from where it stood the frame before.
        KeepClearOfControls();
    }

    static T Spawn<T>(SceneObject template, Canvas canvas) where T : Component => Placed<T>(Instantiate(template, canvas.Transform));

    static T Placed<T>(SceneObject display) where T : Component
    {
        display.RectTransform.AnchoredPosition = Vector2.Zero;
        return display.GetComponent<T>()!;
    }

    void UpdatePos(Vector3 position, RectTransform rect, bool isImmediate, Vector2 offset)
    {
        var anchor = (Vector2)Camera.WorldToViewportPoint(position);
        float share = isImmediate ? 1 : _hudLerpSpeed * Time.DeltaTime;
        rect.AnchorAt(Vector2.Lerp(rect.AnchorMin, anchor, share));
        rect.AnchoredPosition = offset;
    }

    // A tank that has left takes its display along, once, with the word that it went, rather than leave it floating where
    // the tank was.
    void DropOrphanedHuds()
    {
        for (int i = _tankHuds.Count - 1; i >= 0; i--)
        {
            var hud = _tankHuds[i];
            if (hud != null && hud.TargetTransform != null)
                continue;

            if (hud != null)
                Log.Warning(TargetGone);
            _tankHuds.RemoveAt(i);
            Free(hud);
        }
    }

    static void Free(UITankHud? hud)
    {
        if (hud != null)
            Destroy(hud.SceneObject);
    }

    IEnumerator CullStaticBars()
    {
        while (true)
        {
            yield return VisibilityInterval;
            for (int i = _hudStatic.Count - 1; i >= 0; i--)
            {
                var bar = _hudStatic[i];
                bool isStanding = bar != null && bar.CullableItem != null && bar.Health > 0;
                if (!isStanding)
                    _hudStatic.RemoveAt(i);
                if (bar != null)
                    bar.SceneObject.SetActive(isStanding && bar.CullableItem!.IsItemVisible());
            }
        }
    }
}
