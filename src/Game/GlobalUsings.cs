global using Vornex.Backend;
global using Vornex.Localisation;
