using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Store;

/// <summary>The other mobile platform's cloud store as a scene component; nothing on this phone makes one.</summary>
public sealed class IOSiCloudProvider : Component
{
    public void Initialize(Transform? parent)
    {
        if (parent != null)
            Transform.MoveUnder(parent);
        if (ZelLogger.DEBUG)
            Log.Info("----> iCloud Init");
    }
}
