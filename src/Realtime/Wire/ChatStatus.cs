/*
 * Numbers run from 0 (Offline) to 6 (Playing); inserting one shifts later ones.
 */
namespace Vornex.Realtime.Wire;

public enum ChatStatus
{
    Offline,
    Invisible,
    Online,
    Away,
    DoNotDisturb,
    LookingForGroup,
    Playing,
}
