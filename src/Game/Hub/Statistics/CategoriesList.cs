/*
 * Fills a section with one row per category, or destroys it when there are none. CategoriesList
 * makes each row from the factory it was given and passes the category to the row's
 * CategoryQuantityItem.
 */
namespace Brimvault.Hub.Statistics;

/// <summary>A section of categories with their counts. With none to show, the whole section goes.</summary>
internal sealed class CategoriesList(Func<SceneObject> categoryItemPrefab, SceneObject itemsParent) : Component
{
    private readonly Func<SceneObject> _categoryItemPrefab = categoryItemPrefab;
    private readonly SceneObject _itemsParent = itemsParent;

    public void SetCategories(IReadOnlyList<UserStatisticsCategoryProxy>? categories)
    {
        // Destroying the section is also a signal: UI_Statistics reads IsDestroyed to decide
        // whether to show its notice.
        if (categories is null or [])
        {
            Object.Destroy();
            return;
        }

        // The scene builds the section hidden, so it has to be shown once there are rows.
        Object.Active = true;
        foreach (var category in categories)
            CreateItem(category);
    }

    /// <summary>
    /// The factory's object must carry a CategoryQuantityItem, which is fetched from it here.
    /// </summary>
    public void CreateItem(UserStatisticsCategoryProxy category) =>
        _itemsParent.Instantiate(_categoryItemPrefab).Get<CategoryQuantityItem>().SetData(category);
}

/// <summary>One row of such a section.</summary>
internal sealed class CategoryQuantityItem(Label nameText, Label quantityText) : Component
{
    private readonly Label _nameText = nameText;
    private readonly Label _quantityText = quantityText;

    public void SetData(UserStatisticsCategoryProxy categoryData) =>
        (_nameText.Text, _quantityText.Text) = (categoryData.categoryName, $"{categoryData.quantity}");
}
