namespace Zel.Mediation;

/// <summary>A wall ends in its end or its failure event, and a points query in one of the two points events.</summary>
public interface IOfferWallProvider
{
    event AdAction? EndOfOfferWallEvent;
    event AdAction? OfferwallDisplayEvent;
    event AdAction? FailWhileOfferWallEvent;
    event AdActionInt? EarnOfferWallRewardEvent;

    /// <summary>The points and the provider's tag.</summary>
    event AdAction<int, string>? GetOfferWallPointsEvent;

    event AdAction? FailToGetOfferWallPointsEvent;

    void ShowOfferWall();
    void GetOfferWallPoints();
}
