/*
 * Supplies the sprites that are looked up by names from the data. ForData gathers five groups into
 * one list; most entries wrap an existing icon through Alias or Renamed, and only the leagues are
 * drawn here from layers. The wrappers keep a reference to the source sprite and call its PaintOn
 * when they are painted themselves. Each call to ForData makes new sprite objects.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using static Vornex.Engine.Canvas.Kit.IconArt;

namespace Vornex.Art.Icons;

// Icons that only the data names. Most are a plain icon under another name, some with a second one as a badge.
public static partial class Icons
{
    /// <summary>
    /// The order is the league order, and the length decides how many leagues are made. Twelve
    /// tones give four shapes of three steps.
    /// </summary>
    static readonly Tone[] LeagueMetals =
    [
        new(0xF0D494, 0xC89A50), new(0xB0A89A, 0x77706A), new(0xB07A4A, 0x74482A), new(0xFFA468, 0xC85A28),
        new(0xE8B060, 0xA06A24), new(0x9AA6C0, 0x566080), new(0xFFFFFF, 0xA8B8D8), new(0xFFE45A, 0xF0951B),
        new(0x8BFFE8, 0x1FA8B0), new(0xC98BFF, 0x7A35D8), new(0xFF7A5B, 0xB82428), new(0xFFF6C8, 0xFFB82E),
    ];

    /// <summary>
    /// The spreads run the lazy groups to the end here, so the caller gets finished sprites and not
    /// a pending query.
    /// </summary>
    public static IEnumerable<Sprite> ForData() => [.. Abilities(), .. Classes(), .. QuestKinds(), .. Modes(), .. Leagues()];

    /// <summary>
    /// Two naming schemes lead to the same pictures, so a change of icon has to be made for both.
    /// "None" shows the chassis as well.
    /// </summary>
    static IEnumerable<Sprite> Classes() =>
    [
        Alias("Bullet", Ammo), Alias("Splash", Damage), Alias("Elemental", Bolt),
        Alias("basetype_bullet", Ammo), Alias("basetype_splash", Damage), Alias("basetype_elemental", Bolt),
        Alias("basetype_track", Chassis), Alias("None", Chassis), Alias("weapontype_frost", Frost),
    ];

    static IEnumerable<Sprite> QuestKinds() =>
    [
        Alias("quest_assist", Assist), Alias("quest_battle", Swords), Alias("quest_cards", Cards), Alias("quest_chest", Chest),
        Alias("quest_goal", Ball), Alias("quest_kill", Kills), Alias("quest_mvp", Medal), Alias("quest_trophy", Trophy),
        Alias("quest_win", Flag),
    ];

    /// <summary>The modes without pictures of their own borrow the deathmatch's.</summary>
    static IEnumerable<Sprite> Modes() =>
        new[] { BattleType.TutorialBasic, BattleType.TutorialSecondary, BattleType.Assault, BattleType.Survival }
            .SelectMany(mode => new[] { Renamed($"{mode}Icon", DeathmatchBadge), Renamed($"{mode}Card", DeathmatchCard) });

    /// <summary>
    /// Keeps the source's size, unlike Alias with its fixed square, because the mode cards pass
    /// through here as well as the icons.
    /// </summary>
    static Sprite Renamed(string name, Sprite icon) => new(name, icon.Size, (canvas, size) => icon.PaintOn(canvas, Vector2.Zero, size));

    static IEnumerable<Sprite> Leagues() => LinqExtensions.Range(LeagueMetals.Length).Select(League);

    /// <summary>Each three leagues share a shape, ever grander, and count their step in it by chevrons.</summary>
    static Sprite League(int index)
    {
        // Index 7, for example, gives rank 2 and step 2: the third shape with two chevrons, named
        // league_8.
        var (metal, rank, step) = (LeagueMetals[index], index / 3, index % 3 + 1);
        // Listed in the order they are earned: rank 0 takes none, 1 the wings, 2 also the star, 3
        // also the crown. The wings turn from steel to gold at rank 3.
        Layer[] ornaments =
        [
            Solid("M12 16L2 11q0 8 4 10l-2 1q1 6 5 7l-1 2q3 4 7 4z|M36 16l10-5q0 8-4 10l2 1q-1 6-5 7l1 2q-3 4-7 4z",
                rank > 2 ? Gold : Steel),
            Solid(Spikes(24, 9, 7, 3.6f), Gold),
            Solid("M15 14L13 4l6 4 5-6 5 6 6-4-2 10z", Gold),
        ];
        // Chevrons start 6 apart and stay centred on y = 24: one at 24, two at 21 and 27, three at
        // 18, 24 and 30.
        string chevrons = string.Concat(LinqExtensions.Range(step).Select(i => $"M18 {27 - step * 3 + i * 6}l6 4 6-4"));
        // Names count from 1 while the index counts from 0. The ornaments come first so that the
        // shield covers their inner ends.
        return Draw($"league_{index + 1}", 96,
        [
            .. ornaments.Take(rank),
            Solid("M24 10l14 4v13q0 11-14 18Q10 38 10 27V14z", metal),
            Mark("M24 14l10.5 3v10q0 8-10.5 14-10.5-6-10.5-14V17z", metal.Darker(0.62f)),
            Scratch(chevrons, 3, Theme.White),
        ]);
    }

    /// <summary>
    /// With a badge the icon shrinks to 0.86 from the top left, and the badge fills from 0.46 to
    /// 1.0 at the bottom right. At 64 units that is an icon of about 55 and a badge of about 35
    /// starting at 29.
    /// </summary>
    static Sprite Alias(string name, Sprite icon, Sprite? badge = null) => new(name, new Vector2(64, 64), (canvas, size) =>
    {
        // The icon must be painted before the badge, since the two overlap between 0.46 and 0.86.
        icon.PaintOn(canvas, Vector2.Zero, badge == null ? size : size * 0.86f);
        if (badge != null)
            badge.PaintOn(canvas, size * 0.46f, size * 0.54f);
    });
}
