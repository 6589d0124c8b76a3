/*
 * Declares three quality levels, ordered from Low at 0 to High at 2.
 */
namespace Vornex.App;

public partial class QualityManager
{
    public enum Level
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }
}
