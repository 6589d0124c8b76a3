namespace Zel.Ads.Display;

/// <summary>The kind of request to which a network event belongs.</summary>
public enum AerServType { banner, video, interstitial }
