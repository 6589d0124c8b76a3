/*
 * Opens one offer wall at a time and adds the points of several walls into a single answer.
 * GetOfferWallPoints raises the number of answers due and asks each usable wall; the walls reply
 * through the events wired in ListenTo, and CountAnswer closes the sum at the last reply.
 */
namespace Zel.Mediation;

public sealed partial class ZelFreePointsEarning
{
    readonly AdSequences _walls = new("OFFER_WALL_SEQUENCE", ZelSequenceType.offer_wall);

    Ad? _wallOnScreen;
    int _answersDue;
    /// <summary>
    /// Null until some wall reports points, which keeps a true total of 0 apart from a complete
    /// failure.
    /// </summary>
    int? _pointsSoFar;

    public event AdAction? EndOfOfferWallEvent;
    public event AdAction? FailWhileShowingOfferWallEvent;
    public event AdActionInt? EarnPointsByOfferWallEvent;
    public event AdAction<int, string>? GetOfferWallPointsEvent;
    public event AdActionInt? GetAllOfferWallPointsEvent;
    public event AdAction? FailToGetOfferWallPointsEvent;

    public void ShowOfferWall(string variant)
    {
        _wallOnScreen = _walls.Exactly(variant)?.ByPriority().Find(ad => WallOf(ad) is not null && !ad.IsAtDayLimit);
        if (_wallOnScreen is null)
            FailWhileShowingOfferWallEvent?.Invoke();
        else
            WallOf(_wallOnScreen)!.ShowOfferWall();
    }

    /// <summary>A query made while another is open joins it, so that no answer's points go missing from the sum.</summary>
    public void GetOfferWallPoints(string variant)
    {
        // Several ads may name the same network, which is asked, and counted, once.
        var walls = (_walls.Exactly(variant)?.Ads ?? []).Select(WallOf).OfType<IOfferWallProvider>().Distinct().ToList();
        // Counted before any wall is asked, since one that answers within its call would otherwise
        // close the sum early.
        _answersDue += walls.Count;
        walls.ForEach(wall => wall.GetOfferWallPoints());
    }

    IOfferWallProvider? WallOf(Ad ad) => registry[ad.Name] is { IsProviderEnable: true } and IOfferWallProvider wall ? wall : null;

    void ListenTo(IOfferWallProvider wall)
    {
        wall.OfferwallDisplayEvent += () => _wallOnScreen?.AdShowed();
        wall.EndOfOfferWallEvent += () => EndWall(EndOfOfferWallEvent);
        wall.FailWhileOfferWallEvent += () => EndWall(FailWhileShowingOfferWallEvent);
        wall.EarnOfferWallRewardEvent += points => EarnPointsByOfferWallEvent?.Invoke(points);
        wall.GetOfferWallPointsEvent += OnPoints;
        wall.FailToGetOfferWallPointsEvent += () => CountAnswer(points: null);
    }

    void EndWall(AdAction? outcome)
    {
        // Cleared first, so a listener can open another wall without losing it afterwards.
        _wallOnScreen = null;
        outcome?.Invoke();
    }

    void OnPoints(int points, string tag)
    {
        GetOfferWallPointsEvent?.Invoke(points, tag);
        CountAnswer(points);
    }

    /// <summary>
    /// With two walls due, 30 points and one failure give a total of 30; two failures raise the
    /// failure event.
    /// </summary>
    void CountAnswer(int? points)
    {
        if (_answersDue == 0)
            return;

        if (points is not null)
            _pointsSoFar = (_pointsSoFar ?? 0) + points;
        if (--_answersDue > 0)
            return;

        (int? total, _pointsSoFar) = (_pointsSoFar, null);
        if (total is int sum)
            GetAllOfferWallPointsEvent?.Invoke(sum);
        else
            FailToGetOfferWallPointsEvent?.Invoke();
    }
}
