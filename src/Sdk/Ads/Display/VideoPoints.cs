using System.Globalization;
using Zel.Core;

namespace Zel.Ads.Display;

/// <summary>What a rewarded video pays on the networks that take the amount from the server.</summary>
static class VideoPoints
{
    /// <summary>A whole number above nought, or else 1.</summary>
    public static int FromRemote() =>
        int.TryParse(Zelcore.GetRemoteParameter("AL_POINTS_FOR_VIDEO").Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int points)
        && points > 0 ? points : 1;
}
