namespace NuvoKai.Services.CategoriesImagesInitializerService;

/// <summary>A category's entry in the index: its pictures in its own order, and its icon's version tag.</summary>
public sealed class CategoryData
{
    public string[]? images;
    public string? icon;
}
