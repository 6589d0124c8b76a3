namespace Vornex.Services;

public sealed partial class MobileIapManager
{
    // TODO: what the store tells of a product before it is bought.
    public sealed partial class Product
    {
        public string Id { get; set; } = "";
        public string? TransactionId { get; set; }
        public string? ReceiptJson { get; set; }
    }
}
