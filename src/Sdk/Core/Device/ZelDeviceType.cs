/*
 * Lists the device models that can be told apart, with Unknown for no known model.
 */
namespace Zel.Utils;

/// <summary>On Android always <see cref="Unknown"/>.</summary>
public enum ZelDeviceType
{
    /// <summary>
    /// First, and so zero: a field never set reads as Unknown.
    /// </summary>
    Unknown,
    iPhone1G, iPhone3G, iPhone3GS, iPhone4, iPhone4S, iPhone5, iPhone5C, iPhone5S,
    iPhone6, iPhone6Plus, iPhone6S, iPhone6SPlus, iPhone7, iPhone7Plus, iPhoneSE,
    iPodTouch1, iPodTouch2, iPodTouch3, iPodTouch4, iPodTouch5, iPodTouch6,
    iPad1, iPad2, iPad3, iPad4, iPadAir, iPadAir2, iPadMini, iPadMiniRetina, iPadMiniRetina2, iPadMiniRetina3, iPadPro,
    appleTV4,
}
