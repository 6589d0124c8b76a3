namespace Vornex.Realtime.Wire;

/// <summary>Each region has its own lobby. The names are stored in preferences as they are spelt here.</summary>
public enum RealtimeRegion
{
    eu,
    us,
    asia,
    jp,
    none,
    au,
    usw,
    sa,
    cae,
    kr,
    @in,
    ru,
    rue,
}
