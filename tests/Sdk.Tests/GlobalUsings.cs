global using Vornex.Vendors;
global using Zel.Core;
global using Zel.Engagement;
global using Zel.Mediation;
global using Zel.Utils;
global using Zel.Ads;
global using Zel.Ads.Display;
global using Zel.Ads.Video;
