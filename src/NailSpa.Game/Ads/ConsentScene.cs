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
        "Nail Spa shows advertisements: a picture over the whole screen when a level begins, and a strip along the top. " +
        "In this version they come from a test ad network that runs entirely on this computer; each is framed in amber " +
        "and marked \"AD\", and tapping one asks a question for grown-ups, then opens nothing.\n\n" +
        "The test network collects nothing about your child or this computer, sends nothing over the internet and keeps " +
        "no record. Every request is marked as coming from a game for children. \"I do not agree\": the game asks the " +
        "ad network for nothing at all.\n\n" +
        "The game keeps one small file on this computer: the theme, the girl's skin tone, markers of where your child " +
        "is in the game, the choices of the grown-ups' corner and your answer. You can change it at any time. The " +
        "photos taken in the game stay in its album on this computer until you delete them.";

    public static void Build(Scene scene)
    {
        var page = new ConsentPage();
        var ui = GrownUpsCard(scene, page, AdsNames.ConsentPage, Title, AdsNames.ConsentBack, page.Back);
        Image("Body", Words.Sprite(Words.Body, Body), ui, L.ConsentBody.x, L.ConsentBody.y);

        page.AgreedMark = AnswerButton(ui, AdsNames.Agree, "ads/btn_agree", "I agree", L.ConsentAgree, page.Agree);
        page.DeclinedMark = AnswerButton(ui, AdsNames.Decline, "ads/btn_decline", "I do not agree", L.ConsentDecline, page.Decline);
    }

    /// <summary>
    /// A grown-ups' screen (this one, the grown-ups' corner): the calm wall, the paper card with its title, the way
    /// back in the card's corner, the sound bank and the exit panel, and the page's behaviour on a node of its own.
    /// Returns the canvas the page puts the rest on.
    /// </summary>
    public static Node GrownUpsCard(Scene scene, Behaviour page, string pageNode, string title, string backName, Action back)
    {
        scene.Add(Camera());
        var ui = scene.Add(Canvas("Canvas"));
        Image("Background", "ads/consent_bg", ui, 0, 0, new Vec2(1920, 1080));
        scene.Add(Empty(pageNode)).AddComponent(page);
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);
        Image("Panel", "ads/consent_panel", ui, L.ConsentPanel.x, L.ConsentPanel.y);
        Image("Title", Words.Sprite(Words.Title, title), ui, L.ConsentTitle.x, L.ConsentTitle.y);
        Button(backName, "frame/icon_back", ui, L.ConsentBack.x, L.ConsentBack.y, back, scale: L.ConsentBackScale);
        return ui;
    }

    /// <summary>A pill button with its words, and the tick (hidden) that marks it as the answer given.</summary>
    private static Node AnswerButton(Node ui, string name, string art, string words, Vec2 at, Action answer)
    {
        var button = Button(name, art, ui, at.x, at.y, answer);
        Image("Words", Words.Sprite(Words.Button, words), button, 20, -2);
        return Image(AdsNames.Chosen, "ads/check", button, L.ConsentChosen.x, L.ConsentChosen.y, active: false);
    }
}
