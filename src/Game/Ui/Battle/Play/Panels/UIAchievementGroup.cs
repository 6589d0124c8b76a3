using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using static Vornex.Engine.Canvas.Kit.Kit;
using static Vornex.Ui.Battle.BattleKit;

namespace Vornex.Ui.Battle.Play.Panels;

/// <summary>The banner that announces the local player's kills. It shows for as long as its longest tween plays.</summary>
public sealed class UIAchievementGroup : Component
{
    const float Seconds = 1.3f;
    const float HalfWidth = 280, Height = 64, IconFromMiddle = 185;

    SceneObject _achievmentContainer = null!;
    Label _achievmentTitle = null!, _achievmentTitleShadow = null!;
    // The banner's opening animations: those under it, gathered at its first showing, once it is built.
    Tween[]? _achievmentTweens;
    readonly Color _achievmentDefaultColor = Theme.White, _achievmentDefaultShadowColor = Theme.OwnTeam.Dark;
    readonly Color _achievmentTrippleKillColor = Theme.Reward, _achievmentTrippleKillShadowColor = Theme.Danger.Dark;
    SceneObject _achievmentKillBgL = null!, _achievmentKillBgR = null!, _achievmentTrippleKillBgL = null!, _achievmentTrippleKillBgR = null!;
    Tween? _listened;
    Action? _finish, _callback;
    Tween[]? _callerTweens;

    public static Node Layout(UIAchievementGroup banner) => Group(
        Group(
                Wing(StreakLeft, Theme.OwnTeam, Icons.Kills, -1).Ref(out banner._achievmentKillBgL),
                Wing(StreakRight, Theme.OwnTeam, Icons.Kills, 1).Ref(out banner._achievmentKillBgR),
                Wing(StreakLeft, Theme.Danger, Icons.Flame, -1).Ref(out banner._achievmentTrippleKillBgL),
                Wing(StreakRight, Theme.Danger, Icons.Flame, 1).Ref(out banner._achievmentTrippleKillBgR),
                DeepTitle(out banner._achievmentTitle, out banner._achievmentTitleShadow, 46).Size(300, 64).Stamp())
            .Ref(out banner._achievmentContainer).Hidden()).Size(2 * HalfWidth, Height);

    public void PlayAchSound(Achievement ach)
    {
        if (ach is Achievement.DoubleKill or Achievement.TripleKill)
            AudioManager.Play2D(ach == Achievement.TripleKill ? SoundType.TripleKill : SoundType.DoubleKill);
    }

    /// <summary>Paints the banners' names ahead, also as large as the title grows while it stamps in.</summary>
    public void PaintNamesAhead()
    {
        foreach (var achievement in AchievementManager.InGameAchievments)
        {
            string name = achievement.Localized();
            _achievmentTitle.PaintAhead(name, alsoEnlarged: true);
            _achievmentTitleShadow.PaintAhead(name, alsoEnlarged: true);
        }
    }

    /// <param name="callback">Runs once, when the banner has played.</param>
    /// <param name="tweens">The caller's own, whose intro listeners are dropped at that moment.</param>
    public void ShowAchievment(AchievementItem achievement, Action? callback, Tween[]? tweens)
    {
        // A banner cut short by the next one never reports that it has played.
        StopListening();
        Dress(achievement);
        _achievmentContainer.SetActive(true);

        // The listener is the banner's own, kept for the next: a banner every kill was garbage every time.
        _achievmentTweens ??= [.. _achievmentContainer.GetComponentsInChildren<Tween>(includeInactive: true)];
        Tween? longest = null;
        foreach (var tween in _achievmentTweens)
        {
            if (tween.SceneObject.ActiveInHierarchy && (longest == null || tween.Duration > longest.Duration))
                longest = tween;
        }

        if (longest == null)
        {
            HideAchievment();
            callback?.Invoke();
            return;
        }

        // Heard once: the banner lets go of its tween as soon as the intro has played. A listener left on it would run this
        // banner's callback again at the end of a later banner, ending that one's turn early and skipping the next.
        (_listened, _callback, _callerTweens) = (longest, callback, tweens);
        longest.IntroFinished += _finish ??= Finish;
        foreach (var tween in _achievmentTweens)
            tween.Replay();
        PlayAchSound(achievement.type);
    }

    // Hidden before the callback, which may show the next banner at once.
    void Finish()
    {
        var (callback, tweens) = (_callback, _callerTweens);
        StopListening();
        foreach (var tween in tweens ?? [])
            tween.ClearIntroFinished();
        HideAchievment();
        callback?.Invoke();
    }

    void StopListening()
    {
        if (_listened != null)
            _listened.IntroFinished -= _finish;
        (_listened, _callback, _callerTweens) = (null, null, null);
    }

    public void HideAchievment() => _achievmentContainer.SetActive(false);

    // Each half of the streak behind the title carries an icon, which flies in from its outer end: flying out from the middle the
    // icons would cross a long title.
    static Node Wing(Sprite half, Tone tone, Sprite icon, int side) =>
        Picture(half).Tint(tone.Dark.WithAlpha(0.85f)).Size(HalfWidth, Height).At(side < 0 ? Anchor.Left : Anchor.Right).Add(
            Icon(icon, 52).At(Anchor.Center, side * (IconFromMiddle - HalfWidth / 2)).Glide(side * 120, 0, Seconds));

    void Dress(AchievementItem achievement)
    {
        bool isTriple = achievement.type == Achievement.TripleKill;
        _achievmentTitle.Text = _achievmentTitleShadow.Text = achievement.name;
        (_achievmentTitle.Color, _achievmentTitleShadow.Color) = isTriple
            ? (_achievmentTrippleKillColor, _achievmentTrippleKillShadowColor)
            : (_achievmentDefaultColor, _achievmentDefaultShadowColor);
        _achievmentTrippleKillBgL.SetActive(isTriple);
        _achievmentTrippleKillBgR.SetActive(isTriple);
        _achievmentKillBgL.SetActive(!isTriple);
        _achievmentKillBgR.SetActive(!isTriple);
    }
}
