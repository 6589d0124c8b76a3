namespace Vornex.Art.Maps.Format;

/// <summary>What a cell of a map holds. Each member's value is its symbol in the grid; a digit is that team's spawn.</summary>
public enum Tile
{
    Ground = '.',
    Path = ',',
    Water = '~',
    Wall = '#',
    Landmark = 'O',
    Bush = '*',

    Crate = '=',
    Bricks = '%',
    Barrel = 'o',
    HealthBox = 'H',
    DamageBox = 'D',

    Waypoint = 'w',
    Shelter = 'c',

    Resources = 'R',
    HealthPickUp = 'h',
    DamagePickUp = 'd',
    ShieldPickUp = 's',

    Ball = '@',
    Goal = 'G',
    KickOff = 'k',

    FirstSpawn = '0',

    /// <summary>A named place; its symbol is given in the header.</summary>
    Marker = '?',

    Outside = ' ',
}
