/*
 * Runs purchases of a test store against files in the device's data folder. Initialization posts
 * to the stage, builds the controller over the products that the price list knows, hands it to the
 * listener, and then delivers whatever an earlier run left open. A purchase asks the player in a
 * sheet, writes a receipt file, and passes the receipt to the listener. The file's presence is the
 * only record that a purchase is pending, and it is deleted when the listener completes or later
 * confirms it.
 */
using System.Text.Json;
using Tavrolin.Client.Sdks;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Desktop.StandIns;

/// <summary>A store that takes no money, and whose receipts only the local server accepts.</summary>
public sealed class DesktopStore(Device device) : IStore
{
    public void Initialize(IStoreListener listener, IReadOnlyList<PurchasingProduct> products) => Stage.Current.Post(() =>
    {
        // Products that the price list lacks are dropped here, so buying one later ends in
        // ProductUnavailable.
        var till = new Till(
            device, listener, [.. products.Select(product => StorePrices.Find(product.Id)).OfType<StoreProduct>()]);
        // The listener gets the controller before any leftover purchase, since processing one may
        // need it.
        listener.OnInitialized(till);
        till.DeliverPending();
    });

    /// <summary>An open transaction is a file that holds its receipt, so that it outlives a crash.</summary>
    private sealed class Till(Device device, IStoreListener listener, List<StoreProduct> products) : IStoreController
    {
        private readonly string _folder = Path.Combine(device.DataFolder, "TestStore");

        public StoreProduct? FindProduct(string productId) => products.Find(product => product.Id == productId);

        public void InitiatePurchase(string productId) => Stage.Current.Post(() =>
        {
            // A product still pending is delivered again with its old receipt, and the player is
            // not asked to pay twice.
            if (FindProduct(productId) is not { } product)
                listener.OnPurchaseFailed(null, StoreFailure.ProductUnavailable);
            else if (IsPending(product))
                Deliver(product);
            else
                StoreSheet.Show(product, paid => Answer(product, paid));
        });

        public void ConfirmPendingPurchase(StoreProduct product)
        {
            if (IsPending(product)) File.Delete(FileOf(product));
        }

        public void DeliverPending() => products.FindAll(IsPending).ForEach(Deliver);

        private void Answer(StoreProduct product, bool paid)
        {
            if (!paid)
            {
                listener.OnPurchaseFailed(product, StoreFailure.UserCancelled);
                return;
            }

            try
            {
                OpenTransaction(product);
            }
            catch
            {
                // The game waits under its loading overlay for one answer or the other.
                listener.OnPurchaseFailed(product, StoreFailure.Unknown);
                throw;
            }

            Deliver(product);
        }

        private void OpenTransaction(StoreProduct product)
        {
            var transactionId = $"{Guid.NewGuid():N}";
            // The payload is JSON held as a string inside the receipt's own JSON, so a reader has
            // to parse twice.
            var payload = JsonSerializer.Serialize(new { productId = product.Id, transactionId });
            Directory.CreateDirectory(_folder);
            AtomicFile.Write(
                FileOf(product), JsonSerializer.SerializeToUtf8Bytes(new StoreReceipt("LocalTest", transactionId, payload)));
        }

        private void Deliver(StoreProduct product)
        {
            product.Receipt = File.ReadAllText(FileOf(product));
            // Any result but Complete leaves the file, so the purchase comes again at the next
            // start unless ConfirmPendingPurchase is called first.
            if (listener.ProcessPurchase(product) == PurchaseProcessing.Complete) ConfirmPendingPurchase(product);
        }

        private bool IsPending(StoreProduct product) => File.Exists(FileOf(product));

        private string FileOf(StoreProduct product) => Path.Combine(_folder, product.Id + ".json");
    }
}
