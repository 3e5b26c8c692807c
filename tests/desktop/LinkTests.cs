/*
 * Holds SystemLinks.Checked to its exact answers: outer spaces are dropped, inner spaces and
 * quotes become percent escapes, escapes already there stay as they are, and a file, path or
 * option gives null.
 */
namespace Grimwick.Desktop.Tests;

public class LinkTests
{
    [Theory]
    [InlineData("market://details?id=a.b.c", "market://details?id=a.b.c")]
    [InlineData("market://details?id=a%26url%3Db%3B%20c", "market://details?id=a%26url%3Db%3B%20c")]
    [InlineData(" mailto:someone@example.org", "mailto:someone@example.org")]
    [InlineData("https://example.org/a \"b\"", "https://example.org/a%20%22b%22")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_mail_and_store_links_reach_the_system(string url, string? handedOver) =>
        Assert.Equal(handedOver, SystemLinks.Checked(url));
}
