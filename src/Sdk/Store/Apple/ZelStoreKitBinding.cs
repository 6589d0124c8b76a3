namespace Zel.Store;

/// <summary>The native store's binding on the other mobile platform; on this phone there is nothing behind it.</summary>
public sealed class ZelStoreKitBinding;
