/*
 * Holds the fixed texts used as configuration keys and values, grouped by kind and without any
 * logic. They are public constants, which the compiler copies into the code that uses them, so an
 * assembly built against an old text keeps it until it is rebuilt.
 */
namespace Zel.Utils;

public static class ZelRemoteParameters
{
    public const string ZEL_SHOW_FPS = "ZEL_SHOW_FPS";
    public const string ZEL_FPS_FRQ = "ZEL_FPS_FRQ";
    public const string ZEL_FPS_POS = "ZEL_FPS_POS";
    public const string ZEL_MEM_COUNTER_SHOW = "ZEL_MEM_COUNTER_SHOW";
    public const string ZEL_MEM_COUNTER_POS = "ZEL_MEM_COUNTER_POS";
    public const string ZEL_TESTER_GUI_ON = "ZEL_TESTER_GUI_ON";
    public const string ZEL_MG_FIRST_BANNER_ANIM = "ZEL_MG_FIRST_BANNER_ANIM";
    public const string ZEL_GPGS_AUTO_LOGIN = "ZEL_GPGS_AUTO_LOGIN";
}

public static class ZelPlistKeys
{
    public const string ZEL_LOG_LEVEL = "ZEL_LOG_LEVEL";
}

public static class ZelLocalParameters
{
    public const string DEBUG_LIMIT = "DEBUG_LIMIT";
}

/// <summary>
/// Data already saved under one of these texts would no longer be found if the text changed.
/// </summary>
public static class ZelPrefsKeys
{
    public const string ZEL_NEW_START_CNF_FOR_TEST = "ZEL_NEW_START_CNF_FOR_TEST";
    public const string ZEL_NEW_SINGLE_START_CNF_FOR_TEST = "ZEL_NEW_SINGLE_START_CNF_FOR_TEST";
    public const string ZEL_BACKGROUND_AD_ACTIVE = "ZEL_BACKGROUND_AD_ACTIVE";
    public const string ZEL_BLOCK_ADS_AFTER_INAPP = "ZEL_BLOCK_ADS_AFTER_INAPP";
    public const string ZEL_NUMBER_OF_STARTS = "ZEL_NUMBER_OF_STARTS";
    /// <summary>
    /// The mixed case is part of the key, so keep it when tidying names.
    /// </summary>
    public const string ZEL_FirstStartDate = "ZEL_FirstStartDate";
    public const string HAVE_XML_FROM_SERVER = "HAVE_XML_FROM_SERVER";
}

/// <summary>
/// These are texts, not booleans, and C# compares them with case: "true" does not equal TRUE.
/// </summary>
public static class ZelPlistValues
{
    public const string TRUE = "TRUE";
    public const string FALSE = "FALSE";
}

/// <summary>
/// Plain strings, which define no compilation symbol by themselves.
/// </summary>
public static class ZelDefines
{
    public const string ZEL_USE_ON_GUI = "ZEL_USE_ON_GUI";
    public const string NO_CROSSPROMO = "NO_CROSSPROMO";
    public const string NO_INTERACTIVE_ICONS = "NO_INTERACTIVE_ICONS";
}

public static class ZelParamValues
{
    /// <summary>
    /// Here the name and the text differ: the row shrinks to its first letter, so TOP_LEFT is TLEFT
    /// and BOTTOM_RIGHT is BRIGHT.
    /// </summary>
    public static class ZEL_COUNTER_POS
    {
        public const string TOP_LEFT = "TLEFT";
        public const string TOP_CENTER = "TCENTER";
        public const string TOP_RIGHT = "TRIGHT";
        public const string MIDDLE_LEFT = "MLEFT";
        public const string MIDDLE_CENTER = "MCENTER";
        public const string MIDDLE_RIGHT = "MRIGHT";
        public const string BOTTOM_LEFT = "BLEFT";
        public const string BOTTOM_CENTER = "BCENTER";
        public const string BOTTOM_RIGHT = "BRIGHT";
    }
}
