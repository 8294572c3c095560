using NailSpa.Game.MakeUp;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using Corner = NailSpa.Game.Corner;

namespace NailSpa.Game.Frame;

/// <summary>Every scene of the game by its exact name, and the one the game opens with.</summary>
public static class GameScenes
{
    public const string First = MainMenuScene.Name;

    public static SceneRegistry Registry() => new SceneRegistry()
        .Add(MainMenuScene.Name, MainMenuScene.Build)
        .Add(SelectionScene.Name, SelectionScene.Build)
        .Add(SpaScene.Name, SpaScene.Build)
        .Add(Ads.ConsentScene.Name, Ads.ConsentScene.Build)
        .Add(Corner.CornerScene.Name, Corner.CornerScene.Build)
        .Add(NailArt.NailArtScene.Name, NailArt.NailArtScene.Build)
        .Add(MakeUpScene.Name, MakeUpScene.Build)
        .Add(Album.AlbumScene.Name, Album.AlbumScene.Build);
}
