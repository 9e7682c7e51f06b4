namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

public sealed class ProductsContent : IParentalContent
{
    public event Action? OnUpdate;

    public List<PromoBlockContent> Promos { get; private set; } = [];

    public void SetPageContent(ForParentsData data)
    {
        Promos = data.ProductsData.ConvertAll(promo => new PromoBlockContent(promo));
        foreach (var (index, promo) in Promos.Index())
        {
            if (promo.Heading.Length == 0) Log.Error($"Promos[{index}] has came empty!");
        }

        OnUpdate?.Invoke();
    }
}
