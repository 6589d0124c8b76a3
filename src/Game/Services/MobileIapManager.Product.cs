namespace Vornex.Services;

public sealed partial class MobileIapManager : SingletonGameObject<MobileIapManager>
{
    // TODO: look the product up in the store's catalogue.
    public Product? GetProduct(string productId) => null;

    // TODO: what the store tells of a product before it is bought.
    public sealed partial class Product
    {
        public string Id { get; set; } = "";
        public decimal LocalizedPrice { get; set; }
        public string? TransactionId { get; set; }
        public string? ReceiptJson { get; set; }
    }
}
