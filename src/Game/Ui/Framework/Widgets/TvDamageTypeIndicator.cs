/*
 * Shows one of three weapon class icons on a disc that pops up and shrinks away. SetupDamageClass
 * picks the icon, while Show and Hide switch the whole indicator, so the two can be called
 * independently once Layout has filled the item array. `_hiding` holds the delayed hide, which
 * both Show and Hide stop before they do anything else.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Parts;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>Shows, on the commander's screen, which class of weapon the commander favours.</summary>
public sealed class TvDamageTypeIndicator : Component
{
    /// <summary>
    /// The clips scale the object of this name, so Layout has to give it to the picture they move.
    /// </summary>
    const string Disc = "Disc";

    /// <summary>
    /// Grows from nothing to 1.2 at 0.2 s, then falls back to full size at 0.3 s.
    /// </summary>
    static readonly AnimationClip ShowClip = new AnimationClip("DamageTipeInd", 0.3f).Scale(Disc, (0, 0), (0.2f, 1.2f), (0.3f, 1));
    static readonly AnimationClip HideClip = new AnimationClip("DamageTipeIndHide", 0.2f).Scale(Disc, (0, 1), (0.2f, 0));

    AnimationPlayer _anim = null!;
    readonly string _animShow = ShowClip.Name, _animHide = HideClip.Name;
    /// <summary>
    /// Longer than the 0.2 s of HideClip, so the shrinking is over before the object is switched
    /// off.
    /// </summary>
    readonly float _hideTime = 1;
    SceneObject[] _damageClassItems = [];
    SceneObject? _currentWeaponClassItem;
    [NotCopied] FrameTask? _hiding;

    public static Node Layout(TvDamageTypeIndicator indicator)
    {
        Node[] items =
            [Item(TurretClass.Bullet, Icons.Ammo), Item(TurretClass.Splash, Icons.Bomb), Item(TurretClass.Elemental, Icons.Flame)];
        indicator._damageClassItems = Array.ConvertAll(items, item => item.Object);
        return Group(Picture(Plates.Flat(Theme.Panel, Plates.Round)).Named(Disc).Add(items)).Size(64)
            .With(new AnimationPlayer().Add(ShowClip, HideClip), out indicator._anim);

        static Node Item(TurretClass damageClass, Sprite icon) => Icon(icon, 44).Named(damageClass.ToString()).Hidden();
    }

    public void Show()
    {
        // A hide that is still under way would otherwise put the indicator away under the new show.
        _hiding?.Stop();
        SceneObject.SetActive(true);
        _anim.Play(_animShow);
    }

    /// <summary>
    /// A hide that is not immediate runs as a task of UI, not of this component, and so needs
    /// UI.Instance to be there.
    /// </summary>
    public void Hide(bool immediatly)
    {
        _hiding?.Stop();
        if (immediatly)
            SceneObject.SetActive(false);
        else
            _hiding = UI.Instance.StartTask(HideAfterClip());
    }

    public void SetupDamageClass(TurretClass damageClass)
    {
        // Layout names each item after its enum value, and this name is the only link between a
        // class and its icon.
        string name = damageClass.ToString();
        if (_currentWeaponClassItem != null && _currentWeaponClassItem.Name == name)
            return;

        foreach (var item in _damageClassItems)
            item.SetActive(false);
        // A class without an item leaves no icon showing and the field null, so the next call
        // searches again.
        _currentWeaponClassItem = Array.Find(_damageClassItems, item => item.Name == name);
        _currentWeaponClassItem?.SetActive(true);
    }

    IEnumerator HideAfterClip()
    {
        _anim.Play(_animHide);
        yield return Wait.Seconds(_hideTime);
        SceneObject.SetActive(false);
    }
}
