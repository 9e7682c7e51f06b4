/*
 * Writes JSON to a temporary file, reads it with SettingsFile.Read and compares the result by
 * value or checks the message of the InvalidDataException. Each test has a file of its own,
 * created by GetTempFileName and deleted in Dispose.
 */
using Party.Boot;

namespace Party.Tests.Boot;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _path = Path.GetTempFileName();

    public void Dispose() => File.Delete(_path);

    [Fact]
    public void A_file_changes_only_what_it_names()
    {
        Assert.Equal(new AppSettings(), Read("{}"));
        // The lower-case store is accepted, and the empty Versions equals a setting left out, so
        // it is missing from the expected value.
        Assert.Equal(
            new AppSettings
            {
                Store = "Amazon",
                Links = new() { StorePage = "https://example.com/{id}" },
                Servers = new() { Content = "http://localhost:8000/" },
            },
            Read("""
                {
                  "store": "Amazon",
                  "Links": { "StorePage": "https://example.com/{id}" },
                  "Servers": { "Content": "http://localhost:8000/", "Versions": "" }
                }
                """));
    }

    /// <summary>
    /// Names match regardless of case, so Store beside store is a duplicate. Reasons are matched as
    /// a part of the message, with the full path of a nested setting such as Servers.Content.
    /// </summary>
    [Theory]
    [InlineData("", "JSON")]
    [InlineData("[]", "JSON")]
    [InlineData("""{ "Store": "Apple", "store": "Apple" }""", "store")]
    [InlineData("""{ "Servers": { "Statistic": "" } }""", "Servers.Statistic is not a setting")]
    [InlineData("""{ "Servers": "https://example.com" }""", "Servers must be an object")]
    [InlineData("""{ "Servers": { "Content": "/etc" } }""", "Servers.Content must be")]
    [InlineData("""{ "Links": { "StorePage": "file:///bin/sh" } }""", "Links.StorePage must be")]
    [InlineData("""{ "Store": "Corner shop" }""", "Store must be")]
    [InlineData("""{ "AppId": "../party" }""", "AppId must be")]
    [InlineData("""{ "Theme": { "End": "2031-02-30" } }""", "Theme.End must be")]
    [InlineData("""{ "AppId": null }""", "AppId must be")]
    public void A_bad_file_is_refused_with_the_reason(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Read(json)).Message);

    private AppSettings Read(string json)
    {
        File.WriteAllText(_path, json);
        return SettingsFile.Read(_path);
    }
}
