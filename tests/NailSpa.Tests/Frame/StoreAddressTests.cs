using System.Text.Json;
using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Tests.Frame;

public class StoreAddressTests
{
    /// <summary>A key of the store settings shipped inside the game, read here on their own.</summary>
    private static string Shipped(string key)
    {
        using var stream = typeof(StoreLinks).Assembly.GetManifestResourceStream("store.json")!;
        using var doc = JsonDocument.Parse(stream);
        return doc.RootElement.GetProperty(key).GetString()!;
    }

    private static string Query(string url, string path)
    {
        var uri = new Uri(url);
        Assert.Equal(new Uri(Shipped("storeBase")).Host, uri.Host);
        Assert.Equal(path, uri.AbsolutePath);
        Assert.StartsWith("?id=", uri.Query);
        return Uri.UnescapeDataString(uri.Query["?id=".Length..]);
    }

    [Theory]
    // what the device says the installed game is, and the game the rate button must open (null: the one in the settings)
    [InlineData("com.example.installed", "com.example.installed")]
    [InlineData("", null)]
    public void The_main_menus_store_buttons_name_the_publisher_and_the_game_from_the_settings_file(string reported, string? game)
    {
        var device = new RecordingDevice(reported);
        var engine = new Engine(new SceneRegistry().Add("Menu", s => s.Add(new Node("Menu")).AddComponent<MainPage>()), new EngineOptions { Device = device });
        engine.Scenes.LoadNow("Menu");
        engine.Step(1f / 60);
        var menu = engine.Scene!.FindAll<MainPage>().Single();

        menu.MoreGame();
        menu.RateUs();

        Assert.Equal(2, device.OpenedUrls.Count);
        Assert.Equal(Shipped("publisher"), Query(device.OpenedUrls[0], "/store/apps/developer"));
        Assert.Equal(game ?? Shipped("applicationId"), Query(device.OpenedUrls[1], "/store/apps/details"));
    }
}
