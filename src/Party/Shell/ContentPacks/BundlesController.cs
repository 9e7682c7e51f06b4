namespace Party.Shell.ContentPacks;

/// <param name="productName">The pack that holds the whole product.</param>
public sealed record BundlesController(string productName, bool scenesAsSeperateBundles = true);
