global using Vornex.App;
global using Vornex.Backend;
global using Vornex.Battle.Arena;
global using Vornex.Foundation;
global using Vornex.Localisation;
