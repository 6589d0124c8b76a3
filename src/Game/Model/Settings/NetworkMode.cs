/*
 * LocalConfig stores the member's name, so renaming one orphans saved values.
 */
namespace Vornex.Model.Settings;

public enum NetworkMode
{
    Online = 0,
    Offline = 1,
}
