using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Game.NailArt;

// The whole hand: a finished finger carried over from the large finger, and the hand view from which the next finger is chosen.
public sealed partial class Level2Manager
{
    /// <summary>The finger is finished: its finished layers go onto the hand and the hand view returns.</summary>
    public void DecoDone()
    {
        Show(Ui.CurrentSelected, false);
        Show(NaiGrid?.Parent, false);
        if (At(DFingers, FingerNumber) is not { } onHand) return;
        // Every base copy goes over, switched on or not: a layer never sprayed to the end is not carried.
        for (int i = 0; i < LayerCount && i < onHand.ChildCount; i++)
            Paint(onHand.GetChild(i), BaseCopy(Layer(i))?.Sprite);
        onHand.SetActive(true);
        if (currentGrid is ColourLayer or RainbowLayer or GlitterLayer && currentGrid < onHand.ChildCount
            && onHand.GetChild(currentGrid).GetComponent<SpriteRenderer>() is { } latest)
            latest.SortingOrder = upperOrder + NailArtLayout.LatestOnHandLift;
        ShowDecoratedHand();
        GirlCheers();
    }

    /// <summary>The hand view: the whole hand with its finished fingers and the finger buttons.</summary>
    public void ShowDecoratedHand()
    {
        Show(Grid2Parent, false);
        Show(Grid1Parent, false);
        Show(SecondWorking, false);
        Show(DecoratedHand, true);
        Show(FingerButtons, true);
        if (DNail != null) DNail.Sprite = At(HandNailSprites, NailNumber);
        Show(done2, false);
        Show(done5, false);
        // The hand's check button comes once a finger of it is finished.
        Show(done3, Array.Exists(DFingers, f => f.ActiveSelf));
        MyScripts.instance?.PlayFull();
        Slide(MaskingTool, NailArtLayout.SprayParked, NailArtLayout.SlideSeconds);
    }
}
