using Vornex.Engine.Objects;

namespace Zel.Placements;

/// <summary>One star of the rate prompt: the pointer over it lights the stars up to it, and a release on it rates.</summary>
public sealed class ZelRTAStar : Component
{
    /// <summary>The number of the star that the pointer is over; zero when none.</summary>
    public static byte starNO;

    public ZelRTA RTA = null!;
    public byte starNo;

    public void OnPointerEnter()
    {
        starNO = starNo;
        RTA.SetVisibleStarsNumber(starNo);
    }

    public void OnPointerExit()
    {
        RTA.SetVisibleStarsNumber(0);
        starNO = 0;
    }

    public void OnPointerUp()
    {
        if (starNO != 0)
            RTA.HandleStarClicked(starNO);
    }

    public void OnPointerDown() { }
}
