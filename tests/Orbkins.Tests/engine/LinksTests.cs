/*
 * Checks which addresses Links.Open hands to its replaceable Opener, swapped here for one that
 * reports success and opens nothing, then restored.
 */
namespace KVR.Tests.Engine;

public class LinksTests
{
    [Theory]
    [InlineData("https://example.org/a b", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_system(string address, bool opened)
    {
        var opener = Links.Opener;
        Links.Opener = _ => true;
        var result = Links.Open(address);
        Links.Opener = opener;
        Assert.Equal(opened, result);
    }
}
