global using Vornex.Vendors;
global using Zel.Ads.Display;
global using Zel.Ads.Video;
global using Zel.Core;
global using Zel.Engagement;
global using Zel.Mediation;
global using Zel.Platform;
global using Zel.Utils;
