/*
 * Checks that an address with "://" stays as it is and others become file URLs, so one that begins
 * with dashes cannot pass for an option.
 */
namespace Redoubt.Tests;

public sealed class SystemBrowserTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c", "^https://example.com/a\\?b=c$")]
    [InlineData("market://details?id=a", "^market://details\\?id=a$")]
    [InlineData("pages/support.html?log=a:b%20c", "^file:///.*/content/pages/support.html\\?log=a:b%20c$")]
    [InlineData("--evil:option", "^file:///")]
    public void An_address_always_reaches_the_opener_with_a_scheme(string address, string pattern) =>
        Assert.Matches(pattern, SystemBrowser.Resolve(address));
}
