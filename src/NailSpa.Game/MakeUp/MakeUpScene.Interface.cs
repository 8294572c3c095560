using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp.Art;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.MakeUp.MakeUpLayout;

namespace NailSpa.Game.MakeUp;

// The interface of both views: home and replay, the on-to-dress-up, celebrate and back-to-make-up buttons, the two
// category bars down the right edge and the panels of choices and items that slide up from below.
internal sealed partial class MakeUpScene
{
    private void BuildMakeUpInterface()
    {
        d.CornerHome = Button(Home, "frame/icon_home", front, L.HomeButton.x, L.HomeButton.y, d.Home, L.CornerScale);

        // The make-up view's own interface goes with it: its category bar, replay, the way on and its panels.
        var view = d.Grid2 = Empty("Grid2", front);
        CategoryBar(view, ["makeup/cat_lens", "makeup/cat_blush", "makeup/cat_shadow"], d.ShowGrid);
        Button(Replay, "frame/icon_replay", view, L.ReplayButton.x, L.ReplayButton.y, d.Replay, L.CornerScale);

        var done = d.doneButton = Button("doneButton", "makeup/btn_to_dress", front, L.TopRightButton.x, L.TopRightButton.y, d.ShowDressUp, L.BigButtonScale, active: false);
        done.AddComponent(new HeartBeatAnimationEffect { intensity = 1.1f, delay = 0.6f });

        var panels = Empty("MakeUpGrids", view, L.MakeUpPanels.x, L.MakeUpPanels.y);
        d.MakeUpGrids =
        [
            Panel(panels, "LensGrid", "makeup/panel_makeup", "Lenses", MakeUpArt.LensCount, MakeUpArt.LensButton, L.MakeUpItemY, d.ChangeLens),
            Panel(panels, "BlushGrid", "makeup/panel_makeup", "Blushes", MakeUpArt.BlushCount, MakeUpArt.BlushButton, L.MakeUpItemY, d.ChangeBlushOn),
            Panel(panels, "ShadowGrid", "makeup/panel_makeup", "Shadows", MakeUpArt.ShadowCount, MakeUpArt.ShadowButton, L.MakeUpItemY, d.ChangeShades),
        ];
    }

    private void BuildDressUpInterface()
    {
        d.backButton = Button("backButton", "makeup/btn_to_makeup", front, L.BackButton.x, L.BackButton.y, d.BackToMakeUp, L.BigButtonScale, active: false);
        var celebrate = d.DressUpButton = Button("DressUpButton", "makeup/btn_celebrate", front, L.TopRightButton.x, L.TopRightButton.y, d.Celebrate, L.BigButtonScale);
        celebrate.AddComponent(new HeartBeatAnimationEffect { intensity = 1.1f, delay = 0.6f });

        // The dress-up view's category bar and item panels.
        var view = d.Grid3 = Empty("Grid3", front);
        CategoryBar(view, ["makeup/cat_dress", "makeup/cat_shoes", "makeup/cat_necklace"], d.ShowGrid2);

        // Items answer a drag onto her and a tap alike: a tap sends the item to its place by itself.
        var panels = Empty("DressUpGrids", view, L.DressUpPanels.x, L.DressUpPanels.y);
        d.DressUpGrids =
        [
            Panel(panels, "DressGrid", "makeup/panel_dress", DressGroup, MakeUpArt.DressCount, MakeUpArt.DressButton, L.DressUpItemY, null),
            Panel(panels, "ShoesGrid", "makeup/panel_dress", ShoesGroup, MakeUpArt.ShoeCount, MakeUpArt.ShoesButton, L.DressUpItemY, null),
            Panel(panels, "NecklaceGrid", "makeup/panel_dress", NecklaceGroup, MakeUpArt.NecklaceCount, MakeUpArt.NecklaceButton, L.DressUpItemY, null),
        ];
        foreach (var panel in d.DressUpGrids)
            foreach (var item in panel.GetComponent<ScrollView>()!.Content!.Children)
                Drag2Tirn.GridItem(item, d.dummySprite!);

        // The ending: home, her look again from the start, the next theme (where the level leads), or the nail art.
        var ways = d.EndingWays = Empty("EndingWays", top, active: false);
        ways.AddComponent(new ThemePlayed());
        WayOn[] row =
        [
            new(Home, Picture("frame/icon_home"), d.Home, L.EndingWayScale), new(Replay, Picture("frame/icon_replay"), d.Replay, L.EndingWayScale),
            new(NextThemeWay, Picture("frame/icon_next"), d.NextTheme, L.EndingWayScale),
            new(NailArtWay, Skinned("frame/icon_nailart"), d.ToNailArt, L.EndingWayScale),
        ];
        d.EndingWayOn = Ending.Buttons(ways, row, 2, i => new Vec2(L.EndingWaysX, L.EndingWayRows[i]));
    }

    /// <summary>The tray down the right edge with three category buttons on it, named "0" to "2".</summary>
    private static void CategoryBar(Node view, string[] art, Action open)
    {
        Image("Bar", "makeup/catbar", view, L.CategoryBar.x, L.CategoryBar.y);
        for (int k = 0; k < art.Length; k++)
            Button(k.ToString(), art[k], view, L.CategoryBar.x, L.CategoryBar.y + L.CategoryRows[k], open, L.CategoryScale);
    }

    /// <summary>
    /// A panel waiting below the screen: its tray is the window its row of buttons scrolls in (sideways), the row is
    /// named <paramref name="rowName"/> and its buttons by their index. Nine show at once; the row shows from its start.
    /// </summary>
    private static Node Panel(Node parent, string name, string tray, string rowName, int count, Func<int, string> art, float y, Action? choose)
    {
        var panel = Image(name, tray, parent, L.PanelClosed.x, L.PanelClosed.y, hits: true, scale: L.PanelScale);
        var row = Empty(rowName, panel);
        for (int i = 0; i < count; i++)
        {
            float x = (i - (count - 1) / 2f) * L.ItemSpacing;
            var item = Image(i.ToString(), art(i), row, x, y, hits: true);
            // A make-up choice also goes on when carried off its tray and let go; a dress-up item is carried by its preview.
            var button = item.AddComponent(new Button { Carries = choose != null });
            if (choose != null) button.OnClick.Add(choose);
        }
        float width = count * L.ItemSpacing + 2 * L.RowMargin;
        var view = panel.AddComponent(new ScrollView { Vertical = false, Content = row, ContentSize = new Vec2(width, panel.GetComponent<UiImage>()!.Size.y) });
        float range = MathF.Max(0, width - view.ViewportSize.x);
        row.LocalPosition = new Vec3(range / 2, 0, 0);
        return panel;
    }
}
