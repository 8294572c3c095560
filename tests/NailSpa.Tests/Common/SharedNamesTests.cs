using System.Text.RegularExpressions;
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using NailSpa.Tests.Desktop;

namespace NailSpa.Tests.Common;

/// <summary>
/// A name two places compare is written once: no literal sits in two constants of the names classes, and every row
/// of every tool's contact routing names a reporter and a touched tag or node that the game's scenes really hold.
/// </summary>
[Collection(GameScenesCollection.Name)]
public sealed partial class SharedNamesTests
{
    /// <summary>
    /// Values two constants may both hold, because they name different nodes that merely look alike (none today: nodes
    /// that only looked alike were given names of their own, so a look-up by name can never find the wrong one).
    /// </summary>
    private static readonly Dictionary<string, string> MayRepeat = new()
    {
    };

    /// <summary>Tags a routing row may match that no scene is built with: the game sets them while it is played.</summary>
    private static readonly Dictionary<string, string> TaggedWhilePlaying = new()
    {
        [SpaNames.LaidStripTag] = "a strip slot takes it when its strip is laid, the rubbing's only target",
    };

    [GeneratedRegex("""const\s+string\s+(\w+)\s*=\s*"([^"]*)"\s*;""")]
    private static partial Regex LiteralConstant();

    /// <summary>Each literal held by more than one constant, with the constants ("Class.Name") that hold it.</summary>
    private static IEnumerable<string> Repeats(IEnumerable<(string Class, string Source)> namesClasses) =>
        namesClasses
            .SelectMany(c => LiteralConstant().Matches(c.Source).Select(m => (value: m.Groups[2].Value, constant: c.Class + "." + m.Groups[1].Value)))
            .GroupBy(x => x.value)
            .Where(g => g.Count() > 1 && !MayRepeat.ContainsKey(g.Key))
            .Select(g => $"\"{g.Key}\": {string.Join(", ", g.Select(x => x.constant))}");

    private static IEnumerable<(string Class, string Source)> GameNamesClasses() =>
        Directory.EnumerateFiles(Path.Combine(DesktopEnvironment.RepoRoot, "src", "NailSpa.Game"), "*Names.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(f => (Path.GetFileNameWithoutExtension(f), File.ReadAllText(f)));

    [Fact]
    public void No_literal_is_written_in_two_names_constants()
    {
        var classes = GameNamesClasses().ToArray();
        Assert.Contains(classes, c => c.Class == nameof(SharedNames));
        Assert.True(classes.Length >= 6, "names classes found: " + string.Join(", ", classes.Select(c => c.Class)));
        var repeats = Repeats(classes).ToArray();
        Assert.True(repeats.Length == 0, "literals written twice (alias the shared constant instead):\n" + string.Join("\n", repeats));
    }

    [Theory]
    [InlineData("""public const string MaskTag = "mask";""", "\"mask\": SharedNames.MaskTag, LevelNames.MaskTag")]
    [InlineData("""public const string PieceTag =  "mask" ;""", "\"mask\": SharedNames.MaskTag, LevelNames.PieceTag")]
    [InlineData("public const string MaskTag = SharedNames.MaskTag;", null)]
    [InlineData("""public const string DoneGirl = "Girl";""", "\"Girl\": SharedNames.GirlNode, LevelNames.DoneGirl")]
    public void A_second_copy_of_a_literal_is_caught_and_an_alias_is_not(string levelLine, string? caught)
    {
        var shared = ("SharedNames", """public const string MaskTag = "mask"; public const string GirlNode = "Girl";""");
        var level = ("LevelNames", levelLine);
        Assert.Equal(caught == null ? [] : [caught], Repeats([shared, level]));
    }

    /// <summary>Every routing table, with the behaviour whose node reports its contacts.</summary>
    private static readonly (string Table, Type Router, Contact[] Rows)[] Tables =
    [
        ("DragTirn.Routing", typeof(DragTirn), DragTirn.Routing),
        ("DragTirn.StayRouting", typeof(DragTirn), DragTirn.StayRouting),
        ("Drag3.Routing", typeof(Drag3), Drag3.Routing),
        ("Drag2Tirn.Routing", typeof(Drag2Tirn), Drag2Tirn.Routing),
    ];

    [Fact]
    public void Every_routing_row_names_a_reporter_and_a_touched_node_that_a_scene_holds()
    {
        var registry = GameScenes.Registry();
        var scenes = new List<Node[]>();
        foreach (var name in registry.Names)
        {
            var host = new HeadlessHost(registry, name);
            host.Step();
            scenes.Add(host.Scene.AllNodes().ToArray());
        }
        var broken = new List<string>();
        foreach (var (table, router, rows) in Tables)
        {
            for (int i = 0; i < rows.Length; i++)
            {
                var row = rows[i];
                bool Reports(Node n) => (row.Reporter == null || n.Name == row.Reporter) && n.Components.Any(router.IsInstanceOfType);
                bool Touchable(Node n) => row.By switch
                {
                    TouchedBy.Tag => n.Tag == row.Touched,
                    TouchedBy.Name => n.Name == row.Touched,
                    _ => true,
                };
                bool tagSetInPlay = row.By == TouchedBy.Tag && TaggedWhilePlaying.ContainsKey(row.Touched!);
                if (!scenes.Any(nodes => nodes.Any(Reports) && (tagSetInPlay || nodes.Any(Touchable))))
                    broken.Add($"{table} row {i}: {row.Reporter ?? "any"} touching {row.By} {row.Touched ?? "(same name)"}");
            }
        }
        Assert.True(broken.Count == 0, "rows naming what no scene holds:\n" + string.Join("\n", broken));
    }
}
