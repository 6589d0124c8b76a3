namespace Vornex.Realtime;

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
