namespace NailSpa.Tests;

// Each engine keeps its own node numbers and structure version, so tests that build their own engines run in
// parallel. The game's behaviours, though, reach their scene's director, frame, sound bank, exit panel and
// interstitial request through static fields: every test that opens a real game scene (or the small stand-in
// game) belongs to the collection below and runs one at a time. The window tests keep a collection of their own.

/// <summary>Tests that open game scenes and so share the game's static instances: one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class GameScenesCollection
{
    public const string Name = "game scenes";
}
