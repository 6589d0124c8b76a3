global using Vornex.App;
global using Vornex.Battle.Bots;
global using Vornex.Battle.Combat;
global using Vornex.Foundation;
global using Vornex.Model;
global using Vornex.Backend;
global using Vornex.Ui.Battle;
