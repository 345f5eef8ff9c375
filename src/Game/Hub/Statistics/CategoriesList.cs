namespace Brimvault.Hub.Statistics;

/// <summary>A section of categories with their counts. With none to show, the whole section goes.</summary>
internal sealed class CategoriesList(Func<SceneObject> _categoryItemPrefab, SceneObject _itemsParent) : Component
{
    public void SetCategories(IReadOnlyList<UserStatisticsCategoryProxy>? categories)
    {
        if (categories is null or [])
        {
            Object.Destroy();
            return;
        }

        Object.Active = true;
        foreach (var category in categories)
            CreateItem(category);
    }

    public void CreateItem(UserStatisticsCategoryProxy category) =>
        _itemsParent.Instantiate(_categoryItemPrefab).Get<CategoryQuantityItem>().SetData(category);
}

/// <summary>One row of such a section.</summary>
internal sealed class CategoryQuantityItem(Label _nameText, Label _quantityText) : Component
{
    public void SetData(UserStatisticsCategoryProxy categoryData) =>
        (_nameText.Text, _quantityText.Text) = (categoryData.categoryName, $"{categoryData.quantity}");
}
