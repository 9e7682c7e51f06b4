/*
 * Wraps each product of the document in a PromoBlockContent, in the same order, and raises
 * OnUpdate when the new list is in place.
 */
namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

public sealed class ProductsContent : IParentalContent
{
    public event Action? OnUpdate;

    public List<PromoBlockContent> Promos { get; private set; } = [];

    public void SetPageContent(ForParentsData data)
    {
        Log.Info($"Promos [{Promos}]  data [{data}]");
        Log.Info($"data.ProductsData [{data.ProductsData}]  data.ProductsData.Count [{data.ProductsData.Count}]");
        Promos = data.ProductsData.ConvertAll(promo => new PromoBlockContent(promo));
        foreach (var (index, promo) in Promos.Index())
        {
            Log.Info($"Promos[i] [{promo}]  data.ProductsData[i] [{data.ProductsData[index]}]");
            // A product without a title is logged but stays in the list, so the products after it
            // keep their positions.
            if (promo.Heading.Length == 0) Log.Error($"Promos[{index}] has came empty!");
        }

        OnUpdate?.Invoke();
    }
}
