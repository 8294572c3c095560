using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.Corner.CornerLayout;

namespace NailSpa.Game.Corner;

/// <summary>The grown-ups' corner: a calm card of plain words, a row a choice, a way back and a way out of the game.</summary>
internal static class CornerScene
{
    public const string Name = CornerNames.Scene;

    public const string Title = "Grown-ups' corner";
    public const string LeaveWords = "Leave the game";
    public const string OnWords = "On";
    public const string OffWords = "Off";

    public static void Build(Scene scene)
    {
        scene.Add(Camera());
        var ui = scene.Add(Canvas("Canvas"));
        Image("Background", "ads/consent_bg", ui, 0, 0, new Vec2(1920, 1080));
        var corner = new GrownUpsCorner();
        scene.Add(Empty(CornerNames.Corner)).AddComponent(corner);
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);

        Image("Panel", "ads/consent_panel", ui, L.Panel.x, L.Panel.y);
        Image("Title", Words.Sprite(Words.Title, Title), ui, L.Title.x, L.Title.y);
        Button(CornerNames.Back, "frame/icon_back", ui, L.Back.x, L.Back.y, corner.Back, scale: L.BackScale);
        var leave = Button(CornerNames.Leave, "corner/btn_leave", ui, L.Leave.x, L.Leave.y, corner.Leave);
        Image("Words", Words.Sprite(Words.Button, LeaveWords), leave, 0, 4);

        var rows = RowsWindow(ui, CornerRows.All.Count);
        for (int i = 0; i < CornerRows.All.Count; i++)
        {
            var row = CornerRows.All[i];
            var node = Row(rows, row, i, CornerRows.All.Count);
            switch (row)
            {
                case SwitchRow s:
                    SwitchParts(node, s, corner);
                    break;
                case ChoiceRow c:
                    ChoiceParts(node, c, corner);
                    break;
                case ActionRow a:
                    var go = Button(CornerNames.Go, "corner/corner_option", node, L.Go.x, L.Go.y, () => corner.Do(a));
                    Image("Words", Words.Sprite(Words.Option, a.Button), go, 0, 4);
                    break;
            }
        }
    }

    /// <summary>The window the rows scroll in; the rows start at its top.</summary>
    private static Node RowsWindow(Node ui, int count)
    {
        var window = Image("Rows", Picture("frame/fade"), ui, L.RowsWindow.x, L.RowsWindow.y, L.RowsWindowSize, hits: true, color: Rgba.White.WithAlpha(0));
        var column = Empty("Column", window);
        var size = new Vec2(L.RowsWindowSize.x, count * L.RowPitch);
        var view = window.AddComponent(new ScrollView { Horizontal = false, Content = column, ContentSize = size });
        column.LocalPosition = new Vec3(0, -MathF.Max(0, size.y - view.ViewportSize.y) / 2, 0);
        return column;
    }

    /// <summary>A row's stripe with its name and note, left-aligned.</summary>
    private static Node Row(Node column, CornerRow row, int index, int count)
    {
        float y = count * L.RowPitch / 2 - L.RowPitch / 2 - index * L.RowPitch;
        var node = Image(row.Name, "corner/corner_row", column, 0, y, hits: row is SwitchRow);
        LeftWords("Label", Words.Sprite(Words.Label, row.Label), node, L.LabelY);
        LeftWords("Note", Words.Sprite(Words.Note, row.Note), node, L.NoteY);
        return node;
    }

    private static void LeftWords(string name, Sprite words, Node row, float y) =>
        Image(name, words, row, L.WordsLeft + words.PixelWidth / 2f, y);

    /// <summary>An on/off row: the whole stripe is the button; the switch and its word show the choice.</summary>
    private static void SwitchParts(Node node, SwitchRow row, GrownUpsCorner corner)
    {
        var button = node.AddComponent(new Button());
        button.OnClick.Add(() => SoundsManagerr.instance?.TouchSound?.Play());
        button.OnClick.Add(() => corner.Toggle(row));
        Sprite on = Picture("corner/switch_on"), off = Picture("corner/switch_off");
        Sprite onWords = Words.Sprite(Words.Label, OnWords), offWords = Words.Sprite(Words.Label, OffWords);
        var look = Image(CornerNames.Switch, on, node, L.Switch.x, L.Switch.y).GetComponent<UiImage>()!;
        var word = Image("State", onWords, node, L.SwitchWords.x, L.SwitchWords.y).GetComponent<UiImage>()!;
        corner.Shows.Add(choices =>
        {
            bool isOn = row.Get(choices);
            look.Sprite = isOn ? on : off;
            word.Sprite = isOn ? onWords : offWords;
            word.SetNativeSize();
        });
    }

    /// <summary>A one-of-several row: a button an option, the chosen one ticked.</summary>
    private static void ChoiceParts(Node node, ChoiceRow row, GrownUpsCorner corner)
    {
        var ticks = new Node[row.Options.Length];
        for (int i = 0; i < row.Options.Length; i++)
        {
            int option = i;
            var at = L.FirstOption + new Vec2(i * L.OptionPitch, 0);
            var button = Button(CornerNames.Option(i), "corner/corner_option", node, at.x, at.y, () => corner.Choose(row, option));
            Image("Words", Words.Sprite(Words.Option, row.Options[i]), button, L.OptionWordsX, 4);
            ticks[i] = Image(CornerNames.Chosen, "ads/check", button, L.Chosen.x, L.Chosen.y, active: false, scale: L.ChosenScale);
        }
        corner.Shows.Add(choices =>
        {
            int chosen = row.Get(choices);
            for (int i = 0; i < ticks.Length; i++) ticks[i].SetActive(i == chosen);
        });
    }
}
