using System.Text.Json.Serialization;
using Vornex.Vendors.GameService;
using Vornex.Vendors.Push;
using Vornex.Vendors.Store;

namespace Vornex.Vendors;

/// <summary>The stand-ins' JSON, its readers and writers made as the program is compiled, as no code can be made once it runs.</summary>
[JsonSerializable(typeof(StoreProduct))]
[JsonSerializable(typeof(StoreReceipt))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(string[]))]
sealed partial class VendorJson : JsonSerializerContext;

/// <summary>The documents that the stand-ins keep on the device, indented.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(List<StorePurchase>))]
[JsonSerializable(typeof(GameServiceRecords))]
[JsonSerializable(typeof(OneSignalRecord))]
[JsonSerializable(typeof(List<LocalNotification>))]
sealed partial class DeviceJson : JsonSerializerContext;
