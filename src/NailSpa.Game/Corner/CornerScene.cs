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
        var corner = new GrownUpsCorner();
        var ui = Ads.ConsentScene.GrownUpsCard(scene, corner, CornerNames.Corner, Title, CornerNames.Back, corner.Back);
        var leave = Button(CornerNames.Leave, "corner/btn_leave", ui, L.Leave.x, L.Leave.y, corner.Leave);
        Image("Words", Words.Sprite(Words.Button, LeaveWords), leave, 0, 4);

        // Each row as tall as its words need; the column of rows is laid out top down.
        var words = CornerRows.All.Select(RowWords).ToArray();
        var heights = words.Select(w => MathF.Max(L.RowHeight, w.Label.PixelHeight + w.Note.PixelHeight + 2 * L.RowPadding)).ToArray();
        float total = heights.Sum() + L.RowGap * (heights.Length - 1);
        var rows = RowsWindow(ui, total, corner);
        float top = total / 2;
        for (int i = 0; i < CornerRows.All.Count; i++)
        {
            var row = CornerRows.All[i];
            var node = Row(rows, row, words[i], top - heights[i] / 2, heights[i]);
            top -= heights[i] + L.RowGap;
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

    /// <summary>
    /// The window the rows scroll in; the rows start at its top. When they outgrow it, arrows beside it scroll a few
    /// rows at a time and a thumb on a track between them shows which part is in view (a drag on the rows scrolls too).
    /// </summary>
    private static Node RowsWindow(Node ui, float height, GrownUpsCorner corner)
    {
        var window = Image("Rows", Picture("frame/fade"), ui, L.RowsWindow.x, L.RowsWindow.y, L.RowsWindowSize, hits: true, color: Rgba.White.WithAlpha(0));
        var column = Empty("Column", window);
        var size = new Vec2(L.RowsWindowSize.x, height);
        var view = window.AddComponent(new ScrollView { Horizontal = false, Content = column, ContentSize = size });
        float range = MathF.Max(0, size.y - view.ViewportSize.y);
        column.LocalPosition = new Vec3(0, -range / 2, 0);
        if (range <= 0) return column;

        float x = L.ScrollColumnX, y = L.RowsWindow.y, step = L.ArrowStep;
        Image("ScrollTrack", Picture("corner/scroll_track"), ui, x, y, new Vec2(18, 2 * L.ScrollTrackHalf));
        float thumbLength = 2 * L.ScrollTrackHalf * view.ViewportSize.y / size.y;
        corner.Thumb = Image(CornerNames.ScrollThumb, Picture("corner/scroll_thumb"), ui, x, y, new Vec2(18, thumbLength));
        corner.Rows = view;
        corner.TrackMiddle = y;
        corner.TrackRun = L.ScrollTrackHalf - thumbLength / 2;
        var up = Button(CornerNames.ScrollUp, "corner/scroll_arrow", ui, x, y + L.ScrollArrowsY, () => corner.Scroll(-step));
        up.LocalRotation = new Vec3(0, 0, 180);
        Button(CornerNames.ScrollDown, "corner/scroll_arrow", ui, x, y - L.ScrollArrowsY, () => corner.Scroll(step));
        return column;
    }

    /// <summary>A row's stripe with its name and note, left-aligned.</summary>
    /// <summary>A row's name and note; the note of a row with buttons beside it wraps before them.</summary>
    private static (Sprite Label, Sprite Note) RowWords(CornerRow row) =>
        (Words.Sprite(Words.Label, row.Label), Words.Sprite(row is SwitchRow ? Words.Note : Words.NoteBeside, row.Note));

    /// <summary>A row's stripe centred at <paramref name="y"/>, its name and note left-aligned, the pair centred in it.</summary>
    private static Node Row(Node column, CornerRow row, (Sprite Label, Sprite Note) words, float y, float height)
    {
        var node = Image(row.Name, Picture("corner/corner_row"), column, 0, y, new Vec2(L.RowWidth, height), hits: row is SwitchRow);
        float labelTop = (words.Label.PixelHeight + words.Note.PixelHeight) / 2f;
        LeftWords("Label", words.Label, node, labelTop - words.Label.PixelHeight / 2f);
        LeftWords("Note", words.Note, node, labelTop - words.Label.PixelHeight - words.Note.PixelHeight / 2f);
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
