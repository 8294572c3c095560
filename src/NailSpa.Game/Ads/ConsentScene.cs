using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.Ads.AdsLayout;

namespace NailSpa.Game.Ads;

/// <summary>The consent screen: a calm card of plain words for grown-ups, with agree and decline.</summary>
internal static class ConsentScene
{
    public const string Name = AdsNames.ConsentScene;

    public const string Title = "Advertising in Nail Spa";

    public const string Body =
        "Nail Spa shows advertisements: a picture that fills the screen when a level begins, and a strip along the top " +
        "of the screen. This version gets them from a test ad network that runs entirely on this computer. Its " +
        "advertisements are pictures from the game itself; tapping one first asks a question for grown-ups, and then " +
        "opens nothing.\n\n" +
        "The test ad network collects nothing about your child or this computer: no name, age, location, contacts, " +
        "photos or device identifier. It sends nothing over the internet and keeps no record of what was shown. Every " +
        "request is marked as coming from a game for children.\n\n" +
        "The game keeps only your answer below, on this computer. You can change it here at any time.";

    public static void Build(Scene scene)
    {
        scene.Add(Camera());
        var ui = scene.Add(Canvas("Canvas"));
        Image("Background", "ads/consent_bg", ui, 0, 0, new Vec2(1920, 1080));
        var page = new ConsentPage();
        scene.Add(Empty(AdsNames.ConsentPage)).AddComponent(page);
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);

        Image("Panel", "ads/consent_panel", ui, L.ConsentPanel.x, L.ConsentPanel.y);
        Image("Title", Words.Sprite(Words.Title, Title), ui, L.ConsentTitle.x, L.ConsentTitle.y);
        Image("Body", Words.Sprite(Words.Body, Body), ui, L.ConsentBody.x, L.ConsentBody.y);

        page.AgreedMark = AnswerButton(ui, AdsNames.Agree, "ads/btn_agree", "I agree", L.ConsentAgree, page.Agree);
        page.DeclinedMark = AnswerButton(ui, AdsNames.Decline, "ads/btn_decline", "I do not agree", L.ConsentDecline, page.Decline);
        Button(AdsNames.ConsentBack, "frame/icon_back", ui, L.ConsentBack.x, L.ConsentBack.y, page.Back, scale: L.ConsentBackScale);
    }

    /// <summary>A pill button with its words, and the tick (hidden) that marks it as the answer given.</summary>
    private static Node AnswerButton(Node ui, string name, string art, string words, Vec2 at, Action answer)
    {
        var button = Button(name, art, ui, at.x, at.y, answer);
        Image("Words", Words.Sprite(Words.Button, words), button, 20, -2);
        return Image(AdsNames.Chosen, "ads/check", button, L.ConsentChosen.x, L.ConsentChosen.y, active: false);
    }
}
