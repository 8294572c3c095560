/*
 * Checks how StoreLinks turns its settings into store page addresses, using a fixed settings text
 * for exact results and the shipped settings only for being filled in.
 */
using NailSpa.Game.Frame;

namespace NailSpa.Tests.Frame;

public class StoreLinksTests
{
    private static readonly StoreLinks Links =
        StoreLinks.Parse("""{ "storeBase": "https://store.example/", "publisher": "Tiny & Sparkly Games", "applicationId": "com.studio.spa" }""");

    /// <summary>
    /// The space becomes %20 and the ampersand %26; left raw, the ampersand would end the id
    /// parameter after "Tiny ".
    /// </summary>
    [Fact]
    public void The_developer_page_carries_the_publisher_name_escaped()
    {
        Assert.Equal("https://store.example/store/apps/developer?id=Tiny%20%26%20Sparkly%20Games", Links.DeveloperPage());
    }

    /// <summary>
    /// An identifier from the device wins and is escaped too; an empty or null one falls back to
    /// the applicationId of the settings.
    /// </summary>
    [Theory]
    [InlineData("com.device.reported", "com.device.reported")]
    [InlineData("com.odd id&x=1", "com.odd%20id%26x%3D1")]
    [InlineData("", "com.studio.spa")]
    [InlineData(null, "com.studio.spa")]
    public void The_details_page_prefers_the_identifier_the_device_reports(string? reported, string expectedQuery)
    {
        Assert.Equal("https://store.example/store/apps/details?id=" + expectedQuery, Links.DetailsPage(reported));
    }

    [Fact]
    public void The_settings_shipped_with_the_game_name_a_store_a_publisher_and_the_game()
    {
        var shipped = StoreLinks.Shipped;
        Assert.StartsWith("https://", shipped.StoreBase);
        Assert.NotEmpty(shipped.Publisher);
        Assert.NotEmpty(shipped.ApplicationId);
    }
}
