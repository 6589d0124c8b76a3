using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>
/// The data-collection plug-in, which is there only when its package is installed; without it collection stays off and a send does
/// nothing. The phone's preload and send stand for the plug-in's two static calls.
/// </summary>
public sealed partial class AndroidUtilitiesManager
{
    bool isParvexEnabled;

    public bool IsParvexEnabled => isParvexEnabled;

    public void InitParvex()
    {
        if (isParvexEnabled)
            return;

        ZelLogger.Log("{Zel} AndroidZelcore Initialize Parvex");
        try
        {
            Phone.Utilities.PreloadDataCollection();
            isParvexEnabled = true;
        }
        catch (Exception e)
        {
            isParvexEnabled = false;
            ZelLogger.Log($"Error with Parvex Init {e.Message}");
        }
    }

    public void Parvex()
    {
        if (!isParvexEnabled)
            return;

        ZelLogger.Log("{Zel} AndroidZelcore Send Parvex");
        try
        {
            Phone.Utilities.SendDataCollection();
        }
        catch (Exception e)
        {
            ZelLogger.Log($"Error with Parvex Send{e.Message}");
        }
    }
}
