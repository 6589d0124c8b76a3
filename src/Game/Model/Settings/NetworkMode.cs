namespace Vornex.Model;

public enum NetworkMode
{
    Online = 0,
    Offline = 1,
}
