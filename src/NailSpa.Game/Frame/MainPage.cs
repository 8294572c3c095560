using System.Collections;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// The main menu: the play button (whose two parts wobble when the scene's animation asks),
/// and the more-games and rate buttons that open the store.
/// </summary>
public sealed class MainPage : Behaviour
{
    /// <summary>The play button; its children 0 and 1 are the two parts that wobble.</summary>
    public Node? PlayButton;

    /// <summary>Its child 0 lights up when play is pressed.</summary>
    public Node? PlayButton2;

    /// <summary>Lights the pressed play button and opens the selection screen a second later.</summary>
    public void Play()
    {
        PlayButton2?.GetChild(0).SetActive(true);
        StartSequence(LoadLevel());
    }

    private IEnumerator LoadLevel()
    {
        yield return Wait.For(1f);
        Scenes.Load(FrameNames.SelectionScene);
    }

    /// <summary>Called by the play button's animation: punches one of the two parts, picked at random.</summary>
    public void animateBUtton()
    {
        if (PlayButton == null) return;
        var part = PlayButton.GetChild(Random.Range(0, 2));
        Tween.PunchPosition(part, new Vec3(0f, 0.1f, 1.1f), 0.5f);
    }

    public void MoreGame() => Device.OpenUrl(StoreLinks.Shipped.DeveloperPage());

    public void RateUs() => Device.OpenUrl(StoreLinks.Shipped.DetailsPage(Device.ApplicationId));
}
