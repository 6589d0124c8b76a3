/*
 * Declares the config refresh events and an app link that is empty by default.
 */
namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdAction? RefreshConfigSuccessEvent;
    public event AdAction? RefreshConfigFailEvent;

    public virtual string GetAppLink() => "";
}
