global using QuelmiExtension;
global using Vornex.Vendors;
global using Zel.Core;
global using Zel.CrossPromo;
global using Zel.Engagement;
global using Zel.Mediation;
global using Zel.Platform;
global using Zel.Utils;
