/*
 * Gives seven battle modes a badge and a card by handing a drawing callback to Badge or Card in
 * ModeArt, which add the frame, the mode's colour and the scaling. The callbacks run when a sprite
 * is painted, not when these fields are set. As public static fields, the sprites are also
 * collected by the reflection in All.
 */
using static Vornex.Art.Illustrations.ModeArt;
using static Vornex.Engine.Canvas.Kit.IconArt;
using Vornex.Art.Illustrations;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Model.Balance;

namespace Vornex.Art.Icons;

public static partial class Icons
{
    public static readonly Sprite DeathmatchBadge = Badge(BattleType.TeamDeathMatch, badge => badge.Place(Skull!, 48, 48, 54));
    public static readonly Sprite CrystalRushBadge = Badge(BattleType.GrabResource, badge => badge.Place(ModeArt.Crystal, 48, 48, 58, 12));
    public static readonly Sprite FootballBadge = Badge(BattleType.Football, badge => badge.Place(Ball!, 48, 48, 58));
    /// <summary>
    /// Crown is read inside the lambda, at paint time, because field initialisers have no fixed
    /// order between the files of a partial class, so it may still be null here.
    /// </summary>
    public static readonly Sprite RoyaleBadge = Badge(BattleType.BattleRoyale, badge => badge.Place(Crown!, 48, 46, 56));
    public static readonly Sprite DominationBadge = Badge(BattleType.Domination, badge => badge.Place(Flag!, 48, 48, 52));
    public static readonly Sprite BountyBadge = Badge(BattleType.Bounty, badge => badge.Place(Star!, 48, 47, 56));
    public static readonly Sprite ClashBadge = Badge(BattleType.Clash, badge => badge.Place(Swords!, 48, 48, 58));

    /// <summary>
    /// The sprite's name comes from the enum value and not from the field, so this one is
    /// TeamDeathMatchCard.
    /// </summary>
    public static readonly Sprite DeathmatchCard = Card(BattleType.TeamDeathMatch, Deathmatch);
    public static readonly Sprite CrystalRushCard = Card(BattleType.GrabResource, CrystalRush);
    public static readonly Sprite FootballCard = Card(BattleType.Football, Football);
    public static readonly Sprite RoyaleCard = Card(BattleType.BattleRoyale, BattleRoyale);
    public static readonly Sprite DominationCard = Card(BattleType.Domination, Domination);
    public static readonly Sprite BountyCard = Card(BattleType.Bounty, Bounty);
    public static readonly Sprite ClashCard = Card(BattleType.Clash, Clash);

    /// <summary>Ties a panel to the card above it.</summary>
    public static readonly Sprite Pointer = Draw("pointer", Solid("M24 12l19 23H5z", Theme.Primary));
}
