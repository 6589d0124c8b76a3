/*
 * Shows one tank part on a league's card, in full colour or greyed, and opens the part's info
 * popup on a click. `Setup` picks the part and its sprites, and `Refresh` only tints them; the
 * click checks the player's league for itself instead of relying on the tint.
 */
using Vornex.App.Audio;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Ui.Framework;
using Vornex.Ui.Garage.Parts;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Leagues;

/// <summary>A part that a league unlocks.</summary>
public sealed class UILeagueTankPart : Component
{
    static readonly Color _activeColor = Color.White, _disableColor = new(0.5f, 0.5f, 0.5f, 1);

    Image _tankPartIcon = null!, _tankPartBack = null!;
    Button _infoButton = null!;
    TankPart? _part;

    public static Node Layout(UILeagueTankPart widget) =>
        Picture(out widget._tankPartBack).Clickable(out widget._infoButton).Add(Icon(out widget._tankPartIcon).Cover(3, 1, 3, 6));

    public void Setup(TankPartType type)
    {
        _part = TankPart.Get(type);
        // For a type without a part the sprites stay as they were, and the null `_part` makes
        // clicks do nothing.
        if (_part == null)
            return;

        _tankPartIcon.Sprite = IconManager.GetIcon(_part.IconMini);
        _tankPartBack.Sprite = UISchemeManager.Instance.BackForTier(_part.Tier);
    }

    /// <param name="isActive">The player has reached the league that unlocks it.</param>
    public void Refresh(bool isActive) => _tankPartIcon.Color = _tankPartBack.Color = isActive ? _activeColor : _disableColor;

    protected override void OnCreate() => _infoButton.Clicked += OnInfoClicked;

    void OnInfoClicked()
    {
        // A part that requires league 5 ignores the click of a player in league 4, without a
        // sound, and opens from league 5 on.
        if (_part == null || User.Current.League < _part.LeagueRequired)
            return;

        AudioManager.Play2D(SoundType.Click);
        TankPartInfoPopup.ShowInfo(_part);
    }
}
