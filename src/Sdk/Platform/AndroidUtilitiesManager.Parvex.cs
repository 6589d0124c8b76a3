using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>
/// The data-collection plug-in, which is there only when its package is installed; without it collection stays off and a send does
/// nothing. No stand-in collects anything.
/// </summary>
public sealed partial class AndroidUtilitiesManager
{
    const string ParvexPackage = "duz.quelmi.Parvex";

    bool isParvexEnabled;

    public bool IsParvexEnabled => isParvexEnabled;

    public void InitParvex()
    {
        if (isParvexEnabled)
            return;

        ZelLogger.Log("{Zel} AndroidZelcore Initialize Parvex");
        isParvexEnabled = Phone.Utilities.InstalledApps.Contains(ParvexPackage);
        if (!isParvexEnabled)
            ZelLogger.Log($"Error with Parvex Init {ParvexPackage} is not installed");
    }

    public void Parvex()
    {
        if (isParvexEnabled)
            ZelLogger.Log("{Zel} AndroidZelcore Send Parvex");
    }
}
