/*
 * Checks which links the native bindings pass on to the device and which region they read from the
 * language. Each test sets up an empty headless run, calls the binding, and looks at what the
 * device recorded or what came back.
 */
using QVToolkitUtilities.NativeBindings;

namespace Party.Tests.Toolkit.Platform;

public class MyNativeBindingsTests
{
    /// <summary>
    /// The id from a store link replaces {id}: "id=com.a.b" leads to a page ending in com.a.b. In
    /// "p=../x" the slash is escaped to %2F, so the id stays a single path segment.
    /// </summary>
    private const string Page = "https://store.example/{id}";

    [Theory]
    [InlineData("https://example.org/a", "", "https://example.org/a")]
    [InlineData("mailto:hi@example.org", "", "mailto:hi@example.org")]
    [InlineData("market://details?id=com.a.b", Page, "https://store.example/com.a.b")]
    [InlineData("amzn://apps/android?p=../x", Page, "https://store.example/..%2Fx")]
    [InlineData("market://details?id=com.a.b", "", null)]
    [InlineData("market://details?id=com.a.b", "file:///{id}", null)]
    [InlineData("file:///etc/passwd", Page, null)]
    [InlineData("/bin/sh", Page, null)]
    [InlineData("--help", Page, null)]
    [InlineData(null, Page, null)]
    public void Only_web_mail_and_mapped_store_links_are_opened(string? url, string storePage, string? opened)
    {
        using var run = HeadlessRun.StartEmpty();
        // With an empty store page, or one that is not a web address, a store link has nowhere to
        // go and is refused.
        AppSettings.Current = new AppSettings { Links = new() { StorePage = storePage } };

        MyNativeBindings.OpenURL(url);

        // SingleOrDefault gives null if nothing was opened and throws if more than one link was.
        Assert.Equal(opened, run.Device.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
        // A refusal must leave a warning, and an opened link must not.
        Assert.Equal(opened is null, run.Device.Log.Any(entry => entry.Level >= LogLevel.Warning));
    }

    [Theory]
    [InlineData("pt-BR", "BR")]
    [InlineData("zh-Hant-TW", "TW")]
    [InlineData("de", "")]
    public void The_region_comes_from_the_language_tag(string tag, string region)
    {
        using var run = HeadlessRun.StartEmpty(new RunOptions { Language = tag });

        // The region is not simply the second part: "zh-Hant-TW" has a script in between and still
        // gives TW. A tag without a region gives an empty string, not null.
        Assert.Equal(region, MyNativeBindings.GetLocationCode());
    }
}
